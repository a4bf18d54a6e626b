/*
 * Drives single controls through code and simulated input, and checks both the value they end with
 * and the changes they report. Each test makes its own host, adds a control to a canvas and uses
 * the host's click, choose, enter and tap helpers.
 */
namespace QuenliRoads.Engine.Tests;

public class ControlTests
{
    [Fact]
    public void A_slider_keeps_to_its_range_and_reports_only_changes()
    {
        using var host = new TestHost();
        var slider = Widgets.Canvas("Canvas").Slider("Slider", min: 0, max: 10);
        var changes = new List<float>();
        slider.Changed += changes.Add;

        // 50 is clamped to 10 and reported, 10 changes nothing, NaN is ignored and 2.4 is
        // reported. Whole numbers then round it to 2, the silent 7 goes unreported, and a click in
        // the middle gives 5.
        foreach (var value in (float[])[50, 10, float.NaN, 2.4f])
            slider.Value = value;
        slider.WholeNumbers = true;
        slider.SetSilently(7);
        host.Click("Slider");

        Assert.Equal([10, 2.4f, 2, 5], changes);
    }

    [Fact]
    public void A_dropdown_changes_by_its_list_and_a_click_beside_the_list_only_closes_it()
    {
        using var host = new TestHost();
        var canvas = Widgets.Canvas("Canvas");
        var dropdown = canvas.Dropdown("Choice", "Low", "Medium", "High").Pinned(Align.Bottom);
        var toggle = canvas.Toggle("Toggle").Pinned(Align.Top);
        var changes = new List<int>();
        dropdown.Changed += changes.Add;

        // 99 is clamped to the last index, 2, so choosing High next is no change.
        dropdown.Value = 99;
        host.Choose("Choice", "High");
        host.Choose("Choice", "Medium");
        host.Click("Choice");
        // The list is open, so this click closes it and must not reach the toggle; the same click
        // afterwards does.
        host.Click("Toggle");

        Assert.Equal([2, 1], changes);
        Assert.False(toggle.IsOn);

        host.Click("Toggle");
        Assert.True(toggle.IsOn);
    }

    [Theory]
    [InlineData(TextFilter.Any, "-1.5.x2")]
    [InlineData(TextFilter.Decimal, "-1.52")]
    [InlineData(TextFilter.Integer, "-152")]
    public void Typing_replaces_a_fields_text_with_what_its_filter_allows(TextFilter filter, string expected)
    {
        using var host = new TestHost();
        var field = Widgets.Canvas("Canvas").TextField("Field", filter);
        field.Text = "1,000.0";

        host.Enter("Field", "-1.5.x2");

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void A_field_has_the_keyboard_to_itself_up_to_the_escape_that_ends_the_typing()
    {
        using var host = new TestHost();
        var field = Widgets.Canvas("Canvas").TextField("Field");
        field.Text = "road";

        host.Click("Field");
        // From road, Delete at the start leaves oad, two steps right pass the a, and Backspace
        // removes it.
        foreach (var key in (Key[])[Key.Home, Key.Delete, Key.RightArrow, Key.RightArrow, Key.Backspace])
            host.Tap(key);
        host.Input.Press(Key.W);
        host.Input.Press(Key.Escape);
        host.Step();

        Assert.Equal("od", field.Text);
        Assert.False(Input.WentDown(Key.Escape) || Input.IsHeld(Key.W));

        // Escape ended the typing in the frame before, so the W that is still held now reaches the
        // game.
        host.Step();
        Assert.True(Input.IsHeld(Key.W));
    }
}
