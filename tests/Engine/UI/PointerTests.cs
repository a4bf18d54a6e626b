/*
 * Checks which control receives the mouse or a finger, and what counts as a click as opposed to a
 * drag. Tests place controls on canvases, send pointer input through the host and compare click
 * counts, values and offsets; the last one uses an immediate-mode button, which is drawn and asked
 * for its answer in the same call.
 */
namespace QuenliRoads.Engine.Tests;

public class PointerTests
{
    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("covered", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("faded out", 0)]
    [InlineData("cursor locked", 0)]
    [InlineData("no event system", 0)]
    public void A_click_reaches_a_button_unless_something_stands_in_the_way(string obstacle, int expected)
    {
        using var host = new TestHost();
        var clicks = 0;
        var canvas = Widgets.Canvas("Canvas");
        var button = canvas.TextButton("Go", () => clicks++);
        // The veil is there in all cases; its canvas order of 1 or -1 decides whether it lies over
        // the button or behind it.
        Widgets.Canvas("Other", obstacle == "covered" ? 1 : -1).Veil("Veil");
        button.Interactable = obstacle != "not interactable";
        canvas.Rect.Opacity = obstacle == "faded out" ? 0 : 1;
        Cursor.IsLocked = obstacle == "cursor locked";
        foreach (var events in Find.All<UiEventSystem>())
            events.Enabled = obstacle != "no event system";

        host.Click("Go");
        // A drag that begins on the button must not count as a click, so the unobstructed case
        // still expects 1.
        host.Drag("Go", by: new(300, 0));

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void Two_fingers_work_two_controls_at_once()
    {
        using var host = new TestHost();
        var canvas = Widgets.Canvas("Canvas");
        var slider = canvas.Slider("Slider").Pinned(Align.Left);
        var pedal = canvas.Button("Pedal").Pinned(Align.Right).Sized(80, 80);

        host.Input.PlaceFinger(7, host.PointOn("Slider"));
        host.Input.PlaceFinger(9, host.PointOn("Pedal"));
        host.Step();
        // The finger leaves the slider, which keeps following it to its far end, while the other
        // finger still holds the pedal.
        host.Input.PlaceFinger(7, new(600, 100));
        host.Step();

        Assert.Equal((1f, true), (slider.Value, pedal.IsPressed));
        // IsOverUi takes a finger's place in order, 0 for finger 7 and 1 for finger 9, not its id.
        Assert.Equal((false, true), (UiEventSystem.Current!.IsOverUi(0), UiEventSystem.Current.IsOverUi(1)));

        host.Input.LiftFinger(9);
        host.Step(2);

        Assert.False(pedal.IsPressed || UiEventSystem.Current.IsOverUi(1));
    }

    [Fact]
    public void A_scroll_view_hides_what_is_outside_it_and_a_drag_scrolls_it_without_clicking()
    {
        using var host = new TestHost();
        var clicked = new List<int>();
        var view = Widgets.Canvas("Canvas").ScrollView("View", spacing: 0).Sized(200, 100);
        foreach (var row in Enumerable.Range(0, 5))
            view.Content!.Button($"Row {row}", () => clicked.Add(row)).Sized(0, 50);

        // Five rows of 50 in a view of 100 leave Row 3 below the visible part, so this click must
        // not reach it.
        host.Click("Row 3");
        host.Drag("Row 1", by: new(0, 40));
        Assert.Equal(40, view.Offset);

        host.Input.Scroll(-100);
        host.Click("Row 3");

        // The wheel would go beyond the end, so the offset stops at 250 - 100 = 150. That puts Row
        // 3 at the top of the view, where the second click reaches it.
        Assert.Equal(150, view.Offset);
        Assert.Equal([3], clicked);
    }

    [Fact]
    public void An_immediate_button_holds_the_pointer_and_answers_on_release()
    {
        using var host = new TestHost();
        var panel = SceneObject.Create("Panel").Add<ImmediatePanel>();
        // The overlay measures from the top and the mouse from the bottom: 700 in a window 720
        // high is 20 down, inside the button.
        host.MoveMouse(new(50, 700));

        host.Input.Press(Key.MouseLeft);
        host.Step();
        Assert.Equal((true, 0), (Overlay.HoldsPointer, panel.Clicks));

        host.Input.Release(Key.MouseLeft);
        host.Step(2);
        Assert.Equal((false, 1), (Overlay.HoldsPointer, panel.Clicks));
    }

    private sealed class ImmediatePanel : Component
    {
        public int Clicks { get; private set; }

        protected override void OnOverlay() => Clicks += Overlay.Button(new(0, 0, 100, 40), "Go") ? 1 : 0;
    }
}
