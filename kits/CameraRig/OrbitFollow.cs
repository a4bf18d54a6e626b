namespace QuenliRoads.Kits;

/// <summary>
/// Keeps a virtual camera circling a target: it turns by its axis, eases back behind the moving target, and stays out of
/// the ground and walls. It remembers angles and lengths but no places, so an origin shift passes it by.
/// </summary>
public sealed class OrbitFollow : Component
{
    private const float Clearance = 0.6f;
    private const float ShortestArm = 1.5f;
    private const float RecentreDelay = 1.2f;
    private const float FullRecentreSpeed = 8;
    private const float RecentreRate = 3;
    private const float SlopeRate = 2.5f;
    private const float SlopeShare = 0.7f;
    private const float SteepestSlope = 25;
    private const float ArmRate = 2;

    // A longer arm at speed lets the target be felt to pull away.
    private const float ArmPerSpeed = 0.04f;

    private float? _heading;
    private float _slope;
    private float _arm;
    private float _untouchedFor = RecentreDelay;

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

        var rotation = level * Quaternion.Euler(Pitch - _slope, _heading!.Value, 0);
        var pivot = Target.Position + up * Height;
        var back = rotation * -Vector3.Forward;

        // The arm shortens at once, so that nothing ever comes between, and grows back gently.
        _arm += (Distance + speed * ArmPerSpeed - _arm) * Maths.Easing(ArmRate, Time.Delta);
        if (Physics.CastSphere(pivot, Clearance, back, _arm, out var hit, ignore: body))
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
