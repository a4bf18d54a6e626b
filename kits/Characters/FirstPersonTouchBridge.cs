namespace QuenliRoads.Kits;

/// <summary>Hands what the on-screen stick, touch zone and buttons report to a <see cref="FirstPersonInput"/>.</summary>
public sealed class FirstPersonTouchBridge(FirstPersonInput input) : Component
{
    private const float DegreesPerPixel = 0.2f;

    public IMovementListener? CameraManager { get; set; }

    public void OnStickMoved(Vector2 direction)
    {
        CameraManager?.NotifyPlayerMoved();
        input.OnMove(direction);
    }

    public void OnLookDragged(Vector2 pixels)
    {
        CameraManager?.NotifyPlayerMoved();
        input.OnLook(pixels * DegreesPerPixel);
    }

    public void OnJump(bool held) => input.Jump = held;

    public void OnSprint(bool held) => input.Sprint = held;
}
