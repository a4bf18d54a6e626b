using System.Runtime.InteropServices;

namespace QuenliRoads.Engine;

/// <summary>Keys, mouse, fingers and the gamepad as they stand in this frame.</summary>
public static partial class Input
{
    private const float MouseAxisPerPixel = 0.1f;
    private const float ScrollAxisPerNotch = 0.1f;

    /// <summary>Pixels from the bottom left.</summary>
    public static Vector2 MousePosition => State.MousePosition;

    public static Vector2 MouseMovement => State.MouseMovement;

    /// <summary>Notches of the wheel in this frame; positive is away from the player.</summary>
    public static float Scroll => State.Scroll;

    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(State.Touches);

    /// <summary>WASD and the arrows as they stand, without easing: -1, 0 or 1 on each axis.</summary>
    public static Vector2 MovementKeys => new(
        Either(Key.D, Key.RightArrow) - Either(Key.A, Key.LeftArrow),
        Either(Key.W, Key.UpArrow) - Either(Key.S, Key.DownArrow));

    /// <summary>While a text field has the keyboard, the game sees no keys; the mouse buttons still count.</summary>
    public static bool IsKeyboardCaptured
    {
        get => State.IsKeyboardCaptured;
        set => State.IsKeyboardCaptured = value;
    }

    /// <summary>Whether any key or mouse button was struck in this frame.</summary>
    public static bool AnyWentDown => !Keystrokes.IsEmpty;

    /// <summary>The text typed in this frame.</summary>
    internal static ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(State.Characters);

    /// <summary>The keys struck in this frame, auto-repeat included, whether or not the keyboard is captured.</summary>
    internal static ReadOnlySpan<Key> Keystrokes => CollectionsMarshal.AsSpan(State.Keystrokes);

    private static InputState State => PerRun<InputState>.Value;

    public static bool IsHeld(Key key) => Has(key, InputState.KeyFlags.Held);

    public static bool WentDown(Key key) => Has(key, InputState.KeyFlags.WentDown);

    public static bool WentUp(Key key) => Has(key, InputState.KeyFlags.WentUp);

    /// <summary>
    /// "Horizontal" and "Vertical" (the keys eased, and the pad's left stick: -1 to 1), "Mouse X" and "Mouse Y" (the mouse,
    /// and the pad's right stick as though it moved the mouse), and "Mouse ScrollWheel".
    /// </summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Math.Clamp(State.KeyAxes.X + PadShare(name), -1, 1),
        "Vertical" => Math.Clamp(State.KeyAxes.Y + PadShare(name), -1, 1),
        "Mouse X" => MouseMovement.X * MouseAxisPerPixel + PadShare(name),
        "Mouse Y" => MouseMovement.Y * MouseAxisPerPixel + PadShare(name),
        "Mouse ScrollWheel" => Scroll * ScrollAxisPerNotch,
        _ => throw new ArgumentException($"There is no input axis '{name}'.", nameof(name)),
    };

    /// <summary>Whether a key is down, also while the keyboard is captured.</summary>
    internal static bool IsPhysicallyHeld(Key key) => State.Has(key, InputState.KeyFlags.Held | InputState.KeyFlags.WentUp);

    private static bool Has(Key key, InputState.KeyFlags flag) =>
        State.Has(key, flag) && (key >= Key.MouseLeft || !IsKeyboardCaptured)
        && !(State.IsNavigationCaptured && IsNavigationKey(key));

    private static int Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1 : 0;
}
