/*
 * Tests the quality toggle, the memory counter, the choice of control scheme and the device label,
 * each in a host of its own and judged by what it logs or shows.
 */
namespace QuenliRoads.Showcase.Tests;

public class DiagnosticsTests
{
    [Theory]
    [InlineData("High", true)]
    [InlineData("high", false)]
    public void A_quality_toggle_decides_once_by_the_exact_name(string level, bool stays)
    {
        using var host = new TestHost();
        var toggle = SceneObject.Create("Extra").Add(new QualityLevelToggle { m_ValidLevels = ["Ultra", level] });

        host.Step();
        // The level changes after the first step, so a toggle that decided again would switch off
        // the object in the row that stays.
        Quality.Level = 0;
        host.Step();
        toggle.PrintValidLevels();

        Assert.Equal(stays, toggle.Object.IsActive);
        // The list ends in a comma and a space. As it is the sole entry, deciding logs nothing.
        Assert.Equal([$"Valid Levels: Ultra, {level}, "], host.Log.Infos);
    }

    [Fact]
    public void The_memory_counter_logs_whole_millions_every_frame()
    {
        using var host = new TestHost();
        SceneObject.Create("Counter").Add<MemoryCounter>();

        host.Step(2);

        Assert.Equal(2, host.Log.Infos.Count);
        Assert.Equal("Managed used size12Bytes", MemoryCounter.Describe(12_345_678));
    }

    [Theory]
    [InlineData(false, ControlScheme.KeyboardAndMouse)]
    [InlineData(true, ControlScheme.Touch)]
    public void A_handheld_keeps_to_its_touch_controls_and_the_menu_names_the_device(bool handheld, ControlScheme scheme)
    {
        using var host = new TestHost("Garden", setup => setup with { IsHandheld = handheld });
        var input = Find.First<FirstPersonInput>()!;
        host.Step(2);
        // Both rows start from touch, so W has something to change: without a handheld it brings
        // back keyboard and mouse.
        input.Scheme = ControlScheme.Touch;

        host.Tap(Key.W);
        Assert.Equal(scheme, input.Scheme);

        host.Tap(Key.Escape);
        Assert.Equal("No graphics device\nHeadless", Find.First<DeviceTypeUI>()!.Get<Label>()!.Text);
    }
}
