/*
 * Plays the whole Cockpit scene in frames of 0.03 s and checks how flock, cannons, timeline,
 * instruments, worm beam and meteor act together. The constructor turns the idle flythrough off,
 * as the tests run for long without any input. A test either plays from the start or sets the
 * sequence director's time to reach a later passage, and then compares live transforms.
 */
namespace QuenliRoads.Showcase.Tests;

/// <summary>The shipped scene, run alone.</summary>
public sealed class CockpitSceneTests : IDisposable
{
    private readonly TestHost _host = new("Cockpit") { FrameTime = 0.03 };

    public CockpitSceneTests() => Find.First<PlayerManager>()!.m_FlythroughWhenIdle = false;

    private static Transform Ship => Find.Named("Fighter")!.Transform;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_battle_is_in_full_swing_within_half_a_minute_and_the_laps_join_without_a_jump()
    {
        _host.Run(30);
        var flock = Boids.Instance!;
        Assert.InRange(Enumerable.Range(0, flock.maxBoids).Count(id => flock.GetBoid(id).active), 150, 512);
        // Both kinds of particle must be alive in the same frame, for which up to a second is
        // allowed.
        _host.RunUntil(() => flock.laserSystem.Particles.Length > 0 && flock.explosionSystem.Particles.Length > 0, seconds: 1);
        Assert.Contains(Find.All<CapitalShipCannon>().ToList(), cannon => cannon.firing);
        Assert.Equal(Find.First<GetClosestBoidTest>()!.boid.position, Find.Named("Target Marker")!.Transform.Position);

        var director = Find.First<SceneMetaData>()!.SequenceDirector!;
        director.Time = director.Timeline.Duration - 1;
        // Setting the time makes ship and worm leap. These two frames take up the leap before the
        // measuring starts.
        _host.Step(2);
        var head = Find.Named("Worm Head")!.Transform;
        // Sixty frames are 1.8 s, enough to cross the end of the timeline. The limit of 1.2 per
        // frame is a speed of 40 per second.
        for (var frame = 0; frame < 60; frame++)
        {
            var (ship, worm) = (Ship.Position, head.Position);
            _host.Step();
            Assert.InRange(Vector3.Distance(ship, Ship.Position), 0, 1.2f);
            Assert.InRange(Vector3.Distance(worm, head.Position), 0, 1.2f);
        }

        // Playback is now about 0.86 s past the end (62 × 0.03 - 1), so a time between 10 and 12
        // shows that a lap starts again near 10 s and not at 0.
        Assert.InRange(director.Time, 10, 12);
        Assert.InRange(Vector3.Distance(Ship.Position, Camera.Main!.Transform.Position), 0, 0.01f);
    }

    [Fact]
    public void The_instruments_and_the_dust_follow_the_flight_and_a_pause_spoils_nothing()
    {
        _host.Run(16);
        var (pointer, before) = (Find.First<SimpleUpvector>()!, Ship.Position);
        _host.Step();

        var velocity = (Ship.Position - before) / Time.Delta;
        Assert.InRange(Ship.Forward.AngleTo(velocity), 0, 15);
        Assert.Equal(
            2 * velocity.Length(), Find.First<SpeedParticles>()!.Get<ParticleEmitter>()!.NewParticle().Velocity.Length(), 1f);
        Assert.Equal(0, Find.First<CockpitHUD>()!.fighterShip!.Forward.AngleTo(Vector3.Forward), 1f);
        // The direction is flattened onto the plane across the ship's nose, so its part along the
        // flight does not count.
        var toTarget = pointer.upVectorGoal!.Position - pointer.Transform.Position;
        Assert.Equal(0, pointer.Transform.Up.AngleTo(toTarget.OnPlane(Ship.Forward)), 0.5f);

        var rotation = Ship.Rotation;
        // A held ship covers no distance, so a heading taken from its movement could become NaN
        // and stay so; hence the second look after the release.
        Pauses.Hold(this);
        _host.Step(5);
        Assert.Equal(0, rotation.AngleTo(Ship.Rotation), 0.1f);
        Pauses.Release(this);
        _host.Step(5);
        Assert.True(float.IsFinite(Ship.Forward.Length()));
    }

    [Fact]
    public void The_worms_beam_reaches_from_its_maw_to_the_flagship_while_the_frame_is_drawn()
    {
        _host.Run(12);
        var (beam, sweep) = (Find.First<WormLazerBeam>()!, Find.First<TransformContraint>()!);
        // These start values are the opposite of the expected ones, so the test fails if the hook
        // never runs.
        var drawn = (Length: 0f, Hit: false, Miss: true);
        RenderHooks.CameraBeginning += _ =>
            drawn = (beam.beamPivot!.LocalScale.Y, beam.beamHitObj!.IsActive, beam.beamMissObj!.IsActive);

        _host.Step();

        var onDeck = Vector3.Lerp(sweep.constraintA!.Position, sweep.constraintB!.Position, sweep.blendContraints);
        Assert.Equal(Vector3.Distance(sweep.Transform.Position, onDeck), drawn.Length, 2f);
        // The pivot's Y scale equals the beam's length only during drawing; after the step it is
        // back at 1.
        Assert.Equal((true, false, 1), (drawn.Hit, drawn.Miss, beam.beamPivot!.LocalScale.Y));
    }

    [Fact]
    public void A_turret_shoots_the_meteor_apart_and_the_pieces_travel_on_with_it()
    {
        _host.Step();
        Find.First<SceneMetaData>()!.SequenceDirector!.Time = 36;
        _host.RunUntil(
            () => Find.All<CapitalShipCannon>().ToList().Exists(cannon => cannon is { manualBlend: 1, firing: true }),
            seconds: 13);
        _host.RunUntil(() => Find.First<MeteorPiece>() is not null, seconds: 13);
        var piece = Find.First<MeteorPiece>()!;

        _host.Run(2);

        const float modelledDistance = 10.39f;
        // Measuring from the explosion's origin cancels the travel that both share. What remains
        // is the modelled distance plus 1 outward.
        Assert.Equal(modelledDistance + 1, Vector3.Distance(piece.Transform.Position, piece.explosionOrigin!.Position), 0.05f);
    }
}
