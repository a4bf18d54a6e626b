/*
 * Moves the sticks, trigger and buttons of a simulated pad and reads them back, after a frame,
 * through the same named axes and keys that the keyboard and mouse serve.
 */
namespace QuenliRoads.Engine.Tests;

public sealed class PadTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The values fit a dead zone of 0.15 with the rest stretched to the full range: 0.12 gives 0,
    /// and (0.575 - 0.15) / 0.85 gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(PadAxis.LeftX, 0.12f, "Horizontal", 0)]
    [InlineData(PadAxis.LeftX, -1, "Horizontal", -1)]
    [InlineData(PadAxis.LeftY, 0.575f, "Vertical", 0.5f)]
    [InlineData(PadAxis.RightX, 1, "Mouse X", 1.2f)]
    [InlineData(PadAxis.RightY, -1, "Mouse Y", -1.2f)]
    public void The_sticks_join_the_named_axes_past_their_dead_zone(PadAxis axis, float value, string name, float expected)
    {
        _host.Input.MovePad(axis, value);
        _host.Step();

        Assert.Equal(expected, Input.Axis(name), 0.001f);
    }

    [Fact]
    public void Start_strikes_Escape_and_unplugging_the_pad_lets_go_of_everything()
    {
        _host.Input.PressPad(PadButton.Start);
        _host.Input.MovePad(PadAxis.RightTrigger, 1);
        _host.Input.MovePad(PadAxis.LeftX, 1);
        _host.Step();
        Assert.Equal((true, true, 1f), (Input.WentDown(Key.Escape), Input.IsHeld(PadButton.Start), Input.RightTrigger));

        // Nothing is released by hand. Losing the pad must itself report the button as going up,
        // return trigger and stick to zero, and not strike Escape again.
        _host.Input.LosePad();
        _host.Step();

        Assert.Equal((false, true), (Input.IsHeld(PadButton.Start), Input.WentUp(PadButton.Start)));
        Assert.Equal((0f, 0f, false), (Input.RightTrigger, Input.Axis("Horizontal"), Input.WentDown(Key.Escape)));
    }
}
