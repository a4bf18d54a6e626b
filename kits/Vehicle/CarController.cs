namespace QuenliRoads.Kits;

/// <summary>Drives the body on its object, on all wheels, by what every registered input provider asks for.</summary>
public sealed partial class CarController : Component
{
    private const float FullLock = 36;
    private const float SteerRate = 3.2f;
    private const float CentringRate = 5;

    // At speed, full steering asks for this sideways acceleration, plus a little for the tyres' slip.
    private const float Cornering = 8.5f;
    private const float SlipAllowance = 0.8f;

    // Decelerations, in metres per second squared.
    private const float BrakePower = 8.5f;
    private const float RollingResistance = 0.2f;

    private const float AirDrag = 1.6f;
    private const float RestSpeed = 0.6f;
    private const float HoldSpeed = 1.5f;
    private const float BoostFactor = 1.4f;
    private const float LockedGrip = 0.6f;

    private Body _body = null!;
    private (Vector3 Force, Vector3 Point)[] _pushes = [];
    private float _wheelbase;
    private float _steering;

    public required IReadOnlyList<Wheel> Wheels { get; init; }

    public Drivetrain Drivetrain { get; } = new();

    /// <summary>Metres per second along its forward axis.</summary>
    public float Speed => Vector3.Dot(_body.Velocity, _body.Rotation * Vector3.Forward);

    /// <summary>Degrees; positive is to the right.</summary>
    public float SteerAngle { get; private set; }

    /// <summary>Whether the driver is on the brakes.</summary>
    public bool IsBraking { get; private set; }

    protected override void OnWake()
    {
        _body = Get<Body>().Required();
        _pushes = new (Vector3, Vector3)[Wheels.Count];
        _wheelbase = Wheels.Max(wheel => wheel.Rest.Z) - Wheels.Min(wheel => wheel.Rest.Z);
    }

    protected override void OnFixedStep()
    {
        // Without weight the springs would only throw it into the air.
        if (_body.IsHeld || !_body.UsesGravity)
            return;

        var speed = Speed;
        Steer(speed);
        var rolling = WorkPedals(speed);
        var handbrake = VehicleInput.Handbrake;
        var carriedMass = _body.Mass / Wheels.Count;
        var locked = new WheelCommand(0, 0, handbrake * BrakePower * carriedMass, LockedGrip);

        // Every wheel must see the same motion, so none pushes until all have been asked.
        for (var i = 0; i < Wheels.Count; i++)
        {
            var command = handbrake <= 0 ? rolling : Wheels[i].Steers ? rolling with { DriveForce = 0 } : locked;
            _pushes[i] = Wheels[i].Step(_body, carriedMass, command);
        }

        foreach (var (force, point) in _pushes)
            _body.Push(force * Time.FixedStep, point);
        _body.Velocity -= _body.Velocity * (_body.Velocity.Length() * AirDrag * Time.FixedStep / _body.Mass);
    }

    protected override void OnUpdate()
    {
        if (Time.Delta > 0)
            WorkSwitches();
        for (var i = 0; i < Wheels.Count; i++)
            Wheels[i].Show(SteerAngle);
    }

    private void Steer(float speed)
    {
        var wanted = VehicleInput.Steering;
        var rate = (wanted - _steering) * _steering < 0 ? CentringRate : SteerRate;
        _steering = Maths.MoveTowards(_steering, wanted, rate * Time.FixedStep);

        var atSpeed = MathF.Atan2(_wheelbase * Cornering, speed * speed) * Maths.RadiansToDegrees + SlipAllowance;
        SteerAngle = _steering * Math.Min(FullLock, atSpeed);
    }

    private WheelCommand WorkPedals(float speed)
    {
        var pedal = WithCruise(VehicleInput.Pedal, speed);
        if (pedal != 0 && speed * Math.Sign(pedal) > -RestSpeed)
            Drivetrain.SetDirection(backwards: pedal < 0);

        var demand = pedal * Math.Sign(Drivetrain.Gear);
        IsBraking = demand < 0;
        var isParked = pedal == 0 && Math.Abs(speed) < HoldSpeed;
        var brakes = isParked ? 1 : Math.Max(-demand, 0);

        var radius = Wheels[0].Radius;
        var torque = Drivetrain.Step(speed / radius, Math.Max(demand, 0), IsOn(VehicleSwitches.Ignition));
        var toWheel = (1 - VehicleInput.Clutch) / radius / Wheels.Count;
        return new WheelCommand(
            SteerAngle,
            DriveForce: torque * toWheel * (VehicleInput.Boost ? BoostFactor : 1),
            BrakeForce: (brakes * BrakePower + RollingResistance) * _body.Mass / Wheels.Count + Drivetrain.Drag * toWheel);
    }
}
