/*
 * Flies a camera by mouse, keys and pad, with a captured state that decides when the mouse counts.
 * OnUpdate captures on the chosen button, releases when that is let go or Escape is pressed, and
 * runs Look before Move, so that movement follows the new direction. SetCaptured is the one place
 * that changes the state and the cursor. Disabling the component or losing focus also releases the
 * input.
 */
namespace QuenliRoads.World;

/// <summary>
/// A flying camera. While it holds the input, the mouse turns it, the axes move it, and E and Q raise and lower it.
/// </summary>
public sealed class FreeCamera : Component
{
    private const string m_scrollWheelKey = "Mouse ScrollWheel";
    private const string m_mouseXKey = "Mouse X";
    private const string m_mouseYKey = "Mouse Y";
    private const string m_verticalKey = "Vertical";
    private const string m_horizontalKey = "Horizontal";

    public bool enableInputCapture = true;
    public bool lockAndHideCursor;

    /// <summary>Holds the input while the right button is down; otherwise from a left click until Escape.</summary>
    public bool holdRightMouseCapture = true;

    public float lookSpeed = 5;
    public float moveSpeed = 5;
    public float sprintSpeed = 50;
    public bool m_useScrollSpeedIncrease = true;
    public float m_speedIncreaseValue = 100;
    public float m_cameraRoll;

    private float m_yaw;
    private float m_pitch;

    public bool m_inputCaptured { get; private set; }

    public void CaptureInput()
    {
        SetCaptured(true);
        // Look builds the rotation from these two angles, so they are taken from the current pose
        // to keep the view from jumping.
        m_yaw = Transform.Euler.Y;
        m_pitch = Transform.Euler.X;
    }

    public void ReleaseInput() => SetCaptured(false);

    public void RefreshCameraRoll(float roll)
    {
        m_cameraRoll = roll;
        Transform.Euler = Transform.Euler with { Z = roll };
    }

    protected override void OnWake() => Enabled = enableInputCapture;

    protected override void OnEnable()
    {
        Application.FocusChanged += OnFocusChanged;
        // In click mode the camera starts out captured, without waiting for a click.
        if (enableInputCapture && !holdRightMouseCapture)
            CaptureInput();
    }

    protected override void OnDisable()
    {
        Application.FocusChanged -= OnFocusChanged;
        ReleaseInput();
    }

    protected override void OnUpdate()
    {
        if (!enableInputCapture)
            return;

        if (!m_inputCaptured && Input.WentDown(holdRightMouseCapture ? Key.MouseRight : Key.MouseLeft))
            CaptureInput();

        // The pad's sticks fly it without taking the mouse.
        if (!m_inputCaptured)
        {
            if (Input.LeftStick != Vector2.Zero || Input.RightStick != Vector2.Zero)
            {
                Look();
                Move();
            }

            return;
        }

        if (m_useScrollSpeedIncrease)
            sprintSpeed = Math.Max(sprintSpeed + Input.Axis(m_scrollWheelKey) * m_speedIncreaseValue, moveSpeed);

        // Asking whether the button is still held also catches a release that happened during a pause.
        if (holdRightMouseCapture ? !Input.IsHeld(Key.MouseRight) : Input.WentDown(Key.Escape))
            ReleaseInput();

        Look();
        Move();
    }

    private void Look()
    {
        // The remainder keeps the angles small without changing the rotation: 350 + 20 becomes 10,
        // and -350 - 20 becomes -10.
        m_yaw = (m_yaw + Input.Axis(m_mouseXKey) * lookSpeed) % 360;
        m_pitch = (m_pitch - Input.Axis(m_mouseYKey) * lookSpeed) % 360;
        Transform.Rotation = Quaternion.Euler(m_pitch, m_yaw, m_cameraRoll);
    }

    private void Move()
    {
        var speed = Input.IsHeld(Key.LeftShift) ? sprintSpeed : moveSpeed;
        // E and Q together cancel out. The climb is along the world's up, whichever way the camera
        // looks.
        var climb = (Input.IsHeld(Key.E) ? 1 : 0) - (Input.IsHeld(Key.Q) ? 1 : 0);
        var direction = Transform.Forward * Input.Axis(m_verticalKey) + Transform.Right * Input.Axis(m_horizontalKey);
        Transform.Position = GroundClearance.Above(Transform.Position + (direction + Vector3.Up * climb) * speed * Time.Delta);
    }

    private void SetCaptured(bool captured)
    {
        m_inputCaptured = captured;
        if (!lockAndHideCursor)
            return;

        Cursor.IsLocked = captured;
        Cursor.IsVisible = !captured;
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (m_inputCaptured && !hasFocus)
            ReleaseInput();
    }
}
