namespace QuenliRoads.Showcase;

// The second job of a frame, which shows what the first has moved.
public sealed partial class Boids
{
    /// <summary>Turns each boid into the particle that shows it.</summary>
    public sealed class BoidCopyJob(Particle[] _particles, Boid[] _boids) : Job
    {
        private const float LongestLife = 10;

        /// <summary>The boid that is drawn small, because something else stands in for it.</summary>
        public int playerBoid { get; set; } = Boid.None;

        public override void Execute(int index)
        {
            ref var particle = ref _particles[index];
            ref readonly var boid = ref _boids[index];
            if (!boid.active)
            {
                (particle.Position, particle.Remaining, particle.Size) = (Vector3.Zero, -LongestLife, 0);
                particle.Rotation.Z += 0.1f;
                return;
            }

            // The renderer points a ship along its particle's velocity.
            particle.Velocity = (boid.position - particle.Position).Normalized();
            particle.Position = boid.position;
            particle.Remaining = Math.Clamp(particle.Remaining + 1, 0.1f, LongestLife);
            particle.Rotation = Vector3.Zero;
            particle.Size = index == playerBoid ? 0.1f : 1;
        }
    }
}
