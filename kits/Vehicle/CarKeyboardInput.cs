namespace QuenliRoads.Kits;

/// <summary>WASD or the arrows drive, Space is the handbrake, and R puts the car back on its wheels.</summary>
public sealed class CarKeyboardInput : VehicleInputProvider
{
    public override float Throttle() => Math.Max(Input.MovementKeys.Y, 0);

    public override float Brakes() => Math.Max(-Input.MovementKeys.Y, 0);

    public override float Steering() => Input.MovementKeys.X;

    public override float Handbrake() => Input.IsHeld(Key.Space) ? 1 : 0;

    public override bool Flip() => Input.WentDown(Key.R);
}
