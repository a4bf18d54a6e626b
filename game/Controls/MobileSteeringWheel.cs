namespace QuenliRoads.Game;

/// <summary>An on-screen steering wheel: dragging sideways turns it, and it returns to the centre when let go.</summary>
public sealed class MobileSteeringWheel : Component, IDragHandler
{
    /// <summary>Degrees either way.</summary>
    public float maxSteeringAngle = 180;

    /// <summary>Degrees for each pixel dragged.</summary>
    public float steeringSensitivity = 1;

    /// <summary>Degrees per second.</summary>
    public float returnSpeed = 200;

    private float currentAngle;
    private bool isDragging;
    private int _holder;
    private UiRect? wheelRect;

    /// <summary>-1 (left) to 1.</summary>
    public float Steering { get; private set; }

    // The wheel belongs to the finger that took it until that finger lifts: a second finger neither turns it nor lets it go.
    public void OnDrag(Pointer pointer)
    {
        if (isDragging && pointer.Id == _holder)
            TurnTo(Math.Clamp(currentAngle + pointer.Delta.X * steeringSensitivity, -maxSteeringAngle, maxSteeringAngle));
    }

    public void OnBeginDrag(Pointer pointer)
    {
        if (!isDragging)
            (isDragging, _holder) = (true, pointer.Id);
    }

    public void OnEndDrag(Pointer pointer)
    {
        if (pointer.Id == _holder)
            isDragging = false;
    }

    protected override void OnWake() => wheelRect = Get<UiRect>();

    // A wheel that is hidden in the middle of a drag never hears that drag end.
    protected override void OnDisable() => isDragging = false;

    protected override void OnUpdate()
    {
        if (!isDragging)
            TurnTo(Maths.MoveTowards(currentAngle, 0, returnSpeed * Time.Delta));
    }

    private void TurnTo(float angle)
    {
        currentAngle = angle;
        Steering = angle / maxSteeringAngle;
        wheelRect.Required().Rotation = -angle;
    }
}
