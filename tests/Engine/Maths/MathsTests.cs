/*
 * Checks rotations, curves and mesh building by properties that must hold whatever the method of
 * calculation, such as a turned forward vector meeting its target or a triangle facing away from
 * the origin.
 */
namespace QuenliRoads.Engine.Tests;

public sealed class MathsTests
{
    /// <summary>
    /// Pitch reads back between -90 and 90 as a turn, so 120 becomes 60 with yaw and roll turned by
    /// 180. At a pitch of 90, yaw and roll share an axis: 50 - 20 leaves a yaw of 30 and no roll.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 0, 30, 0, 0)]
    [InlineData(-20, 200, 45, 340, 200, 45)]
    [InlineData(120, 10, 0, 60, 190, 180)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    public void Euler_angles_read_back_within_a_turn(float x, float y, float z, float backX, float backY, float backZ)
    {
        var back = Quaternion.Euler(x, y, z).ToEuler();

        // Comparing on the circle lets 359.99 count as 0.
        Assert.All([(backX, back.X), (backY, back.Y), (backZ, back.Z)],
            pair => Assert.Equal(0, Maths.AngleBetween(pair.Item1, pair.Item2), 0.05f));
    }

    /// <summary>
    /// Straight up and straight back are the awkward cases: the first is parallel to the up axis,
    /// and the second is opposite to forward, where the cross product gives no axis to turn about.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 1, 0)]
    [InlineData(0, 0, -1)]
    public void A_rotation_can_face_any_direction(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);

        Assert.Equal(0, (Quaternion.Facing(direction) * Vector3.Forward).AngleTo(direction), 0.01f);
        Assert.Equal(0, (Quaternion.Between(Vector3.Forward, direction) * Vector3.Forward).AngleTo(direction), 0.01f);
    }

    [Fact]
    public void Curves_pass_through_their_points_and_never_swing_beyond_them()
    {
        var smooth = Curve.Smooth((0, 0), (0.1f, 1), (0.9f, 1.05f), (1, 0));

        Assert.Equal(2.5f, Curve.Linear((0, 2), (4, 4)).Evaluate(1), 1e-5f);
        Assert.Equal(1, smooth.Evaluate(0.1f));
        // The steps run from -0.1 to 1.09, so the curve is also read beyond both ends. The steep
        // rise to 1 followed by a gentle one is where an ordinary smooth curve would overshoot
        // 1.05.
        Assert.All(Enumerable.Range(-10, 120), step => Assert.InRange(smooth.Evaluate(step / 100f), 0, 1.0501f));
    }

    [Fact]
    public void Every_solid_faces_outwards_even_when_mirrored()
    {
        var builder = new MeshBuilder();
        builder.BothSides(() => builder
            .Box(Vector3.Zero, Vector3.One, bevel: 0.1f)
            .Sphere(Vector3.Zero, 1)
            .Sphere(Vector3.Zero, 1, smooth: false)
            .Cylinder(-Vector3.One, Vector3.One, 1, 0.5f)
            .Prism([new(-1, -1), new(0, 1), new(1, -1)], -1, 1));

        var vertices = builder.Vertices.ToArray();
        // The solids are convex and contain the origin, so a triangle faces outwards when its
        // winding normal points the same way as its corner's position. The small negative leeway
        // admits rounding and triangles of no area.
        Assert.All(builder.Indices.ToArray().Select(index => vertices[index]).Chunk(3), corners =>
        {
            var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.True(Vector3.Dot(facing, corners[0].Position) >= -1e-5f && Vector3.Dot(facing, corners[0].Normal) >= -1e-5f);
        });
    }
}
