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

    // Decelerations, in metres per second squared. The ground's own resistance is the wheels' to work out.
    private const float BrakePower = 8.5f;

    private const float AirDrag = 1.6f;
    private const float RestSpeed = 0.6f;
    private const float HoldSpeed = 1.5f;
    private const float BoostFactor = 1.4f;
    private const float LockedGrip = 0.6f;

    // While it presses on something at a crawl, the front tyres give sideways and the steering swings it round at up to this
    // many radians per second, so that it can always turn away from what holds it.
    private const float PressingKnock = 0.04f;
    private const float PressingSeconds = 0.4f;
    private const float PressingSideGrip = 0.1f;
    private const float PivotSpeed = 3;
    private const float PivotRate = 0.7f;
    private const float PivotAcceleration = 4;

    private Body _body = null!;
    private (Vector3 Force, Vector3 Point)[] _pushes = [];
    private float _emptyMass;
    private float _pressingFor;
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

    /// <summary>Kilograms carried on top of the vehicle's own weight.</summary>
    public float Payload
    {
        get;
        set
        {
            field = value;
            _body.Mass = _emptyMass + value;
        }
    }

    /// <summary>How wet the ground is, 0 to 1: rain takes some of the grip.</summary>
    public float Wetness { get; set; }

    /// <summary>Whether it presses on, or has just run into, something solid.</summary>
    public bool IsPressing => _pressingFor > 0;

    /// <summary>Raised in a fixed step in which something solid checks it, with the metres per second that it lost.</summary>
    public event Action<float>? Knocked;

    protected override void OnWake()
    {
        _body = Get<Body>().Required();
        _emptyMass = _body.Mass;
        _pushes = new (Vector3, Vector3)[Wheels.Count];
        _wheelbase = Wheels.Max(wheel => wheel.Rest.Z) - Wheels.Min(wheel => wheel.Rest.Z);
    }

    protected override void OnFixedStep()
    {
        // Without weight the springs would only throw it into the air.
        if (_body.IsHeld || !_body.UsesGravity)
            return;

        FeelKnocks();
        var speed = Speed;
        Steer(speed);
        var rolling = WorkPedals(speed);
        var pivoting = IsPivoting(speed);
        var handbrake = VehicleInput.Handbrake;
        var carriedMass = _body.Mass / Wheels.Count;
        var locked = new WheelCommand(0, 0, handbrake * BrakePower * carriedMass, LockedGrip);

        // Every wheel must see the same motion, so none pushes until all have been asked.
        for (var i = 0; i < Wheels.Count; i++)
        {
            var command = handbrake <= 0 ? rolling : Wheels[i].Steers ? rolling with { DriveForce = 0 } : locked;
            if (Wheels[i].Steers && pivoting)
                command = command with { SideGrip = PressingSideGrip };
            _pushes[i] = Wheels[i].Step(_body, carriedMass, command with { Wetness = Wetness });
        }

        foreach (var (force, point) in _pushes)
            _body.Push(force * Time.FixedStep, point);
        _body.Velocity -= _body.Velocity * (_body.Velocity.Length() * AirDrag * Time.FixedStep / _body.Mass);
        if (pivoting)
            Pivot();
    }

    protected override void OnUpdate()
    {
        if (Time.Delta > 0)
            WorkSwitches();
        for (var i = 0; i < Wheels.Count; i++)
            Wheels[i].Show(SteerAngle);
    }

    // Only the level part of a jolt counts, or lying on its side, or landing, would feel like running into something.
    private void FeelKnocks()
    {
        var knock = _body.Jolt.WithY(0).Length();
        _pressingFor = knock > PressingKnock ? PressingSeconds : _pressingFor - Time.FixedStep;
        if (knock > PressingKnock)
            Knocked?.Invoke(knock);
    }

    private bool IsPivoting(float speed)
    {
        var grounded = 0;
        for (var i = 0; i < Wheels.Count; i++)
            grounded += Wheels[i].IsGrounded ? 1 : 0;
        return IsPressing && Math.Abs(speed) < PivotSpeed && VehicleInput.Pedal != 0 && grounded > 1;
    }

    // Backing away, the nose swings the other way.
    private void Pivot()
    {
        var up = _body.Rotation * Vector3.Up;
        var wanted = _steering * PivotRate * Math.Sign(Drivetrain.Gear);
        var turning = Vector3.Dot(_body.AngularVelocity, up);
        var change = Math.Clamp(wanted - turning, -PivotAcceleration * Time.FixedStep, PivotAcceleration * Time.FixedStep);
        if (wanted * change > 0)
            _body.AngularVelocity += up * change;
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
            BrakeForce: brakes * BrakePower * _body.Mass / Wheels.Count + Drivetrain.Drag * toWheel);
    }
}
