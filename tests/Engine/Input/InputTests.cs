/*
 * Feeds raw key, finger and focus events to the host's input and reads the result after stepping
 * frames, since events may begin and end between two frames.
 */
namespace QuenliRoads.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_chord_struck_and_let_go_within_one_slow_frame_still_counts_once()
    {
        var performed = 0;
        var action = new InputAction(new KeyChord(Key.B, Key.LeftShift)) { Enabled = true };
        action.Performed += () => performed++;

        // B without Shift must add nothing to the count.
        _host.Tap(Key.B);
        _host.Input.Press(Key.LeftShift);
        _host.Input.Press(Key.B);
        _host.Input.Release(Key.B);
        _host.Input.Release(Key.LeftShift);
        // No key is held any more when the frame comes, so the chord has to be recognised from the
        // order of events. The further frames must not count it again.
        _host.Step(3);

        Assert.Equal(1, performed);
    }

    [Fact]
    public void Fingers_take_the_lowest_free_id_and_losing_focus_lets_everything_go()
    {
        _host.Input.Press(Key.W);
        _host.Input.PlaceFinger(70, Vector2.Zero);
        _host.Input.PlaceFinger(80, Vector2.One);
        _host.Input.LiftFinger(70);
        _host.Step();
        // Finger 80 keeps id 1 while 90 takes the id 0 that finger 70 gave up.
        _host.Input.PlaceFinger(90, new(5));
        _host.Step();
        Assert.Equal([(0, new(5)), (1, Vector2.One)], Input.Touches.ToArray().Select(touch => (touch.Id, touch.Position)));

        // The test never releases W, so the axis can return to zero only through the loss of
        // focus.
        _host.Input.SetFocus(false);
        _host.Run(0.5);

        Assert.True(Input.Touches.IsEmpty);
        Assert.Equal(0, Input.Axis("Vertical"));
    }
}
