namespace QuenliRoads.Game;

/// <summary>Drives the vehicle by the on-screen wheel and pedals.</summary>
public sealed class MobileSteeringWheelInput : VehicleInputProvider
{
    public const string ThrottleAxis = "Vertical";

    public MobileSteeringWheel? steeringWheel { get => field.OrNull(); set; }

    public override float Throttle() => OnScreenAxes.Read(ThrottleAxis);

    public override float Steering() => steeringWheel?.Steering ?? 0;
}
