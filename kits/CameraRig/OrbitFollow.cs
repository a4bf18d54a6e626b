namespace QuenliRoads.Kits;

/// <summary>
/// Keeps a virtual camera circling a target: it turns by its axis, eases back behind the moving target, draws in before the
/// ground, walls, rocks and trunks come between, and ducks under the crowns of trees. It remembers angles and lengths but
/// no places, so an origin shift passes it by.
/// </summary>
public sealed class OrbitFollow : Component
{
    private const float Clearance = 0.5f;
    private const float ShortestArm = 1.5f;

    // The view is kept clear down to this far above the target, so that the body is seen and not only the point above it.
    private const float LowestSight = 1.4f;

    // A wider look along the arm finds what is about to come between, so the arm is already drawing in when it does.
    private const float Foresight = 1.8f;
    private const float PullRate = 7;
    private const float FastestPull = 5;
    private const float RecentreDelay = 1.2f;
    private const float FullRecentreSpeed = 8;
    private const float RecentreRate = 3;
    private const float SlopeRate = 2.5f;
    private const float SlopeShare = 0.7f;
    private const float SteepestSlope = 25;
    private const float ArmRate = 2;

    // Crowns only hide, so under them it comes down below the boughs, where the view runs between the trunks.
    private const float DuckedHeight = 2.1f;
    private const float DuckedPitch = 3;
    private const float DuckRate = 0.8f;

    // A longer arm at speed lets the target be felt to pull away.
    private const float ArmPerSpeed = 0.04f;

    private float? _heading;
    private float _slope;
    private float _arm;
    private float _untouchedFor = RecentreDelay;
    private float _ducked;

    public Transform? Target { get => field.OrNull(); set; }

    public OrbitAxis Horizontal { get; init; } = new();

    /// <summary>The height above the target of the point that is circled and looked at.</summary>
    public float Height { get; init; } = 2;

    public float Distance { get; init; } = 8;

    /// <summary>The degrees by which it looks down on level ground.</summary>
    public float Pitch { get; init; } = 12;

    internal void Advance(Vector3 up)
    {
        if (Target is null)
            return;

        var body = Target.Object.Get<Body>();
        var speed = body?.Velocity.Length() ?? FullRecentreSpeed;
        var level = Quaternion.Between(Vector3.Up, up);
        Turn(Quaternion.Conjugate(level) * Target.Forward, speed);

        // Whether crowns hide the target is asked of the upright view, so that ducking cannot answer it.
        var (low, wanted) = (Target.Position + up * LowestSight, Distance + speed * ArmPerSpeed);
        var upright = level * Quaternion.Euler(Pitch - _slope, _heading!.Value, 0) * -Vector3.Forward;
        var isUnderCrowns = Physics.CastSight(Target.Position + up * Height, low, Clearance, upright, _arm, out _, ignore: body);
        _ducked = Maths.MoveTowards(_ducked, isUnderCrowns ? 1 : 0, DuckRate * Time.Delta);
        var ducking = Maths.SmoothRamp(0, 1, _ducked);

        var rotation = level * Quaternion.Euler(Maths.Lerp(Pitch, DuckedPitch, ducking) - _slope, _heading.Value, 0);
        var pivot = Target.Position + up * Maths.Lerp(Height, DuckedHeight, ducking);
        var back = rotation * -Vector3.Forward;

        // The arm draws in briskly before whatever is about to come between, and grows back gently. Should something still
        // come between, it shortens at once.
        if (Physics.CastCapsule(pivot, low, Foresight, back, wanted, out var ahead, ignore: body))
            wanted = Math.Max(ahead.Distance + Foresight - Clearance, ShortestArm);
        var eased = _arm + (wanted - _arm) * Maths.Easing(wanted < _arm ? PullRate : ArmRate, Time.Delta);
        _arm = Math.Max(eased, _arm - FastestPull * Time.Delta);
        if (Physics.CastCapsule(pivot, low, Clearance, back, _arm, out var hit, ignore: body))
            _arm = Math.Max(hit.Distance, ShortestArm);
        Transform.SetPose(pivot + back * _arm, rotation);
    }

    private void Turn(Vector3 forward, float speed)
    {
        var behind = MathF.Atan2(forward.X, forward.Z) * Maths.RadiansToDegrees;
        if (_heading is not { } heading)
            (heading, _arm) = (behind, Distance);

        var turn = Time.Delta > 0 ? Horizontal.Read() : 0;
        _untouchedFor = turn == 0 ? _untouchedFor + Time.Delta : 0;
        var eagerness = Maths.Clamp01(speed / FullRecentreSpeed) * Maths.Clamp01(_untouchedFor - RecentreDelay);
        var away = Maths.AngleBetween(heading, behind);
        _heading = Maths.Wrap(heading + turn + away * Maths.Easing(RecentreRate * eagerness, Time.Delta), 360);

        var climb = Math.Clamp(90 - forward.AngleTo(Vector3.Up), -SteepestSlope, SteepestSlope);
        var slope = climb * SlopeShare * MathF.Cos(away * Maths.DegreesToRadians);
        _slope += (slope - _slope) * Maths.Easing(SlopeRate, Time.Delta);
    }
}
