namespace QuenliRoads.Game;

/// <summary>
/// A free-fly camera that F switches on and off: the mouse or the pad's right stick looks, the movement keys or the left
/// stick fly, Q climbs and E sinks.
/// </summary>
public sealed class Plimsett_CameraMove : Component
{
    /// <summary>Degrees per second for each unit of a mouse axis.</summary>
    public float cameraSensitivity = 90;
    public float climbSpeed = 4;
    public float normalMoveSpeed = 10;
    public float slowMoveFactor = 0.25f;
    public float fastMoveFactor = 3;

    /// <summary>The yaw, in degrees.</summary>
    public float rotationX;

    /// <summary>The pitch, in degrees above the horizon.</summary>
    public float rotationY;
    public bool showCursor = true;
    public bool isActive = true;

    private float SpeedFactor =>
        Input.IsHeld(Key.LeftShift) || Input.IsHeld(Key.RightShift) ? fastMoveFactor
        : Input.IsHeld(Key.LeftControl) || Input.IsHeld(Key.RightControl) ? slowMoveFactor
        : 1;

    // The look is the mouse axis times the frame's length, so the pad's stick stands in as a rate, one unit at full tilt.
    private static float Look(string axis, float stick) => Input.Axis(axis) - Input.PadShare(axis) + stick;

    protected override void OnStart()
    {
        Cursor.IsLocked = !showCursor;
        Cursor.IsVisible = showCursor;
    }

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.F))
            isActive = !isActive;
        if (!isActive)
            return;

        rotationX += Look("Mouse X", Input.RightStick.X) * cameraSensitivity * Time.Delta;
        rotationY = Math.Clamp(rotationY + Look("Mouse Y", Input.RightStick.Y) * cameraSensitivity * Time.Delta, -90, 90);
        Transform.LocalRotation = Quaternion.Euler(-rotationY, rotationX, 0);

        var flight = Transform.Forward * Input.Axis("Vertical") + Transform.Right * Input.Axis("Horizontal");
        var climb = (Input.IsHeld(Key.Q) ? 1 : 0) - (Input.IsHeld(Key.E) ? 1 : 0);
        var move = (flight * normalMoveSpeed * SpeedFactor + Transform.Up * climb * climbSpeed) * Time.Delta;
        Transform.Position = GroundClearance.Above(Transform.Position + move);
    }
}
