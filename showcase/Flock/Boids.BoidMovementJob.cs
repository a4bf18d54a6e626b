/*
 * Each step moves one boid of the live array and reads the others from the snapshot, so what it
 * sees of their positions does not depend on the order of the steps. Only a shot goes to the live
 * array, because the hit must count at once. ChooseGoal gives the pull toward a target or
 * destination, MeetOthers picks targets, fires and adds the flock's forces, and Turn limits how
 * far the heading may swing toward the sum.
 */
namespace QuenliRoads.Showcase;

// The first job of a frame.
public sealed partial class Boids
{
    /// <summary>Steers, targets and fires. A step may hit another boid, so the steps must run in order on one worker.</summary>
    public sealed class BoidMovementJob(Boid[] _boids, Boid[] _boidsAlt) : Job
    {
        private const float TeamRange = 100;
        private const float SightRange = 350;
        private const float CrowdingRange = 50;
        /// <summary>
        /// The cosine of about 32 degrees, the widest angle off the heading at which a boid fires.
        /// </summary>
        private const float AimCosine = 0.85f;
        private const float ReloadSeconds = 0.8f;
        private const float TurnDegreesPerSecond = 100;
        private const int OldestTarget = 4200;

        /// <summary>Keeps forces that cancel exactly from leaving no heading at all.</summary>
        private static readonly Vector3 Nudge = new(1.1920929e-7f);

        public float deltaTime { get; set; }

        /// <summary>The boid that nobody picks as a new target.</summary>
        public int playerBoid { get; set; } = Boid.None;

        public override void Execute(int index)
        {
            ref var boid = ref _boids[index];
            if (!boid.active)
                return;

            // The goal is settled before the others are met, so a target picked in MeetOthers
            // steers the boid only from the next step on.
            var (steer, targetInCone) = ChooseGoal(ref boid);
            boid.rateOfFire -= deltaTime;
            var flocking = MeetOthers(ref boid, targetInCone);

            var desired = Unit(boid.velocity + steer + flocking + Nudge);
            // At 60 frames a second the limit is 100 / 60, about 1.7 degrees a step.
            var heading = Turn(boid.velocity, desired, float.DegreesToRadians(deltaTime * TurnDegreesPerSecond));
            // Goes half the way to the midpoint of the lagging and the new heading. It reads
            // smoothVel before the next line moves that, so the lag is one step old here.
            boid.velocity += (Vector3.Lerp(boid.smoothVel, heading, 0.5f) - boid.velocity) * 0.5f;
            boid.smoothVel += (heading - boid.smoothVel) * 0.1f;
            boid.position += boid.velocity * boid.speed * deltaTime;
            boid.targetAge++;
        }

        private (Vector3 Steer, bool TargetInCone) ChooseGoal(ref Boid boid)
        {
            if (boid.targetID == Boid.None || !_boidsAlt[boid.targetID].active)
            {
                Target(ref boid, Boid.None);
                return (Unit(boid.destination - boid.position), false);
            }

            var toTarget = Unit(_boidsAlt[boid.targetID].position - boid.position);
            // The factor 2 makes a target pull twice as hard as a destination, whose pull has
            // length 1.
            return (2 * toTarget, Vector3.Dot(Unit(boid.velocity), toTarget) > AimCosine);
        }

