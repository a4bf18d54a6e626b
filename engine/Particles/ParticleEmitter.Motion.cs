namespace QuenliRoads.Engine;

/// <summary>How often a particle looks ahead for a collider: every frame, every fourth, or every eighth.</summary>
public enum ParticleCollisionQuality
{
    High,
    Medium,
    Low,
}

public sealed partial class ParticleEmitter
{
    /// <summary>The rate at which particles lose their own velocity.</summary>
    public float Drag { get; set; }

    /// <summary>A velocity that every particle has on top of its own, all its life.</summary>
    public Vector3? Drift { get; set; }

    public ParticleSpace DriftSpace { get; set; } = ParticleSpace.World;

    /// <summary>The speed at which particles wander, as flakes and motes do.</summary>
    public float Flutter { get; set; }

    /// <summary>The share of the wind's velocity that particles take on.</summary>
    public float WindResponse { get; set; }

    /// <summary>Whether particles end where they meet a collider.</summary>
    public bool Collides { get; set; }

    public int CollisionLayers { get; set; } = Layers.Everything;

    public ParticleCollisionQuality CollisionQuality { get; set; }

    /// <summary>What drift and wind add to every particle's velocity, in the simulation's space.</summary>
    internal Vector3 Current { get; private set; }

    private static Vector3 Wander(in Particle particle)
    {
        var angle = particle.Phase * 100 + particle.Remaining * (0.8f + particle.Phase);
        return new(MathF.Sin(angle), 0.4f * MathF.Sin(angle * 1.7f), MathF.Cos(angle * 0.8f));
    }

    private void Simulate(float seconds)
    {
        var drift = Drift ?? Vector3.Zero;
        var wind = WindResponse == 0 ? Vector3.Zero : WindZone.Air * WindResponse;
        Current = FromScene(wind + (DriftSpace == ParticleSpace.World ? drift : Transform.ToSceneDirection(drift)));
        var kept = MathF.Exp(-Drag * seconds);

        var particles = Particles;
        var alive = 0;
        foreach (ref var particle in particles)
        {
            particle.Remaining -= seconds;
            if (particle.Remaining <= 0)
                continue;

            particle.Velocity *= kept;
            var velocity = particle.Velocity + Current + (Flutter == 0 ? Vector3.Zero : Wander(particle) * Flutter);
            if (Collides)
                LookAhead(ref particle, velocity, seconds);
            particle.Position += velocity * seconds;
            particle.Rotation.Z += particle.Spin * seconds;
            particles[alive++] = particle;
        }

        _particles.RemoveRange(alive, _particles.Count - alive);
    }

    // A particle that is about to hit something is given just the time to get there, so it needs no test in between.
    private void LookAhead(ref Particle particle, Vector3 velocity, float seconds)
    {
        var frames = CollisionQuality switch { ParticleCollisionQuality.High => 1, ParticleCollisionQuality.Medium => 4, _ => 8 };
        var speed = velocity.Length();
        if (speed == 0 || (Time.Frame + (int)(particle.Phase * frames)) % frames != 0)
            return;

        var (origin, direction) = Space == ParticleSpace.World
            ? (particle.Position, velocity)
            : (Transform.ToScenePoint(particle.Position), Transform.ToSceneDirection(velocity));
        if (!Physics.CastRay(origin, direction / speed, speed * seconds * (frames + 1), out var hit, CollisionLayers))
            return;

        particle.Remaining = Math.Min(particle.Remaining, hit.Distance / speed - seconds);
    }

    private Vector3 FromScene(Vector3 direction) =>
        Space == ParticleSpace.World ? direction : Transform.ToLocalDirection(direction);
}
