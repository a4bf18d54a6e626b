/*
 * Holds the state of keys, mouse, fingers, typed text and pad that the static Input class reads.
 * BeginFrame clears what lasts one frame, applies the queued events in order, eases the movement
 * axes and then polls the actions, so handlers see the finished state. Held outlasts a frame while
 * WentDown and WentUp do not, so even a press and release between two frames leaves its mark.
 */
namespace QuenliRoads.Engine;

/// <summary>Turns the queued events into what holds for one frame.</summary>
internal sealed partial class InputState
{
    /// <summary>
    /// In units per second: an axis goes from 0 to 1 in 0.2 seconds.
    /// </summary>
    private const float KeyAxisSpeed = 5;

    private readonly KeyFlags[] _keys = new KeyFlags[(int)Key.MouseMiddle + 1];
    /// <summary>
    /// The device's number for the touch at the same index in Touches; the two lists must grow and
    /// shrink together.
    /// </summary>
    private readonly List<long> _fingers = [];

    public event Action<bool>? FocusChanged;

    [Flags]
    public enum KeyFlags
    {
        Held = 1,
        WentDown = 2,
        WentUp = 4,
    }

    public List<Touch> Touches { get; } = [];

    public List<char> Characters { get; } = [];

    public List<Key> Keystrokes { get; } = [];

    public List<InputAction> Actions { get; } = [];

    public Vector2 MousePosition { get; private set; }

    public Vector2 MouseMovement { get; private set; }

    public float Scroll { get; private set; }

    /// <summary>The movement keys, eased so that a tap is a nudge.</summary>
    public Vector2 KeyAxes { get; private set; }

    public bool IsKeyboardCaptured { get; set; }

    public bool Has(Key key, KeyFlags flag) => (_keys[(int)key] & flag) != 0;

    public void BeginFrame(InputFeed feed)
    {
        ForgetLastFrame();
        while (feed.Events.TryDequeue(out var next))
            Apply(next);

        // MovementKeys reads the flags just applied, so this must follow the events. A captured
        // keyboard gives zero, and the axes ease back to rest.
        var (target, step) = (Input.MovementKeys, KeyAxisSpeed * Time.UnscaledDelta);
        KeyAxes = new(Maths.MoveTowards(KeyAxes.X, target.X, step), Maths.MoveTowards(KeyAxes.Y, target.Y, step));
        AfterPadEvents();
        // A handler may enable or disable an action, which edits this list, and a foreach would
        // throw at that.
        for (var i = 0; i < Actions.Count; i++)
            Actions[i].Poll();
    }

    private void ForgetLastFrame()
    {
        foreach (ref var key in _keys.AsSpan())
            key &= KeyFlags.Held;
        // Going backwards keeps a removal from shifting entries not yet visited. An ended touch
        // stays listed until the frame after it lifted.
        for (var i = Touches.Count - 1; i >= 0; i--)
        {
            Touches[i] = Touches[i] with { Delta = Vector2.Zero, Began = false };
            if (Touches[i].Ended)
            {
                Touches.RemoveAt(i);
                _fingers.RemoveAt(i);
            }
        }

        ForgetPadFrame();
        Characters.Clear();
        Keystrokes.Clear();
        MouseMovement = Vector2.Zero;
        Scroll = 0;
    }

    private void Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputEventKind.Press:
                // A repeat while held changes no flag but still counts as a keystroke.
                _keys[next.Code] |= Has((Key)next.Code, KeyFlags.Held) ? 0 : KeyFlags.Held | KeyFlags.WentDown;
                Keystrokes.Add((Key)next.Code);
                break;
            case InputEventKind.Release:
                Release(ref _keys[next.Code]);
                break;
            case InputEventKind.Character:
                Characters.Add((char)next.Code);
                break;
            case InputEventKind.MouseMove:
                MousePosition = next.Position;
                MouseMovement += next.Movement;
                break;
            case InputEventKind.Scroll:
                Scroll += next.Movement.Y;
                break;
            case InputEventKind.FingerPlace:
                PlaceFinger(next.Code, next.Position);
                break;
            case InputEventKind.FingerLift when IndexOfFinger(next.Code) is var index and >= 0:
                Touches[index] = Touches[index] with { Ended = true };
                break;
            case InputEventKind.PadPress or InputEventKind.PadRelease or InputEventKind.PadAxis or InputEventKind.PadLost:
                ApplyPad(next);
                break;
            case InputEventKind.Focus:
                // Keys and fingers are let go before the handlers hear that focus was lost.
                if (next.Code == 0)
                    ReleaseEverything();
                FocusChanged.InvokeGuarded(next.Code != 0);
                break;
        }
    }

    /// <summary>
    /// A key that is not held stays as it is and gains no WentUp. Struck and released in one frame,
    /// a key goes from 3 to 6: WentDown and WentUp without Held.
    /// </summary>
    private static void Release(ref KeyFlags key)
    {
        if ((key & KeyFlags.Held) != 0)
            key = (key & ~KeyFlags.Held) | KeyFlags.WentUp;
    }

    private void ReleaseEverything()
    {
        foreach (ref var key in _keys.AsSpan())
            Release(ref key);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Ended = true };
        ReleasePad();
    }

    private void PlaceFinger(long finger, Vector2 position)
    {
        if (IndexOfFinger(finger) is var index and >= 0)
        {
            var touch = Touches[index];
            // Several moves in a frame add up: from x = 10 to 14 and then 19, Delta.X is 4 and
            // then 9.
            Touches[index] = touch with { Position = position, Delta = touch.Delta + position - touch.Position };
            return;
        }

        // The list is kept in order of id, so the first gap in it is the lowest free id.
        var id = 0;
        // With ids 0 and 2 present, the search stops at 1, which is both the new id and its index.
        while (id < Touches.Count && Touches[id].Id == id)
            id++;
        Touches.Insert(id, new Touch(id, position, Vector2.Zero, Began: true, Ended: false));
        _fingers.Insert(id, finger);
    }

    private int IndexOfFinger(long finger)
    {
        var index = _fingers.Count - 1;
        // Ended touches are passed over, so a finger that lifts and returns within a frame begins
        // a new touch. With no match the result is -1.
        while (index >= 0 && (_fingers[index] != finger || Touches[index].Ended))
            index--;
        return index;
    }
}
