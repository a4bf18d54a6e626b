namespace QuenliRoads.Engine;

/// <summary>Moves the focus over the controls of the screen on top, and presses them, by the keys and the pad.</summary>
internal sealed class FocusNavigator(List<HitArea> hits)
{
    // A direction held on the d-pad or the stick steps once, then again and again after a pause, as a key repeats.
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.11f;
    private const float StickThreshold = 0.6f;

    // Distance beside the direction of travel counts this many times over, so that the focus keeps to its row or column.
    private const float SidewaysWeight = 2;

    private readonly List<Control> _controls = [];
    private Vector2 _held;
    private double _repeatAt;
    private bool _pointerLast;
    private bool _sharedShown;

    /// <summary>The screen on top, if it has anything to focus.</summary>
    public FocusScope? Scope { get => field.OrNull(); private set; }

    /// <summary>
    /// Whether the focus is drawn: unless the pointer was used last, and beside the world only once Tab or the d-pad was.
    /// </summary>
    public bool IsShown
    {
        get => Scope is { SharesKeys: true } ? _sharedShown : !_pointerLast;
        private set
        {
            _sharedShown = value && Scope is { SharesKeys: true };
            _pointerLast = !value && Scope is not { SharesKeys: true };
        }
    }

    private Control? LastSelected { get => field.OrNull(); set; }

    public bool Shows(Control control) => IsShown && Scope?.Focused == control;

    public void Navigate(PointerRouter router, bool enabled)
    {
        NoteDevice();
        var scope = enabled ? TopScope() : null;
        Gather(scope);
        scope = _controls.Count > 0 ? scope : null;
        if (scope != Scope)
            _sharedShown = false;

        Scope = scope;
        PerRun<InputState>.Value.IsNavigationCaptured = Scope is { SharesKeys: false };
        if (Scope is null)
            return;

        FollowPointer(router, Scope);
        KeepFocus(Scope);
        ReadKeys(Scope);
        ReadPad(Scope);
    }

    private FocusScope? TopScope()
    {
        for (var i = hits.Count - 1; i >= 0; i--)
        {
            if (hits[i].Visual.OrNull() is { IsLive: true } visual && visual.Object.GetInParents<FocusScope>() is { IsLive: true } scope)
                return scope;
        }

        return null;
    }

    private void Gather(FocusScope? scope)
    {
        _controls.Clear();
        scope?.Object.GetAllInTree(results: _controls);

        // One that was not drawn, because it is new or faded out, has no place to move the focus from or to.
        _controls.RemoveAll(static control => !control.IsLive || !control.Interactable || !control.Focusable || !control.IsShowing);
    }

    private void FollowPointer(PointerRouter router, FocusScope scope)
    {
        if (router.Selected != LastSelected && router.Selected is { } selected && _controls.Contains(selected))
            scope.Focused = selected;
        LastSelected = router.Selected;
    }

    private void NoteDevice()
    {
        if (Input.MouseMovement != Vector2.Zero || Input.Touches.Length > 0 || Input.WentRawDown(Key.MouseLeft))
            (_pointerLast, _sharedShown) = (true, false);
        else if (!Input.Keystrokes.IsEmpty || AnyPadButtonWentDown())
            _pointerLast = false;
    }

    private static bool AnyPadButtonWentDown()
    {
        for (var button = PadButton.South; button <= PadButton.Right; button++)
        {
            if (Input.WentDown(button))
                return true;
        }

        return false;
    }

    private void KeepFocus(FocusScope scope)
    {
        if (scope.Focused is { } focused && _controls.Contains(focused))
        {
            scope.LastPlace = focused.Rect.ScreenArea.Center;
            return;
        }

        // A screen that opens starts at its first control. One whose focused control went away goes to what came after it,
        // as a list's choice gives way to its details below, or else to the nearest.
        scope.Focused = scope.LastPlace is { } place ? Nearest(place, -Vector2.UnitY) ?? Nearest(place, Vector2.Zero)
            : scope.Initial is { } initial && _controls.Contains(initial) ? initial
            : _controls[0];
        Reveal(scope.Focused!);
    }

    private void ReadKeys(FocusScope scope)
    {
        var shift = Input.IsRawHeld(Key.LeftShift) || Input.IsRawHeld(Key.RightShift);
        foreach (var key in Input.Keystrokes)
        {
            switch (key)
            {
                case Key.Tab:
                    Step(scope, shift ? -1 : 1);
                    break;
                case Key.LeftArrow or Key.RightArrow or Key.UpArrow or Key.DownArrow when !scope.SharesKeys:
                    Move(scope, DirectionOf(key));
                    break;
                case Key.Enter when !scope.SharesKeys || IsShown:
                    Press(scope);
                    break;
                case Key.Escape when scope.HasBack:
                    PerRun<InputState>.Value.Consume(Key.Escape);
                    scope.GoBack();
                    return;
                case Key.LeftShift or Key.RightShift or Key.Escape:
                    break;
                default:
                    // On a shared screen any other key is the world's, and the focus steps back out of sight.
                    IsShown = !scope.SharesKeys;
                    break;
            }
        }
    }

