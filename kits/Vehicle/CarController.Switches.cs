namespace QuenliRoads.Kits;

public sealed partial class CarController
{
    // The speed that is lacking when the cruise control has the pedal on the floor.
    private const float CruiseBand = 1.5f;

    private const float FlipDrop = 0.4f;
    private const float FlipReach = 4;
    private const float FastestFlip = 5;

    private VehicleSwitches _switches = VehicleSwitches.Ignition;
    private float _cruiseSpeed;

    public bool IsSoundingHorn { get; private set; }

    /// <summary>
    /// Where R puts it back on its wheels, given where it is and where it faces: a point near the ground and the way to face
    /// there. Without it, or when it answers none, the car is righted where it stands.
    /// </summary>
    public Func<Vector3, Vector3, (Vector3 Point, Vector3 Forward)?>? RecoverySpot { get; set; }

    /// <summary>Whether any of these switches is on.</summary>
    public bool IsOn(VehicleSwitches switches) => (_switches & switches) != 0;

    // Once a frame, not once a step: a frame may hold no step at all, or several.
    private void WorkSwitches()
    {
        var switched = VehicleInput.Switched;
        _switches ^= switched;
        if ((switched & VehicleSwitches.Cruise) != 0)
            _cruiseSpeed = Speed;

        IsSoundingHorn = VehicleInput.Horn;
        Drivetrain.Select(VehicleInput.GearFrom(Drivetrain.Gear));
        // Slow along its heading, as the speedometer shows it, is slow enough: sliding sideways down a slope, or lying on its
        // side, it goes nowhere that its driver wants.
        if (VehicleInput.Flip && !_body.IsHeld && Math.Abs(Speed) < FastestFlip)
            Recover();
    }

    private float WithCruise(float pedal, float speed)
    {
        if (pedal < 0)
            _switches &= ~VehicleSwitches.Cruise;
        return IsOn(VehicleSwitches.Cruise) ? Math.Max(pedal, Maths.Clamp01((_cruiseSpeed - speed) / CruiseBand)) : pedal;
    }

    /// <summary>Stands it upright and at rest, on the recovery spot or where it is.</summary>
    public void Recover()
    {
        var middle = _body.Position + _body.Rotation * _body.CenterOfMass;
        var level = Quaternion.Euler(0, _body.Rotation.ToEuler().Y, 0);
        if (RecoverySpot?.Invoke(_body.Position, _body.Rotation * Vector3.Forward) is var (point, forward))
            (middle, level) = (point + Vector3.Up * FlipReach / 2, Quaternion.Facing(forward.WithY(0)));

        var (spot, up) = Physics.CastRay(middle, Vector3.Down, FlipReach, out var ground, ignore: _body)
            ? (ground.Point, ground.Normal)
            : (middle, Vector3.Up);
        _body.Place(spot + up * FlipDrop, Quaternion.Between(Vector3.Up, up) * level);
        (_body.Velocity, _body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }
}
