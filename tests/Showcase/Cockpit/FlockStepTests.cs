/*
 * Runs BoidMovementJob and BoidCopyJob directly, without a host or a scene, on arrays of boids
 * that At builds. Step plays one simulation step: it gives the job the live array and a copy taken
 * just before, then executes the indices in order on the calling thread. Results are read from the
 * live array, in which a boid's index equals its id.
 */
using static QuenliRoads.Showcase.Boids;

namespace QuenliRoads.Showcase.Tests;

/// <summary>The jobs by themselves, on hand-placed boids.</summary>
public class FlockStepTests
{
    /// <summary>
    /// Sight ends just short of 350: an enemy at 349 is taken, one at 350 is not. In the last row
    /// the enemy is well within range but is the followed boid.
    /// </summary>
    [Theory]
    [InlineData(1, 349, Boid.None, 1)]
    [InlineData(1, 350, Boid.None, Boid.None)]
    [InlineData(0, 100, Boid.None, Boid.None)]
    [InlineData(1, 100, 1, Boid.None)]
    public void Only_an_enemy_in_sight_that_is_not_being_followed_becomes_a_target(
        int team, float range, int followed, int target)
    {
        Boid[] flock = [At(0, team: 0, 0), At(1, team, range)];

        Step(flock, followed);

        Assert.Equal(target, flock[0].targetID);
    }

    /// <summary>
    /// Boid 2 at 300 is the current target and boid 1 at 60 the nearer enemy. At age 4199 the
    /// target holds; at 4200 the choice is made anew and falls on boid 1.
    /// </summary>
    [Theory]
    [InlineData(4199, 2)]
    [InlineData(4200, 1)]
    public void A_target_is_kept_over_a_nearer_enemy_until_it_is_old(int age, int target)
    {
        Boid[] flock = [At(0, team: 0, 0) with { targetID = 2, targetAge = age }, At(1, team: 1, 60), At(2, team: 1, 300)];

        Step(flock);

        Assert.Equal(target, flock[0].targetID);
    }

    /// <summary>
    /// One hit takes 22 health (100 - 22 = 78). A reload of 0.5 outlasts the step of 0.02 s, and a
    /// target at -200 is behind a boid that faces forward.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 78)]
    [InlineData(200, 0.5f, 100)]
    [InlineData(-200, 0, 100)]
    public void A_boid_fires_when_it_has_reloaded_and_faces_its_target(float range, float reload, float healthLeft)
    {
        Boid[] flock = [At(0, team: 0, 0) with { targetID = 1, rateOfFire = reload }, At(1, team: 1, range)];

        Step(flock);

        Assert.Equal((healthLeft, healthLeft < 100), (flock[1].health, flock[0].shooting));
    }

    [Fact]
    public void A_target_shot_down_earlier_in_the_same_step_is_dropped_without_a_shot()
    {
        var hunter = At(0, team: 0, 0) with { targetID = 2, rateOfFire = 0 };
        // Boid 0 takes the last 22 health. At boid 1's turn the copy still shows the target alive,
        // so only the live array can tell that it is gone.
        Boid[] flock = [hunter, hunter with { id = 1 }, At(2, team: 1, 200) with { health = 22 }];

        Step(flock);

        Assert.Equal((false, 0), (flock[2].active, flock[2].health));
        Assert.Equal((Boid.None, false), (flock[1].targetID, flock[1].shooting));
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0)]
    public void Coincident_boids_and_opposite_headings_stay_finite(float seconds)
    {
        // Boids 0, 1 and 3 share one point and boid 3 stands still, so zero distances and a zero
        // speed reach the job, where plain normalising would give NaN.
        Boid[] flock =
            [At(0, team: 0, 0), At(1, team: 1, 0), At(2, team: 1, 90), At(3, team: 0, 0) with { velocity = Vector3.Zero }];

        for (var i = 0; i < 300; i++)
            Step(flock, seconds: seconds);

        // NaN or infinity in either vector leaves the sum's length not finite, so one check covers
        // both.
        Assert.All(flock, boid => Assert.True(float.IsFinite((boid.position + boid.velocity).Length())));
    }

    [Fact]
    public void A_boid_that_flies_straight_away_from_its_destination_turns_round()
    {
        // A pull straight against the heading has no sideways part to turn by. The boid gets 1000
        // steps, or 20 s, to come round.
        Boid[] flock = [At(0, team: 0, 900) with { velocity = Vector3.Forward * 0.9f }];

        for (var i = 0; i < 1000; i++)
            Step(flock);

        Assert.True(flock[0].position.Z < 900, $"It is at {flock[0].position}.");
    }

    [Fact]
    public void The_copy_hides_the_dead_and_shrinks_the_followed_boid()
    {
        var particles = new Particle[3];
        var copy = new BoidCopyJob(particles, [At(0, 0, 5), At(1, 0, 5), At(2, 0, 5) with { active = false }]) { playerBoid = 1 };

        for (var index = 0; index < particles.Length; index++)
            copy.Execute(index);

        // A dead boid keeps its slot at size 0, so particle and boid indices stay equal.
        Assert.Equal([1, 0.1f, 0], particles.Select(particle => particle.Size));
        Assert.Equal((Vector3.Forward * 5, Vector3.Forward), (particles[0].Position, particles[0].Velocity));
    }

    [Fact]
    public void A_step_of_the_full_flock_allocates_nothing()
    {
        Boid[] flock = [.. Enumerable.Range(0, 512).Select(id => At(id, id % 2, id))];
        var job = new BoidMovementJob(flock, [.. flock]) { deltaTime = 0.02f };
        // One call before the measurement keeps first-call costs out of it.
        job.Execute(0);

        var before = Allocated.SoFar();
        for (var index = 0; index < flock.Length; index++)
            job.Execute(index);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Boid At(int id, int team, float z)
    {
        var boid = new Boid();
        // Init takes the team first, the reverse of this method's order. It runs before the
        // placement, so the values set below win.
        boid.Init(team, id);
        return boid with { active = true, position = Vector3.Forward * z, velocity = Vector3.Forward };
    }

    private static void Step(Boid[] flock, int followed = Boid.None, float seconds = 0.02f)
    {
        var job = new BoidMovementJob(flock, [.. flock]) { deltaTime = seconds, playerBoid = followed };
        for (var index = 0; index < flock.Length; index++)
            job.Execute(index);
    }
}
