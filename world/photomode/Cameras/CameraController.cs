namespace QuenliRoads.World;

/// <summary>
/// An orbit camera: it turns with the mouse, zooms with the wheel, swings behind its target and keeps out of walls.
/// </summary>
public sealed class CameraController : Component
{
    /// <summary>Layers 0 and 8 to 11.</summary>
    public const int SolidLayers = 0b1111_0000_0001;

    private const int LayerThatRaysIgnore = 2;
    private const float MouseSensitivity = 0.02f;

    public float targetHeight = 5;
    public float distance = 12;
    public float offsetFromWall = 0.1f;
    public float maxDistance = 20;
    public float minDistance = 0.6f;
    public float xSpeed = 200;
    public float ySpeed = 200;
    public float yMinLimit = -80;
    public float yMaxLimit = 80;
    public float zoomRate = 40;
    public float rotationDampening = 0.5f;
    public float zoomDampening = 5;
    public int collisionLayers = SolidLayers;
    public bool lockToRearOfTarget;
    public bool allowMouseInputX = true;
    public bool allowMouseInputY = true;

    // The orbit is named after the mouse axes: x turns it round the target, y tilts it.
    private float xDeg;
    private float yDeg;
    private float currentDistance;
    private float desiredDistance;
    private float correctedDistance;
    private bool rotateBehind;

    public SceneObject? target { get => field.OrNull(); set; }

    /// <summary>Keeps the camera swinging behind the target until the player next drives.</summary>
    public bool mouseSideButton { get; set; }

    /// <summary>A cool-down in seconds, which runs out by itself.</summary>
    public float pbuffer { get; set; }

    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360)
            angle += 360;
        if (angle > 360)
            angle -= 360;
        return Math.Clamp(angle, min, max);
    }

    public void Apply()
    {
        if (target is null)
            return;

        pbuffer = Math.Max(pbuffer - Time.Delta, 0);
        mouseSideButton &= Input.Axis("Vertical") == 0;
        if (!Overlay.HoldsPointer)
            Orbit();

        yDeg = ClampAngle(yDeg, yMinLimit, yMaxLimit);
        var rotation = Quaternion.Euler(yDeg, xDeg, 0);
        var aimPoint = target.Transform.Position + Vector3.Up * targetHeight;
        var backwards = rotation * -Vector3.Forward;
        Zoom(aimPoint, backwards);
        Transform.SetPose(aimPoint + backwards * currentDistance, rotation);
    }

    public void RotateBehindTarget()
    {
        if (target is null)
            return;

        var heading = Transform.Euler.Y;
        var remaining = Maths.AngleBetween(heading, target.Transform.Euler.Y);
        xDeg = heading + remaining * Maths.Clamp01(rotationDampening * Time.Delta);
        rotateBehind = remaining != 0 || (rotateBehind && lockToRearOfTarget);
    }

    protected override void OnStart()
    {
        // It sets off from the view it was given: x is the heading and y the pitch, signed so that a look up stays one.
        xDeg = Transform.Euler.Y;
        yDeg = Maths.AngleBetween(0, Transform.Euler.X);
        currentDistance = desiredDistance = correctedDistance = distance;
        rotateBehind = lockToRearOfTarget;
        target ??= Find.Tagged("Player");
        Object.Layer = LayerThatRaysIgnore;
    }

    protected override void OnLateUpdate() => Apply();

    private void Orbit()
    {
        if (!Input.IsHeld(Key.MouseLeft) && !Input.IsHeld(Key.MouseRight))
        {
            if (Input.Axis("Vertical") != 0 || Input.Axis("Horizontal") != 0 || rotateBehind || mouseSideButton)
                RotateBehindTarget();
            return;
        }

        if (allowMouseInputX)
            xDeg += Input.Axis("Mouse X") * xSpeed * MouseSensitivity;
        else
            RotateBehindTarget();
        if (allowMouseInputY)
            yDeg -= Input.Axis("Mouse Y") * ySpeed * MouseSensitivity;
        rotateBehind &= lockToRearOfTarget;
    }

    private void Zoom(Vector3 aimPoint, Vector3 backwards)
    {
        desiredDistance -= Input.Axis("Mouse ScrollWheel") * Time.Delta * zoomRate * Math.Abs(desiredDistance);
        desiredDistance = Math.Clamp(desiredDistance, minDistance, maxDistance);

        var isBlocked = Physics.CastRay(aimPoint, backwards, desiredDistance, out var hit, collisionLayers);
        correctedDistance = isBlocked ? hit.Distance - offsetFromWall : desiredDistance;

        // Easing in would show the inside of the wall for a moment, so only the way out is eased.
        currentDistance = isBlocked && correctedDistance <= currentDistance
            ? correctedDistance
            : Maths.Lerp(currentDistance, correctedDistance, Time.Delta * zoomDampening);
        currentDistance = Math.Clamp(currentDistance, minDistance, maxDistance);
    }
}
