namespace QuenliRoads.Engine;

/// <summary>
/// An upright capsule, with its feet at the object's position, that walks: it slides along walls, climbs steps and follows
/// the ground. While it is disabled it neither moves nor touches anything.
/// </summary>
public sealed class CharacterController : Component
{
    private const float Skin = 0.02f;
    private const int MostSlides = 3;

    private Body? _body;
    private CapsuleCollider? _collider;

    public float Radius { get; init; } = 0.3f;

    public float Height { get; init; } = 1.8f;

    /// <summary>The highest ledge that is walked onto, and the deepest drop that is walked down without falling.</summary>
    public float StepHeight { get; init; } = 0.35f;

    /// <summary>Ground steeper than this many degrees cannot be climbed.</summary>
    public float SteepestSlope { get; init; } = 50;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Moves as far as the surroundings allow. Gravity is the caller's to add.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsLive)
            return;

        var start = Transform.Position;
        var feet = Slide(start, motion.WithY(0));
        if (FindGround(feet, 0, out var slope) && slope.Point.Y > start.Y && slope.Normal.AngleTo(Vector3.Up) > SteepestSlope)
            feet = start;

        if (motion.Y > 0)
        {
            Transform.Position = Slide(feet, Vector3.Up * motion.Y);
            IsGrounded = false;
            return;
        }

        IsGrounded = FindGround(feet, -motion.Y + (IsGrounded ? StepHeight : 0), out var ground);
        Transform.Position = feet.WithY(IsGrounded ? ground.Point.Y : feet.Y + motion.Y);
    }

    protected override void OnWake()
    {
        _body = Object.Add(new Body { IsKinematic = true });
        _collider = Object.Add(new CapsuleCollider
        {
            Center = Vector3.Up * Height / 2,
            Radius = Radius,
            Height = Height,
            Enabled = false,
        });
    }

    protected override void OnEnable() => _collider?.Enabled = true;

    protected override void OnDisable() => _collider?.Enabled = false;

    private Vector3 Slide(Vector3 feet, Vector3 motion)
    {
        for (var slide = 0; slide < MostSlides && motion.Length() is var distance and > 1e-5f; slide++)
        {
            var direction = motion / distance;
            if (!Sweep(feet, direction, distance + Skin, out var hit))
                return feet + motion;

            // Casts miss what they start inside, so the capsule backs off until a gap is left.
            var travel = Math.Min(hit.Distance, distance);
            var wall = hit.Normal.WithY(0).Normalized();
            var away = motion.Y == 0 ? wall : hit.Normal;
            var step = direction * travel + away * Skin;

            // In a narrowing gap, backing off from one side would end inside the other.
            if (Sweep(feet, step, step.Length() + Skin / 2, out _))
                break;

            feet += step;
            motion = (direction * (distance - travel) - away * Skin).OnPlane(away);
        }

        return feet;
    }

    // The swept capsule starts a step above the feet, so that low ledges are ground rather than walls.
    private bool Sweep(Vector3 feet, Vector3 direction, float distance, out CastHit hit)
    {
        var (bottom, top) = (feet + Vector3.Up * (StepHeight + Radius), feet + Vector3.Up * (Height - Radius));
        return Physics.CastCapsule(bottom, top, Radius, direction, distance, out hit, ignore: _body);
    }

    private bool FindGround(Vector3 feet, float depth, out CastHit ground)
    {
        var lift = StepHeight + Radius;
        return Physics.CastRay(feet + Vector3.Up * lift, Vector3.Down, lift + depth + Skin, out ground, ignore: _body);
    }
}
