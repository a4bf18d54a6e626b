/*
 * Checks motion that is laid over objects: a wobble applied just for drawing, carp on a spline and
 * lanterns that trail a cart.
 */
namespace QuenliRoads.Showcase.Tests;

/// <summary>The animation helpers that the terminal, the garden and the oasis use.</summary>
public class OrnamentTests
{
    [Fact]
    public void A_wobble_exists_only_while_the_frame_is_drawn_and_survives_a_pause()
    {
        using var host = new TestHost();
        SceneObject.Create("Camera").Add<Camera>();
        var thing = SceneObject.Create("Thing").At(Vector3.One).Add(new Wobble { scaleJitter = true }).Transform;
        var drawnAt = Vector3.One;
        RenderHooks.CameraBeginning += _ => drawnAt = thing.Position;

        host.Run(1);
        Pauses.Hold(this);
        host.Step(3);

        // The last recorded frame is a paused one, so the wobble must hold its offset without
        // elapsed time. The lower bound also fails if the hook never ran.
        Assert.InRange(Vector3.Distance(drawnAt, Vector3.One), 0.05f, 1);
        Assert.Equal((Vector3.One, Vector3.One), (thing.Position, thing.LocalScale));
    }

    [Fact]
    public void The_gardens_carp_swim_head_first_and_its_floating_lanterns_keep_their_distance()
    {
        using var host = new TestHost("Garden");
        host.Run(3);
        var carp = Find.First<NpcSplineFollower>()!.Transform;
        var before = carp.Position;
        host.Run(0.2);

        // Compares the nose with the way covered in 0.2 s. On a bending path the two differ a
        // little, so up to 25° is allowed.
        Assert.InRange(carp.Forward.AngleTo(carp.Position - before), 1e-3f, 25);
        Assert.All(Find.All<DollyOffset>().ToList(), follower =>
            Assert.InRange(Vector3.Distance(follower.Transform.Position, follower.targetCart!.Transform.Position), 3, 6));
    }
}
