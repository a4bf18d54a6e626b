namespace QuenliRoads.Kits;

/// <summary>One corner of a vehicle: a spring and damper on a ray, and a tyre where that ray meets the ground.</summary>
/// <param name="rest">The wheel's centre, relative to the vehicle, when it stands still on level ground.</param>
/// <param name="radius">The tyre's radius.</param>
public sealed class Wheel(Vector3 rest, float radius)
{
    private const float Droop = 0.17f;
    private const float Bump = 0.16f;
    private const float DampingRatio = 0.42f;
    private const float BumpStopFactor = 6;

    // The ray starts this far above the centre, so that a hard landing cannot put its start under the ground.
    private const float Headroom = 0.6f;

    // How far under the top of something too high to climb the tyre looks again for the ground.
    private const float StepThrough = 0.01f;

    // The tread is a spring that relaxes as it rolls and slides once it is overloaded. That gives slip angles at speed, and a
    // true standstill on a slope. Both rates are per newton of load.
    private const float TreadStiffness = 30;
    private const float TreadDamping = 1.3f;
    private const float RelaxationLength = 0.3f;

    // Tyre forces act this share of the way up to the centre of mass, which leaves some lean but no tipping over.
    private const float ForceHeight = 0.55f;

    private Vector2 _stretch;
    private float _lastLift;
    private float _rollSpeed;
    private float _rolled;

    /// <summary>Carries the model: it rises, steers and rolls.</summary>
    public Transform? Model { get => field.OrNull(); init; }

    public bool Steers { get; init; }

    /// <summary>The tyre's coefficient of friction.</summary>
    public float Grip { get; init; } = 1.1f;

    public Vector3 Rest => rest;

    public float Radius => radius;

    public bool IsGrounded { get; private set; }

    /// <summary>How far the centre is above its rest.</summary>
    public float Lift { get; private set; }

    /// <summary>The speed at which the tyre slides sideways over the ground.</summary>
    public float Slide { get; private set; }

    /// <summary>What it last stood on.</summary>
    public GroundKind Ground { get; private set; }

    /// <summary>One fixed step. Gives the force on the vehicle, and where it acts.</summary>
    internal (Vector3 Force, Vector3 Point) Step(Body body, float carriedMass, WheelCommand command)
    {
        var up = body.Rotation * Vector3.Up;
        var start = body.Position + body.Rotation * rest + up * Headroom;
        var reach = Headroom + Droop + radius;
        IsGrounded = Physics.CastRay(start, -up, reach, out var ground, ignore: body);

        // A tyre cannot roll up onto what stands higher than its radius, such as a rock: that meets the body instead, and the
        // tyre keeps to the ground beyond it. Lifted onto it, the spring would throw that corner up and roll the truck over.
        if (IsGrounded && Headroom - ground.Distance > 0)
        {
            var under = ground.Distance + StepThrough;
            IsGrounded = Physics.CastRay(start - up * under, -up, reach - under, out ground, ignore: body);
            ground = ground with { Distance = ground.Distance + under };
        }

        var lift = IsGrounded ? Headroom + radius - ground.Distance : -Droop;
        (_lastLift, Lift) = (Lift, Math.Min(lift, Bump));
        if (!IsGrounded)
        {
            (_stretch, Slide) = (Vector2.Zero, 0);
            return (Vector3.Zero, start);
        }

        Ground = (GroundKind)ground.Surface;
        var point = ground.Point + up * body.CenterOfMass.Y * ForceHeight;
        var velocity = body.VelocityAt(point);
        var load = Suspension(carriedMass, lift, Vector3.Dot(velocity, ground.Normal)) * Vector3.Dot(up, ground.Normal);

        var heading = body.Rotation * Quaternion.Euler(0, Steers ? command.SteerAngle : 0, 0) * Vector3.Forward;
        var along = heading.OnPlane(ground.Normal).Normalized();
        var across = Vector3.Cross(ground.Normal, along);
        var motion = new Vector2(Vector3.Dot(velocity, across), Vector3.Dot(velocity, along));

        // Beyond twice its share, more load would make the tread too stiff for the length of a step.
        var treadLoad = Math.Min(load, 2 * carriedMass * Physics.Gravity.Length());
        var traction = Tread(motion, treadLoad, Traction.Of(ground.Surface), command);
        return (ground.Normal * load + across * traction.X + along * traction.Y, point);
    }

    internal void Show(float steerAngle)
    {
        _rolled = Maths.Wrap(_rolled + _rollSpeed * Time.Delta / radius * Maths.RadiansToDegrees, 360);
        Model?.LocalPosition = rest + Vector3.Up * Maths.Lerp(_lastLift, Lift, Time.FixedStepProgress);
        Model?.LocalRotation = Quaternion.Euler(_rolled, Steers ? steerAngle : 0, 0);
    }

    private static float Suspension(float carriedMass, float lift, float risingSpeed)
    {
        var stiffness = carriedMass * Physics.Gravity.Length() / Droop;
        var damping = 2 * DampingRatio * MathF.Sqrt(stiffness * carriedMass);
        var squeeze = Droop + lift + BumpStopFactor * Math.Clamp(lift - Bump, 0, Bump);
        return Math.Max(stiffness * squeeze - damping * risingSpeed, 0);
    }

    /// <summary>The force across and along the tyre, given its motion in the same two directions.</summary>
    private Vector2 Tread(Vector2 motion, float load, Traction ground, WheelCommand command)
    {
        // A tyre that has broken away keeps less grip until it has stopped sliding.
        var grip = Grip * ground.GripIn(command.Wetness) * (Slide > 0 ? ground.Sliding : 1);
        var limit = grip * command.GripShare * load;
        var brake = Math.Min(command.BrakeForce + ground.Rolling * load, limit);
        _stretch += motion * Time.FixedStep;
        _stretch.X /= 1 + Math.Abs(motion.Y) * Time.FixedStep / RelaxationLength;

        var wanted = -load * (TreadStiffness * _stretch + TreadDamping * motion);
        var sideways = limit * command.SideGrip;
        var force = new Vector2(
            Math.Clamp(wanted.X, -sideways, sideways), Math.Clamp(wanted.Y, -brake, brake) + command.DriveForce);
        if (force.Length() > limit)
            force *= limit / force.Length();

        var furthest = new Vector2(sideways, brake) / (TreadStiffness * Math.Max(load, 1));
        _stretch = Vector2.Clamp(_stretch, -furthest, furthest);
        _rollSpeed = command.GripShare < 1 ? 0 : motion.Y;
        Slide = Math.Abs(wanted.X) > sideways ? Math.Abs(motion.X) : 0;
        return force;
    }
}

/// <summary>
/// What a wheel is told for one step: degrees, newtons, the share of its grip that a locked wheel keeps, the share of that
/// which holds it sideways, and how wet the ground is, from 0 to 1.
/// </summary>
internal readonly record struct WheelCommand(
    float SteerAngle, float DriveForce, float BrakeForce, float GripShare = 1, float SideGrip = 1, float Wetness = 0);
