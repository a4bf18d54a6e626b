/*
 * Steers a two-axis turret and fires it, one step per update. The update refreshes the held boid
 * while the blend is below 1, mixes its predicted position with the hand-aimed point into
 * aimingPosition, turns both joints toward that, and only then tests whether to fire. The heading,
 * the pitch smoothing and the cooldown carry over between frames, so each step continues from the
 * last. Without both joints, or with no boid held, the update stops before aiming.
 */
namespace QuenliRoads.Showcase;

/// <summary>A turret that turns toward an enemy boid, or toward a point aimed by hand, and fires its barrels in turn.</summary>
public sealed class CapitalShipCannon : Component
{
    private const float TrackingRange = 550;
    private const float YawDegreesPerSecond = 70;
    private const float PitchDegreesPerSecond = 25;
    private const float HighestPitch = -60;
    private const float LowestPitch = 5;
    private const float AimCosine = 0.95f;
    private const float ShotDamage = 10;

    private int barrelIndex;
    private Vector3 aimingPosition;
    private Boids.Boid targetBoid;
    private bool newBoid = true;
    private float cooldown;
    private Vector3 manualYawValue;
    private Quaternion manualPitchValue;
    private float pitchSmooth;
    private float pitchVel;

    public Transform? CannonYaw { get => field.OrNull(); set; }
    public Transform? CannonPitch { get => field.OrNull(); set; }
    public required Transform[] Barrels { get; init; }

    /// <summary>The cannon's own team, which it spares.</summary>
    public int teamIndex { get; set; }

    /// <summary>The point aimed by hand; also the point near which targets are looked for.</summary>
    public required Transform ManualAim { get; init; }

    public bool autoFire { get; set; } = true;

    /// <summary>Shots a minute.</summary>
    public float fireRate { get; set; } = 100;

    public float range { get; set; } = 350;

    /// <summary>When not set, the last spawner with the same tag as this object is used.</summary>
    public ParticleSpawnSystem? partSpawner { get => field.OrNull(); set; }

    public bool firing { get; private set; }

    /// <summary>0 aims at boids, and only then do the shots hurt; 1 aims at <see cref="ManualAim"/>.</summary>
    public float manualBlend { get; set; } = 1;

    protected override void OnStart()
    {
        partSpawner ??= Find.All<ParticleSpawnSystem>().ToList().FindLast(spawner => spawner.Object.Tag == Object.Tag);
        manualYawValue = CannonYaw?.Forward ?? Transform.Forward;
        manualPitchValue = CannonPitch?.LocalRotation ?? Quaternion.Identity;
    }

    protected override void OnUpdate()
    {
        if (CannonYaw is not { } yaw || CannonPitch is not { } pitch)
            return;

        if (manualBlend < 1 && Boids.Instance is { } flock)
            ChooseTarget(flock, yaw);
        if (targetBoid.id == Boids.Boid.None)
            return;

        var targetPosition = targetBoid.position + targetBoid.velocity * targetBoid.speed;
        aimingPosition = Vector3.Lerp(targetPosition, ManualAim.Position, Maths.Clamp01(manualBlend));
        Aim(yaw, pitch);
        if (autoFire)
            FireIfOnTarget(pitch);
    }

    private void ChooseTarget(Boids flock, Transform yaw)
    {
        // Judges the copy read last frame. The distance is measured from the turret, whereas a
        // replacement is sought around ManualAim.
        var isLost = !targetBoid.active || targetBoid.health <= 0
            || Vector3.Distance(targetBoid.position, yaw.Position) > TrackingRange;
        // A kept boid is read again by id, so that its position and health are current.
        targetBoid = newBoid || isLost ? flock.GetClosestBoid(ManualAim.Position, teamIndex) : flock.GetBoid(targetBoid.id);
        newBoid = false;
    }

    private void Aim(Transform yaw, Transform pitch)
    {
        // Turning about the cannon's own up axis keeps the turret level even for a target dead astern.
        var wanted = Transform.ToLocalPoint(aimingPosition).WithY(0);
        // The heading is stored in scene space, so the turret holds its direction while the ship
        // turns beneath it.
        var current = Transform.ToLocalDirection(manualYawValue);
        // A point straight above or below has no bearing, so the heading stays put.
        var bearing = wanted.Normalized() == Vector3.Zero ? 0 : Maths.AngleBetween(Bearing(current), Bearing(wanted));
        // Yields a signed step that can't overshoot: 30 degrees off at 0.02 s a frame turns 1.4
        // degrees.
        var turn = Maths.MoveTowards(0, bearing, Time.Delta * YawDegreesPerSecond);
        manualYawValue = Transform.ToSceneDirection(Quaternion.Euler(0, Bearing(current) + turn, 0) * Vector3.Forward);

        var seen = yaw.ToLocalPoint(aimingPosition);
        // Negative is upward: a pivot at height 1 and a point 21 high, 10 ahead, give about -63
        // degrees, which the clamp holds at -60.
        var dip = MathF.Atan2(pitch.LocalPosition.Y - seen.Y, seen.Z) * Maths.RadiansToDegrees;
        var goal = Math.Clamp(dip, HighestPitch, LowestPitch);
        pitchSmooth = Maths.SmoothDamp(pitchSmooth, goal, ref pitchVel, smoothTime: 0.2f, Time.Delta, PitchDegreesPerSecond);
        manualPitchValue = Quaternion.Euler(pitchSmooth, 0, 0);

        yaw.Rotation = Quaternion.Facing(manualYawValue, Transform.Up);
        pitch.LocalRotation = manualPitchValue;
    }

    private void FireIfOnTarget(Transform pitch)
    {
        var toAim = aimingPosition - pitch.Position;
        // A cosine of 0.95 allows about 18 degrees between barrel and aim.
        firing = toAim.Length() < range && Vector3.Dot(pitch.Forward, toAim.Normalized()) > AimCosine;
        if (!firing)
            return;

        // Counts down only while on target, and the shot waits until the value drops below zero.
        if (cooldown >= 0)
        {
            cooldown -= Time.Delta;
            return;
        }

        var barrel = Barrels[barrelIndex];
        partSpawner.Required().Spawn(barrel.Position, barrel.Forward, aimingPosition);
        if (manualBlend <= float.Epsilon)
            Boids.Instance?.DamageBoid(targetBoid.id, ShotDamage);

        barrelIndex = (barrelIndex + 1) % Barrels.Length;
        // Adding rather than assigning carries the overshoot into the next wait, which keeps the
        // average rate. At 100 shots a minute the wait is 0.54 to 0.66 s.
        cooldown += Chance.Between(0.9f, 1.1f) / fireRate * 60;
    }

    private static float Bearing(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.RadiansToDegrees;
}
