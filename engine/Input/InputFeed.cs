namespace QuenliRoads.Engine;

/// <summary>What the player does, queued until the next frame begins. Positions are pixels from the bottom left.</summary>
public sealed class InputFeed
{
    internal Queue<InputEvent> Events { get; } = [];

    /// <summary>A key or button went down. Calling it again while it is held reports the keyboard's auto-repeat.</summary>
    public void Press(Key key) => Events.Enqueue(new(InputEventKind.Press, (int)key));

    public void Release(Key key) => Events.Enqueue(new(InputEventKind.Release, (int)key));

    public void Type(string text)
    {
        foreach (var character in text)
            Events.Enqueue(new(InputEventKind.Character, character));
    }

    public void MoveMouse(Vector2 position, Vector2 movement) =>
        Events.Enqueue(new(InputEventKind.MouseMove, 0, position, movement));

    /// <summary>The wheel turned; positive is away from the player.</summary>
    public void Scroll(float notches) => Events.Enqueue(new(InputEventKind.Scroll, 0, Movement: new(0, notches)));

    /// <summary>A finger came down or moved. The device may number its fingers as it likes.</summary>
    public void PlaceFinger(long finger, Vector2 position) => Events.Enqueue(new(InputEventKind.FingerPlace, finger, position));

    public void LiftFinger(long finger) => Events.Enqueue(new(InputEventKind.FingerLift, finger));

    public void PressPad(PadButton button) => Events.Enqueue(new(InputEventKind.PadPress, (int)button));

    public void ReleasePad(PadButton button) => Events.Enqueue(new(InputEventKind.PadRelease, (int)button));

    /// <summary>An axis of the pad moved to a value, -1 to 1 for a stick with y up and 0 to 1 for a trigger.</summary>
    public void MovePad(PadAxis axis, float value) => Events.Enqueue(new(InputEventKind.PadAxis, (int)axis, new(value, 0)));

    /// <summary>The pad was unplugged: its buttons let go, and its sticks and triggers rest.</summary>
    public void LosePad() => Events.Enqueue(new(InputEventKind.PadLost, 0));

    /// <summary>Losing focus releases every held key, button and finger.</summary>
    public void SetFocus(bool hasFocus) => Events.Enqueue(new(InputEventKind.Focus, hasFocus ? 1 : 0));
}

internal enum InputEventKind
{
    Press,
    Release,
    Character,
    MouseMove,
    Scroll,
    FingerPlace,
    FingerLift,
    Focus,
    PadPress,
    PadRelease,
    PadAxis,
    PadLost,
}

internal readonly record struct InputEvent(
    InputEventKind Kind, long Code, Vector2 Position = default, Vector2 Movement = default);