        /// <summary>Engages the enemies in sight and returns the pull of the flock.</summary>
        private Vector3 MeetOthers(ref Boid boid, bool targetInCone)
        {
            var (position, team, id) = (boid.position, boid.team, boid.id);
            Vector3 alignment = default, cohesion = default, separation = default;
            int teammates = 0, neighbours = 0;

            foreach (ref readonly var other in _boidsAlt.AsSpan())
            {
                if (!other.active || other.id == id)
                    continue;

                var offset = other.position - position;
                var squaredDistance = offset.LengthSquared();
                if (other.team != team)
                {
                    var matters = WantsTarget(boid) || other.id == boid.targetID;
                    // An enemy found shot down is skipped here, so it does not push as a neighbour
                    // either.
                    if (matters && squaredDistance < SightRange * SightRange && !Engage(ref boid, other.id, targetInCone))
                        continue;
                }
                else if (squaredDistance < TeamRange * TeamRange)
                {
                    teammates++;
                    alignment += other.velocity;
                    cohesion += 0.1f * offset;
                }

                // Crowding counts both teams. The lower bound keeps two boids at the same spot
                // from dividing by zero.
                if (squaredDistance is <= CrowdingRange * CrowdingRange and > 0)
                {
                    neighbours++;
                    // Dividing by the distance gives each neighbour a push of length 10, however
                    // near it is.
                    separation -= offset * (10 / MathF.Sqrt(squaredDistance));
                }
            }

            // The sums become averages, and Max avoids dividing by zero when nobody is near. A
            // lone teammate 60 metres off draws by 60 * 0.1 * 0.01 = 0.06, while a lone neighbour
            // pushes by 0.5 * 10 = 5.
            return (0.1f * alignment + 0.01f * cohesion) / Math.Max(teammates, 1) + 0.5f * separation / Math.Max(neighbours, 1);
        }

        /// <summary>Takes an enemy as the target, or fires at it. False when it turns out to be shot down already.</summary>
        private bool Engage(ref Boid boid, int enemyId, bool targetInCone)
        {
            if (WantsTarget(boid) && enemyId != playerBoid)
            {
                Target(ref boid, enemyId);
                return true;
            }

            if (enemyId != boid.targetID)
                return true;

            // The snapshot may still show as active an enemy that an earlier step of this run shot
            // down, so the live boid decides.
            ref var enemy = ref _boids[enemyId];
            if (!enemy.active)
            {
                Target(ref boid, Boid.None);
                return false;
            }

            if (boid.rateOfFire <= 0 && targetInCone)
            {
                enemy.health -= boid.damage;
                // Going inactive at once stops the enemy's own step if it is yet to run, and
                // ApplyDamage later finds the spent health and sets off the explosion. At 22 a
                // hit, 100 health lasts for five hits.
                enemy.active = enemy.health > 0;
                boid.shooting = true;
                boid.rateOfFire = ReloadSeconds;
            }

            return true;
        }

        private static bool WantsTarget(in Boid boid) => boid.targetID == Boid.None || boid.targetAge >= OldestTarget;

        private static void Target(ref Boid boid, int id)
        {
            boid.targetID = id;
            boid.targetAge = 0;
        }

        private static Vector3 Turn(Vector3 velocity, Vector3 desired, float mostRadians)
        {
            var heading = Unit(velocity);
            if (Vector3.Dot(velocity, desired) > 0.9999999f || heading == Vector3.Zero)
                return desired;

            // Opposite headings span no plane, so any axis across the heading will do.
            var axis = Unit(Vector3.Cross(heading, desired));
            // Y serves unless the heading lies within about 26 degrees of it, where the cross
            // product would shrink toward zero; X takes over there.
            if (axis == Vector3.Zero)
                axis = Unit(Vector3.Cross(heading, MathF.Abs(heading.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));

            // Rounding can push the dot product of two unit vectors just past 1, for which Acos
            // gives NaN.
            var angle = MathF.Acos(Math.Clamp(Vector3.Dot(heading, desired), -1, 1));
            return Unit(Vector3.Transform(heading, Quaternion.CreateFromAxisAngle(axis, MathF.Min(angle, mostRadians))));
        }

        /// <summary>
        /// Normalizing a zero vector would give NaN, which would spread into the position; callers
        /// get zero instead and can test for it.
        /// </summary>
        private static Vector3 Unit(Vector3 vector) =>
            vector.LengthSquared() > 1.1754944e-38f ? Vector3.Normalize(vector) : Vector3.Zero;
    }
}
