namespace QuenliRoads.Game;

/// <summary>A drag area that turns the orbit camera by as much as the pointer moved since the last frame.</summary>
public sealed class CameraInputLimiter : Component, IPressHandler, IDragHandler
{
    public float sensitivity = 0.1f;

    private Vector2 lastPos;
    private float inputX;
    private bool dragging;
    private int _holder;

    public VirtualCamera? virtualCam { get => field.OrNull(); set; }

    private OrbitFollow? orbital { get => field.OrNull(); set; }

    // A second finger on the area neither turns the view from where the first one was nor ends its drag.
    public void OnPointerDown(Pointer pointer)
    {
        if (!dragging)
            (dragging, _holder, lastPos) = (true, pointer.Id, pointer.Position);
    }

    // What it moved before lifting in this frame still counts.
    public void OnPointerUp(Pointer pointer) => dragging &= pointer.Id != _holder;

    public void OnDrag(Pointer pointer)
    {
        if (!dragging || pointer.Id != _holder)
            return;

        // Several moves may arrive in one frame, and none while the pointer rests.
        inputX += (pointer.Position.X - lastPos.X) * sensitivity;
        lastPos = pointer.Position;
    }

    protected override void OnStart() => orbital = virtualCam.Required().Get<OrbitFollow>();

    // Hidden in the middle of a drag, it never hears that drag end.
    protected override void OnDisable()
    {
        (dragging, inputX) = (false, 0);
        orbital?.Horizontal.InputValue = 0;
    }

    // The orbit turns by its input once a frame, so each movement is handed over once, whatever the frame rate.
    protected override void OnUpdate()
    {
        orbital?.Horizontal.InputValue = inputX;
        inputX = 0;
    }
}
