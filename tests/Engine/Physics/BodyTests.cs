/*
 * Checks how bodies rest, collide, wait, lock and report triggers, with Drop making the object,
 * its collider and the body. Two positions matter here: Body.Position belongs to the simulation,
 * while Transform.Position is what is drawn between its steps. Tests place or push a body, run the
 * host, and compare one or the other with a distance worked out from the shapes' sizes.
 */
namespace QuenliRoads.Engine.Tests;

public sealed class BodyTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(typeof(BoxCollider), 0.5f, 0)]
    [InlineData(typeof(BoxCollider), 0.5f, 300)]
    [InlineData(typeof(SphereCollider), 0.5f, 0)]
    [InlineData(typeof(CapsuleCollider), 1, 0)]
    public void A_body_comes_to_rest_on_terrain_however_fast_it_falls(Type shape, float restHeight, float speed)
    {
        new Slope().Lay();
        var body = new Body { Velocity = Vector3.Down * speed, Locks = BodyLocks.Rotation };
        Drop(body, new(0, 5, 0), (Collider)Activator.CreateInstance(shape)!);

        _host.Run(4);

        Assert.Equal(restHeight, body.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void Trunks_and_walls_stop_a_body_until_they_are_moved_or_removed()
    {
        var terrain = new Slope().Lay(new Obstacle(new(0, 0, 10), Radius: 0.4f, Height: 6));
        var wall = SceneObject.Create("Wall").At(new(0, 0, 20)).Add(new BoxCollider { Size = new(20, 20, 1) });
        var body = Drop(new Body { UsesGravity = false, Locks = BodyLocks.Rotation }, new(0, 1, 0));

        // The trunk's near side is at 10 - 0.4 and the box reaches 0.5 ahead, hence 9.1. The wall
        // gives 20 - 0.5 - 0.5 = 19 in the same way.
        Assert.Equal(9.1f, Ram(), 0.1f);
        terrain.Transform.Position += Vector3.Right * 100;
        Assert.Equal(19, Ram(), 0.1f);
        wall.Object.DestroyNow();
        Assert.True(Ram() > 30);

        // Pushes on from wherever the last push ended. Two seconds at 10 cover up to 20 units,
        // enough to reach the next obstacle each time; from 19, with the wall gone, they lead well
        // past 30.
        float Ram()
        {
            body.Velocity = Vector3.Forward * 10;
            _host.Run(2);
            body.Velocity = Vector3.Zero;
            _host.Run(0.2);
            return body.Position.Z;
        }
    }

    [Fact]
    public void A_body_is_drawn_at_an_even_pace_between_steps_and_through_an_origin_shift_until_it_is_placed()
    {
        _host.FrameTime = 1.0 / 144;
        var body = Drop(new Body { UsesGravity = false, Velocity = new(0, 0, 14.4f) }, new(0, 0, 995));
        _host.Step(10);

        for (var frame = 0; frame < 100; frame++)
        {
            // Writing the transform moves the body with its motion intact, so the very next frame
            // must again advance by 14.4 / 144 = 0.1.
            if (body.Transform.Position.Z > 1000)
                body.Transform.Position = Vector3.Zero;
            var before = body.Transform.Position.Z;
            _host.Step();
            Assert.Equal(0.1f, body.Transform.Position.Z - before, 0.002f);
        }

        // The simulated body must have moved with the shift, and not merely its drawn position.
        Assert.True(body.Position.Z < 10);

        body.Transform.Position = Vector3.Up * 50;
        // Place overrides the move just written and ends the motion: at the old speed, five frames
        // would have carried the body half a unit on.
        body.Place(Vector3.One, Quaternion.Identity);
        _host.Step(5);
        Assert.Equal(Vector3.One, body.Transform.Position);
    }

    [Fact]
    public void A_body_that_needs_terrain_waits_for_it_and_ends_up_on_top()
    {
        var body = Drop(new Body { NeedsTerrain = true, Velocity = Vector3.Forward * 3 }, new(0, -40, 0));
        _host.Run(1);
        // Exact equality shows that not even gravity acts on a waiting body.
        Assert.Equal((new Vector3(0, -40, 0), Vector3.Forward * 3), (body.Position, body.Velocity));

        new Slope().Lay();
        // The terrain appears 40 units above the body, so it has to be lifted onto the surface and
        // not left to fall.
        _host.Run(3);

        Assert.Equal(0.5f, body.Position.Y, 0.05f);
    }

    [Fact]
    public void A_locked_body_stays_put_and_falls_again_once_freed()
    {
        var body = Drop(new Body { Velocity = Vector3.One, AngularVelocity = Vector3.One }, Vector3.Zero);
        body.Locks = BodyLocks.All;
        _host.Run(1);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (body.Position, body.Rotation));

        body.Locks = BodyLocks.None;
        _host.Run(1);

        // One second of free fall is about 5 units. Had the lock kept the upward speed of 1, the
        // body would be near -4.
        Assert.Equal(-5, body.Position.Y, 0.1f);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 4)]
    [InlineData(false, 20_000)]
    public void Both_sides_hear_once_of_a_body_entering_and_leaving_a_trigger(bool isKinematic, float width)
    {
        var zone = SceneObject.Create("Zone").At(new(0, 0, 10));
        zone.Add(new BoxCollider { IsTrigger = true, Size = new(width, 4, 4) });
        var body = Drop(new Body { UsesGravity = false, IsKinematic = isKinematic }, Vector3.Zero);
        body.Object.Add(new SphereCollider { Center = Vector3.Forward });
        var (byZone, byBody) = (zone.Add<Listener>(), body.Object.Add<Listener>());

        // The zone spans 8 to 12. The body's sphere reaches 1.5 ahead, so it enters between 6.4
        // and 6.6; its box reaches 0.5 behind, so it leaves between 12.4 and 12.6. Two colliders
        // still make one entry and one exit.
        foreach (var (z, events) in new[] { (6.4f, 0), (6.6f, 1), (10, 1), (12.4f, 1), (12.6f, 2) })
        {
            body.Transform.Position = Vector3.Forward * z;
            _host.Step();
            Assert.Equal(events, byZone.Heard.Count);
        }

        Assert.Equal(["enter Body", "exit Body"], byZone.Heard);
        Assert.Equal(["enter Zone", "exit Zone"], byBody.Heard);
    }

    /// <summary>
    /// Without a collider of its own choosing, the body gets a unit box, whose half size of 0.5 the
    /// expected distances rely on.
    /// </summary>
    private static Body Drop(Body body, Vector3 position, Collider? collider = null)
    {
        var holder = SceneObject.Create("Body").At(position);
        holder.Add(collider ?? new BoxCollider());
        return holder.Add(body);
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Name}");

        protected override void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Name}");
    }
}
