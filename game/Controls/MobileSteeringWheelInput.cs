/*
 * Answers a vehicle's input queries from the on-screen controls. Throttle and Steering read the
 * axis and the wheel at each call, while a press of the recover button only leaves its frame
 * number for Flip to compare.
 */
namespace QuenliRoads.Game;

/// <summary>Drives the vehicle by the on-screen wheel and pedals, and recovers it by its button.</summary>
public sealed class MobileSteeringWheelInput : VehicleInputProvider
{
    public const string ThrottleAxis = "Vertical";

    private int _recoveredFrame = -1;

    public MobileSteeringWheel? steeringWheel { get => field.OrNull(); set; }

    public OnScreenButton? recoverButton { get => field.OrNull(); init; }

    public override float Throttle() => OnScreenAxes.Read(ThrottleAxis);

    public override float Steering() => steeringWheel?.Steering ?? 0;

    /// <summary>
    /// True only during the frame of the press, so nothing has to reset it.
    /// </summary>
    public override bool Flip() => _recoveredFrame == Time.Frame;

    protected override void OnWake()
    {
        base.OnWake();
        recoverButton?.Pressed += OnRecoverPressed;
    }

    protected override void OnDestroy()
    {
        recoverButton?.Pressed -= OnRecoverPressed;
        base.OnDestroy();
    }

    private void OnRecoverPressed() => _recoveredFrame = Time.Frame;
}