    private void ReadPad(FocusScope scope)
    {
        if (Input.WentDown(PadButton.South) && (!scope.SharesKeys || IsShown))
            Press(scope);

        if (Input.WentDown(PadButton.East))
            Back(scope);

        var direction = PadDirection(scope);
        if (direction == Vector2.Zero)
        {
            _held = Vector2.Zero;
            return;
        }

        var now = Time.UnscaledElapsed;
        if (direction != _held)
            (_held, _repeatAt) = (direction, now + RepeatDelay);
        else if (now >= _repeatAt)
            _repeatAt = now + RepeatInterval;
        else
            return;

        Move(scope, direction);
    }

    private Vector2 PadDirection(FocusScope scope)
    {
        var dpad = new Vector2(
            (Input.IsHeld(PadButton.Right) ? 1 : 0) - (Input.IsHeld(PadButton.Left) ? 1 : 0),
            (Input.IsHeld(PadButton.Up) ? 1 : 0) - (Input.IsHeld(PadButton.Down) ? 1 : 0));
        if (dpad != Vector2.Zero)
            return dpad.Y != 0 ? new(0, dpad.Y) : dpad;

        var stick = Input.LeftStick;
        if (scope.SharesKeys)
        {
            // There the stick is the world's, and moving it hands the world the pad.
            if (stick != Vector2.Zero || Input.RightStick != Vector2.Zero)
                IsShown = false;
            return Vector2.Zero;
        }

        return stick.Length() < StickThreshold ? Vector2.Zero
            : MathF.Abs(stick.Y) >= MathF.Abs(stick.X) ? new(0, MathF.Sign(stick.Y)) : new(MathF.Sign(stick.X), 0);
    }

    private void Back(FocusScope scope)
    {
        if (scope.HasBack)
            scope.GoBack();
        else if (!scope.SharesKeys)
            PerRun<InputState>.Value.Strike(Key.Escape);
        else
            IsShown = false;
    }

    private void Press(FocusScope scope)
    {
        if (!Reveals())
            scope.Focused?.Activate();
    }

    private void Move(FocusScope scope, Vector2 direction)
    {
        if (Reveals() || scope.Focused is not { } from)
            return;

        if (direction.Y == 0 && from.Nudge((int)direction.X))
            return;

        var place = from.Rect.ScreenArea.Center;
        var next = Nearest(place, direction);

        // Off the end of a column the focus comes round to its other end.
        if (next is null && direction.X == 0)
            next = Nearest(place - direction * 1e5f, direction);
        Focus(scope, next ?? from);
    }

    private void Step(FocusScope scope, int step)
    {
        if (Reveals())
            return;

        var index = scope.Focused is { } focused ? _controls.IndexOf(focused) : -1;
        Focus(scope, _controls[(index + step + _controls.Count) % _controls.Count]);
    }

    /// <summary>The first use of a key or the pad shows where the focus is, and does no more.</summary>
    private bool Reveals()
    {
        var hidden = !IsShown;
        IsShown = true;
        return hidden;
    }

    private void Focus(FocusScope scope, Control control)
    {
        scope.Focused = control;
        scope.LastPlace = control.Rect.ScreenArea.Center;
        Reveal(control);
    }

    private static void Reveal(Control control)
    {
        for (var parent = control.Transform.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.Object.Get<ScrollView>() is { } view)
                view.Reveal(control.Rect);
        }
    }

    /// <summary>The control nearest a point, or the nearest that lies in a direction from it, other than the focused one.</summary>
    private Control? Nearest(Vector2 place, Vector2 direction)
    {
        Control? best = null;
        var bestScore = float.MaxValue;
        foreach (var control in _controls)
        {
            var offset = control.Rect.ScreenArea.Center - place;
            var score = direction == Vector2.Zero ? offset.Length() : Score(offset, direction);
            if (score < bestScore && (direction == Vector2.Zero || control != Scope?.Focused))
                (best, bestScore) = (control, score);
        }

        return best;
    }

    /// <summary>How far away a control is in a direction, with what lies beside it dearer; behind counts as out of reach.</summary>
    private static float Score(Vector2 offset, Vector2 direction)
    {
        var along = Vector2.Dot(offset, direction);
        var sideways = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
        return along < 1 ? float.MaxValue : along + sideways * SidewaysWeight;
    }

    private static Vector2 DirectionOf(Key key) => key switch
    {
        Key.LeftArrow => -Vector2.UnitX,
        Key.RightArrow => Vector2.UnitX,
        Key.UpArrow => Vector2.UnitY,
        _ => -Vector2.UnitY,
    };
}
