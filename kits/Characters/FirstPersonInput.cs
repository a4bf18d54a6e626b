namespace QuenliRoads.Kits;

/// <summary>
/// What the player asks of a <see cref="FirstPersonController"/>, from keys, the pointer and on-screen controls.
/// </summary>
public sealed class FirstPersonInput : Component
{
    private const float DegreesPerPixel = 0.12f;
    private const float StickDegreesPerSecond = 120;

    private bool _hasFocus = true;
    private Vector2 _heldKeys;
    private Vector2 _pendingLook;

    public IMovementListener? CameraManager { get; set; }

    /// <summary>Whether the cursor is locked while this has the say over it.</summary>
    public bool cursorLocked { get; set; } = true;

    /// <summary>While this answers true, the cursor is somebody else's and is left as it is.</summary>
    public Func<bool>? IsCursorBorrowed { get; init; }

    /// <summary>Follows the device that was last used, unless <see cref="KeepsScheme"/> is set.</summary>
    public ControlScheme Scheme { get; set; } = Machine.IsHandheld ? ControlScheme.Touch : ControlScheme.KeyboardAndMouse;

    public bool KeepsScheme { get; set; }

    /// <summary>Sideways and forward, each -1 to 1.</summary>
    public Vector2 Move { get; private set; }

    public bool Jump { get; set; }
    public bool Sprint { get; set; }

    private static PointerWatch Watch => PerRun<PointerWatch>.Value;

    protected override int RunOrder => -1;

    public void OnMove(Vector2 direction) => Move = Admit(direction);

    /// <summary>Adds a turn, in degrees to the right and upward.</summary>
    public void OnLook(Vector2 degrees) => _pendingLook += Admit(degrees);

    /// <summary>The turn asked for since this was last called.</summary>
    public Vector2 TakeLook()
    {
        var look = _pendingLook;
        _pendingLook = Vector2.Zero;
        return look;
    }

    public void ApplyCursor()
    {
        if (IsCursorBorrowed?.Invoke() != true)
            Cursor.IsLocked = cursorLocked && Scheme == ControlScheme.KeyboardAndMouse;
    }

    protected override void OnEnable() => Application.FocusChanged += OnFocusChanged;

    protected override void OnDisable()
    {
        Application.FocusChanged -= OnFocusChanged;
        (Move, _heldKeys, _pendingLook, Jump, Sprint) = (Vector2.Zero, Vector2.Zero, Vector2.Zero, false, false);
    }

    protected override void OnStart()
    {
        ApplyCursor();
        if (Watch.Owner is not null)
            return;

        Watch.Owner = this;
        Watch.Press.Performed += Report;
        Watch.Press.Enabled = true;
    }

    protected override void OnDestroy()
    {
        if (Watch.Owner != this)
            return;

        Watch.Owner = null;
        Watch.Press.Performed -= Report;
        Watch.Press.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (Input.Touches.Length > 0)
            SwitchTo(ControlScheme.Touch);
        else if (Input.MovementKeys != Vector2.Zero)
            SwitchTo(ControlScheme.KeyboardAndMouse);

        // Idle keys say nothing, so that they do not overwrite the on-screen stick. The pad's left stick counts as keys.
        var keys = Input.MovementKeys + Input.LeftStick;
        if (keys != Vector2.Zero || _heldKeys != Vector2.Zero)
            OnMove(_heldKeys = keys.LengthSquared() > 1 ? Vector2.Normalize(keys) : keys);

        if (Cursor.IsLocked && Input.MouseMovement != Vector2.Zero)
            OnLook(Input.MouseMovement * DegreesPerPixel);
        if (Input.RightStick != Vector2.Zero)
            OnLook(Input.RightStick * StickDegreesPerSecond * Time.UnscaledDelta);

        Jump = ReadButton(Key.Space, Jump);
        Sprint = ReadButton(Key.LeftShift, Sprint);

        // A finger is a pointer too.
        if (Input.Touches.Length > 0)
            Report();
    }

    private void SwitchTo(ControlScheme scheme)
    {
        if (KeepsScheme || scheme == Scheme)
            return;

        Scheme = scheme;
        ApplyCursor();
    }

    private bool ReadButton(Key key, bool state)
    {
        if (!Input.WentDown(key) && !Input.WentUp(key))
            return state;

        Report();
        return Input.IsHeld(key);
    }

    private Vector2 Admit(Vector2 input)
    {
        if (!_hasFocus)
            return Vector2.Zero;

        Report();
        return input;
    }

    private void Report() => CameraManager?.NotifyPlayerMoved();

    private void OnFocusChanged(bool hasFocus)
    {
        _hasFocus = hasFocus;
        ApplyCursor();
    }

    /// <summary>The run's one listener for pointer presses, and the input component that it reports to.</summary>
    private sealed class PointerWatch
    {
        public InputAction Press { get; } = new(new KeyChord(Key.MouseLeft));
        public FirstPersonInput? Owner { get; set; }
    }
}
