namespace QuenliRoads.Kits;

/// <summary>
/// WASD or the arrows drive, Space is the handbrake, and R recovers the car when it is stuck. On the pad the left stick
/// steers, the right trigger is the throttle and the left the brake, west is the handbrake and north recovers the car.
/// </summary>
public sealed class CarKeyboardInput : VehicleInputProvider
{
    public override float Throttle() => Math.Max(Math.Max(Input.MovementKeys.Y, 0), Input.RightTrigger);

    public override float Brakes() => Math.Max(Math.Max(-Input.MovementKeys.Y, 0), Input.LeftTrigger);

    public override float Steering() => Math.Clamp(Input.MovementKeys.X + Input.LeftStick.X, -1, 1);

    public override float Handbrake() => Input.IsHeld(Key.Space) || Input.IsHeld(PadButton.West) ? 1 : 0;

    public override bool Flip() => Input.WentDown(Key.R) || Input.WentDown(PadButton.North);
}
