/*
 * Sends rays, spheres and capsules along +Z at walls, trunks and slopes, and compares the hit with
 * plain geometry. A radius of 0 makes the cast a ray, and equal end points make the capsule a
 * sphere, so one call covers the three shapes.
 */
namespace QuenliRoads.Engine.Tests;

public sealed class CastTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("wall", 0, 0, 9.5f)]
    [InlineData("wall", 0.5f, 0, 9)]
    [InlineData("wall", 0.5f, 0.4f, 9)]
    [InlineData("trunk", 0, 0, 9.5f)]
    [InlineData("trunk", 0.5f, 0.4f, 9)]
    [InlineData("slope", 0, 0, 2)]
    [InlineData("slope", 0.5f, 0, 1.293f)]
    [InlineData("slope", 0.5f, 0.4f, 0.893f)]
    public void A_cast_reports_the_first_surface_and_its_outward_normal(string target, float radius, float half, float distance)
    {
        Collider expected = target switch
        {
            "wall" => Wall(10),
            "trunk" => new Slope().Lay(new Obstacle(new(0, 0, 10), Radius: 0.5f, Height: 6)),
            _ => new Slope(grade: 1).Lay(),
        };
        // A second wall further on must not be reported in place of the nearer target.
        Wall(20);
        var (from, to) = (new Vector3(0, 2 - half, 0), new Vector3(0, 2 + half, 0));

        Assert.True(Physics.CastCapsule(from, to, radius, Vector3.Forward, float.PositiveInfinity, out var hit));

        Assert.Same(expected, hit.Collider);
        Assert.Equal(distance, hit.Distance, 0.01f);
        Assert.True(hit.Normal.AngleTo(new(0, target == "slope" ? 1 : 0, -1)) < 2);
        // Distance is how far the shape travels, so the point of contact lies one radius from its
        // centre, against the normal: 9 + 0.5 = 9.5 at the wall.
        Assert.Equal(distance - hit.Normal.Z * radius, hit.Point.Z, 0.02f);
        Assert.False(Physics.CastCapsule(from, to, radius, Vector3.Forward, distance - 0.1f, out _));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    public void A_cast_passes_through_what_it_should_and_sees_a_move_at_once(float radius)
    {
        // The cast begins inside this wall, which must not count as a hit.
        Wall(0);
        Wall(2).IsTrigger = true;
        Wall(4).Object.Layer = Physics.IgnoredLayer;
        Wall(6).Enabled = false;
        var body = Wall(8).Object.Add(new Body());
        var wall = Wall(10);

        Assert.Equal(9.5f, Reach(Physics.DefaultMask), 0.01f);
        // Asking for all layers brings in the ignored one at 4, but the trigger at 2 is still
        // passed through.
        Assert.Equal(3.5f, Reach(Layers.Everything), 0.01f);
        wall.Transform.Position = Vector3.Forward * 30;
        // No frame is stepped after the move, so the cast itself must take in the new position.
        Assert.Equal(29.5f, Reach(Physics.DefaultMask), 0.01f);

        // Adding the radius gives the distance to the surface, the same for ray and sphere. A miss
        // returns 0, which matches no expected value.
        float Reach(int mask) =>
            Physics.CastSphere(Vector3.Zero, radius, Vector3.Forward, 50, out var hit, mask, body) ? hit.Distance + radius : 0;
    }

    private static BoxCollider Wall(float z) =>
        SceneObject.Create("Wall").At(new(0, 0, z)).Add(new BoxCollider { Size = new(10, 10, 1) });
}
