namespace QuenliRoads.Engine;

public static partial class Input
{
    // Sticks rest a little off centre, and a worn one more so.
    private const float StickDeadZone = 0.15f;
    private const float TriggerDeadZone = 0.05f;

    /// <summary>How fast the right stick, held over, moves the mouse axes.</summary>
    private const float StickPixelsPerSecond = 600;

    /// <summary>The pad's left stick, -1 to 1 with y up, still within its dead zone.</summary>
    public static Vector2 LeftStick => Stick(PadAxis.LeftX, PadAxis.LeftY);

    public static Vector2 RightStick => Stick(PadAxis.RightX, PadAxis.RightY);

    /// <summary>How far the pad's left trigger is pulled, 0 to 1.</summary>
    public static float LeftTrigger => Trigger(PadAxis.LeftTrigger);

    public static float RightTrigger => Trigger(PadAxis.RightTrigger);

    public static bool IsHeld(PadButton button) => State.Has(button, InputState.KeyFlags.Held);

    public static bool WentDown(PadButton button) => State.Has(button, InputState.KeyFlags.WentDown);

    public static bool WentUp(PadButton button) => State.Has(button, InputState.KeyFlags.WentUp);

    /// <summary>The pad's part of a named axis (see <see cref="Axis"/>); zero for an axis that the pad has no part in.</summary>
    public static float PadShare(string name) => name switch
    {
        "Horizontal" => LeftStick.X,
        "Vertical" => LeftStick.Y,
        "Mouse X" => RightStick.X * StickPixelsPerSecond * Time.UnscaledDelta * MouseAxisPerPixel,
        "Mouse Y" => RightStick.Y * StickPixelsPerSecond * Time.UnscaledDelta * MouseAxisPerPixel,
        _ => 0,
    };

    /// <summary>The keys that a screen's focus moves with, which the game does not see while it does.</summary>
    internal static bool IsNavigationKey(Key key) =>
        key is Key.LeftArrow or Key.RightArrow or Key.UpArrow or Key.DownArrow or Key.Enter or Key.Tab;

    /// <summary>Whether a key is down whatever has captured it.</summary>
    internal static bool IsRawHeld(Key key) => State.Has(key, InputState.KeyFlags.Held);

    internal static bool WentRawDown(Key key) => State.Has(key, InputState.KeyFlags.WentDown);

    // The dead zone is round, and the rest of the travel is stretched over the whole range.
    private static Vector2 Stick(PadAxis x, PadAxis y)
    {
        var raw = new Vector2(State.ValueOf(x), State.ValueOf(y));
        var length = raw.Length();
        return length <= StickDeadZone ? Vector2.Zero : raw / length * MathF.Min(1, (length - StickDeadZone) / (1 - StickDeadZone));
    }

    private static float Trigger(PadAxis axis) =>
        MathF.Max(0, (State.ValueOf(axis) - TriggerDeadZone) / (1 - TriggerDeadZone));
}
