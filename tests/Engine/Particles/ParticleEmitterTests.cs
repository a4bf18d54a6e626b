/*
 * Drives particle emitters through births, pauses, wind and collisions, and reads the living
 * particles directly. Expected counts and places follow from rate, lifetime, limit and speed, so
 * changing one of these in a test means working out its result again.
 */
namespace QuenliRoads.Engine.Tests;

public class ParticleEmitterTests
{
    [Fact]
    public void Births_follow_the_rate_and_the_limit_and_a_stopped_emitter_lets_its_particles_live_out()
    {
        using var host = new TestHost();
        var emitter = SceneObject.Create("Sparks").Add(new ParticleEmitter { Rate = 20, Lifetime = 3, Limit = 30 });

        host.Run(1);
        Assert.InRange(emitter.Particles.Length, 19, 20);

        emitter.Pause();
        // Ten seconds exceed the lifetime of three, so the particles survive only if pausing stops
        // their ageing too.
        host.Run(10);
        emitter.Play();
        host.Run(1);
        // Two seconds of play at 20 a second are 40 births, cut to 30 by the limit. The oldest is
        // two seconds old, so none has died yet.
        Assert.Equal(30, emitter.Particles.Length);

        emitter.Stop();
        // Pausing after a stop must not freeze what is left: the particles still age and are gone
        // when their lifetime is over.
        emitter.Pause();
        host.Run(0.5);
        Assert.Equal(30, emitter.Particles.Length);
        host.Run(3);
        Assert.Equal(0, emitter.Particles.Length);
    }

    [Fact]
    public void Filling_up_to_the_limit_in_view_allocates_nothing()
    {
        using var host = new TestHost();
        SceneObject.Create("Camera").At(new(0, 0, -20)).Add(new Camera());
        var rain = SceneObject.Create("Rain");
        var drops = rain.Add(new ParticleEmitter { Rate = 800, Lifetime = 2, Limit = 1000, Speed = 1 });
        rain.Add(new ParticleRenderer { Material = ParticleMaterials.Glow() });
        host.Graphics.DrawsScenes = true;
        // A few frames go by first to get one-time allocations out of the way, while the emitter
        // is still far from full.
        host.Step(5);

        var before = Allocated.SoFar();
        // Two seconds at 800 a second reach the limit of 1000 after about 1.25, so both the growth
        // and the full state fall within the measurement, drawing included.
        host.Run(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1000, drops.Particles.Length);
    }

    [Theory]
    [InlineData(ParticleSpace.World)]
    [InlineData(ParticleSpace.Local)]
    public void Speed_drift_and_wind_add_up_alike_in_both_spaces(ParticleSpace space)
    {
        using var host = new TestHost();
        SceneObject.Create("Wind").Add(new WindZone { Strength = 0.5f });
        var emitter = SceneObject.Create("Snow").At(new(10, 0, 0), Quaternion.Euler(0, 90, 0))
            .Add(new ParticleEmitter { Space = space, Speed = 2, Drift = Vector3.Down, WindResponse = 1 });
        emitter.Emit(emitter.NewParticle());

        host.Run(1);

        var position = emitter.Particles[0].Position;
        var inScene = space == ParticleSpace.World ? position : emitter.Transform.ToScenePoint(position);
        // The yaw of 90 sends the speed of 2 along X, from 10 to 12; the drift lowers the particle
        // by 1, and the wind carries it 5 along Z. Local positions are relative to the emitter and
        // are converted first.
        Assert.InRange(Vector3.Distance(new(12, -1, 5), inScene), 0, 0.01f);
    }

    [Theory]
    [InlineData(ParticleCollisionQuality.High)]
    [InlineData(ParticleCollisionQuality.Low)]
    public void Rain_ends_on_a_roof(ParticleCollisionQuality quality)
    {
        using var host = new TestHost();
        SceneObject.Create("Roof").Add(new BoxCollider { Size = new(20, 0.2f, 20) });
        // A pitch of 90 points the emitter's forward straight down.
        var rain = SceneObject.Create("Rain").At(new(0, 10, 0), Quaternion.Euler(90, 0, 0))
            .Add(new ParticleEmitter { Space = ParticleSpace.World, Rate = 200, Speed = 20, Collides = true });
        rain.CollisionQuality = quality;

        host.Run(2);

        // Drops that have just ended may still be listed, so they are left out. The lower bound
        // shows that none fell through the roof, the upper one that they do reach it.
        Assert.InRange(rain.Particles.ToArray().Where(drop => drop.Remaining > 0).Min(drop => drop.Position.Y), 0, 1);
    }
}
