namespace QuenliRoads.Game;

/// <summary>A drag area that turns the orbit camera. A finger that rests keeps it turning at the rate of its last move.</summary>
public sealed class CameraInputLimiter : Component, IPressHandler, IDragHandler
{
    public float sensitivity = 0.1f;

    private Vector2 lastPos;
    private float inputX;
    private bool dragging;

    public VirtualCamera? virtualCam { get => field.OrNull(); set; }

    private OrbitFollow? orbital { get => field.OrNull(); set; }

    public void OnPointerDown(Pointer pointer)
    {
        dragging = true;
        lastPos = pointer.Position;
    }

    public void OnPointerUp(Pointer pointer)
    {
        dragging = false;
        inputX = 0;
    }

    public void OnDrag(Pointer pointer)
    {
        if (!dragging)
            return;

        inputX = (pointer.Position.X - lastPos.X) * sensitivity;
        lastPos = pointer.Position;
    }

    protected override void OnStart() => orbital = virtualCam.Required().Get<OrbitFollow>();

    protected override void OnUpdate() => orbital?.Horizontal.InputValue = inputX;
}
