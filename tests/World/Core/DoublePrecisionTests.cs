/*
 * Checks the double-precision vectors and boxes against answers worked out by hand. The vector
 * tests cover equality, indexing, geometry and damping; the box tests cover edges, resizing and
 * the conversion to the engine's single-precision box. The tests share no state, and several
 * expected values depend on where single precision starts to round.
 */
using System.Globalization;

namespace QuenliRoads.World.Tests;

public sealed class DoublePrecisionTests
{
    [Fact]
    public void Vectors_compare_exactly_but_equal_ones_hash_alike()
    {
        // The two vectors differ in the sign bits of their NaN and their zero. They must be
        // unequal by ==, as NaN is, yet equal by Equals and alike in hash, or they could not serve
        // as dictionary keys.
        var nan = new Vector3Double(double.NaN, 0.0, 1);
        var otherNan = new Vector3Double(-double.NaN, -0.0, 1);

        Assert.True(new Vector3Double(1, 2, 3) != new Vector3Double(1, 2, 3.0000001));
        Assert.False(nan == otherNan);
        Assert.True(nan.Equals(otherNan));
        Assert.Equal(nan.GetHashCode(), otherNan.GetHashCode());
    }

    [Fact]
    public void Components_are_reached_by_index_and_shown_in_order()
    {
        // The text of 2.5 depends on the culture, and some cultures would write a comma.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var vector = new Vector3Double(1, 0, -3) { [1] = 2.5 };

        Assert.Equal("(1 - 2.5 - -3)", vector.ToString());
        Assert.Equal("Invalid index!", Assert.Throws<IndexOutOfRangeException>(() => vector[3]).Message);
        Assert.Equal("Invalid Vector3Double index!", Assert.Throws<IndexOutOfRangeException>(() => vector[3] = 0).Message);
    }

    [Fact]
    public void The_geometry_gives_the_textbook_answers()
    {
        var (east, north, up) = (Vector3Double.right, Vector3Double.forward, Vector3Double.up);
        var (normal, tangent) = (east * 3, east + north);
        // Must run before the table is built, which copies both vectors. The normal shrinks from
        // length 3 to east, and the tangent loses its eastward part and becomes north. In the
        // table, Slerp also blends lengths, so 1 and 3 meet at 2, and RotateTowards turns 45 of
        // the 90 degrees while its length grows by at most 1, from 1 to 2.
        Vector3Double.OrthoNormalize(ref normal, ref tangent);

        (Vector3Double Actual, Vector3Double Expected)[] cases =
        [
            ((east * 0.000005).normalized, Vector3Double.zero),
            (Vector3Double.Cross(east, up), north),
            (Vector3Double.Reflect(east - up, up), east + up),
            (Vector3Double.Exclude(up * 5, east + up), east),
            (Vector3Double.Project(east, Vector3Double.zero), Vector3Double.zero),
            (Vector3Double.Lerp(east, north, 1.5), north),
            (Vector3Double.MoveTowards(east, east, -1), east),
            (Vector3Double.ClampMagnitude(new(3, 4, 0), 2.5), new(1.5, 2, 0)),
            (Vector3Double.Slerp(east, north * 3, 0.5), (east + north).normalized * 2),
            (Vector3Double.RotateTowards(east, north * 5, Math.PI / 4, 1), (east + north).normalized * 2),
            (normal, east),
            (tangent, north),
            (Vector2Double.MoveTowards(Vector2Double.zero, new(6, 8), 5), new(3, 4, 0)),
        ];

        Assert.All(cases, pair => Assert.True(Vector3Double.Distance(pair.Actual, pair.Expected) < 1e-5, $"{pair}"));
    }

    [Fact]
    public void Smooth_damping_keeps_its_speed_limit_and_settles_on_the_target()
    {
        var (position, velocity, target) = (Vector3Double.zero, Vector3Double.zero, new Vector3Double(10, 0, 0));
        // 500 steps of 0.02 make 10 seconds, while 10 units at the top speed of 4 need at least
        // 2.5, which leaves ample time to settle.
        for (var step = 0; step < 500; step++)
        {
            position = Vector3Double.SmoothDamp(position, target, ref velocity, smoothTime: 0.3, maxSpeed: 4, deltaTime: 0.02);
            Assert.True(position.x <= target.x && velocity.x <= 4);
        }

        Assert.Equal(target.x, position.x, 6);
    }

    [Fact]
    public void A_box_includes_its_faces_and_grows_in_single_precision()
    {
        var box = new BoundsDouble(Vector3Double.zero, Vector3Double.one * 2);
        Assert.True(box.Contains(Vector3Double.one) && box.Intersects(new Bounds(Vector3.One, new(2))));
        Assert.False(box.Contains(new(1.0000001, 0, 0)));

        // Moving one corner leaves the opposite one at (1, 1, 1), so in x the centre becomes (-4 +
        // 1) / 2 = -1.5 and the half size 2.5.
        box.min = new(-4, -1, -1);
        Assert.Equal((new Vector3Double(-1.5, 0, 0), new Vector3Double(2.5, 1, 1)), (box.center, box.extents));

        // Floats near 100,000 are 1/128 apart, so 100000.123 lands on 100000.125.
        box.Encapsulate(new Vector3Double(100000.123, 0, 0));
        Assert.Equal(100000.125, box.max.x);
    }

    [Fact]
    public void Far_out_a_box_keeps_its_size_in_the_engine()
    {
        // Near 1e9 floats are 64 apart. Corners at 1e9 - 0.5 and 1e9 + 1.5 would both round to 1e9
        // and leave the box flat, so centre and size have to be converted separately.
        Bounds box = new BoundsDouble(new Vector3Double(1e9 + 0.5, 0, 0), Vector3Double.one * 2);

        Assert.Equal((new Vector3(1e9f, 0, 0), new Vector3(2)), (box.Center, box.Size));
    }
}
