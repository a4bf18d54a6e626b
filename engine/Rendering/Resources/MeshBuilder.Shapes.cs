namespace QuenliRoads.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A box; a <paramref name="bevel"/> cuts its edges, so that they catch the light.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0)
    {
        var half = size / 2;
        using var placed = Place(center);
        return bevel <= 0
            ? Loft(Outline(half, 0, -half.Y), Outline(half, 0, half.Y))
            : Loft(
                Outline(half - new Vector3(bevel), bevel / 2, -half.Y),
                Outline(half, bevel, bevel - half.Y),
                Outline(half, bevel, half.Y - bevel),
                Outline(half - new Vector3(bevel), bevel / 2, half.Y));
    }

    /// <summary>A box of the given width and height that runs from one point to another.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height)
    {
        using var placed = Place((from + to) / 2, Quaternion.Facing(to - from));
        return Box(Vector3.Zero, new Vector3(width, height, Vector3.Distance(from, to)));
    }

    /// <summary>
    /// A faceted solid through rings of equal length, closed at both ends. The rings run clockwise as seen from beyond
    /// the last one, and the first and last must be convex.
    /// </summary>
    public MeshBuilder Loft(params ReadOnlySpan<Vector3[]> rings)
    {
        for (var ring = 1; ring < rings.Length; ring++)
        {
            var (lower, upper) = (rings[ring - 1], rings[ring]);
            for (int i = 0, previous = lower.Length - 1; i < lower.Length; previous = i++)
                Face(lower[i], upper[i], upper[previous], lower[previous]);
        }

        return Face([.. Enumerable.Reverse(rings[0])]).Face(rings[^1]);
    }

    /// <summary>A convex outline in x and y, clockwise as seen from the south, drawn out along z.</summary>
    public MeshBuilder Prism(Vector2[] outline, float fromZ, float toZ) => Loft(
        Array.ConvertAll(outline, point => new Vector3(point, Math.Max(fromZ, toZ))),
        Array.ConvertAll(outline, point => new Vector3(point, Math.Min(fromZ, toZ))));

    /// <summary>A closed cylinder, or a cone where the radii differ.</summary>
    public MeshBuilder Cylinder(
        Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 12, bool smooth = true)
    {
        using var placed = Place(from, Quaternion.Between(Vector3.Up, to - from));
        var (length, top) = (Vector3.Distance(from, to), endRadius ?? radius);
        return Lathe([new(radius, 0), new(top, length)], sides, smooth)
            .Face([.. Enumerable.Reverse(Circle(radius, 0, sides))])
            .Face(Circle(top, length, sides));
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 12, bool smooth = true)
    {
        var profile = new Vector2[Math.Max(sides / 2, 2) + 1];
        for (var i = 0; i < profile.Length; i++)
        {
            var (sin, cos) = float.SinCosPi((float)i / (profile.Length - 1));
            profile[i] = new Vector2(sin, -cos) * radius;
        }

        using var placed = Place(center);
        return Lathe(profile, sides, smooth);
    }

    /// <summary>
    /// Turns a profile of (radius, height) points, bottom first, about the y axis. Repeat a point for a crease.
    /// </summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, int sides = 12, bool smooth = true)
    {
        if (!smooth)
            return FacetedLathe(profile, sides);

        var first = _vertices.Count;
        for (var row = 0; row < profile.Length; row++)
        {
            var along = profile[Math.Min(row + 1, profile.Length - 1)] - profile[Math.Max(row - 1, 0)];
            for (var side = 0; side <= sides; side++)
            {
                var outward = Outward(side, sides);
                var uv = new Vector2(1 - (float)side / sides, (float)row / (profile.Length - 1));
                AddVertex((outward * profile[row].X).WithY(profile[row].Y), (outward * along.Y).WithY(-along.X), uv);

                var here = first + row * (sides + 1) + side;
                if (row > 0 && side > 0 && profile[row] != profile[row - 1])
                    AddQuad(here - sides - 1, here, here - 1, here - sides - 2);
            }
        }

        return this;
    }

    /// <summary>A smooth sheet over u and v in 0..1. With u to the right and v up, its front is towards the viewer.</summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> point, Func<Vector3, Color>? color = null)
    {
        var (first, du, dv) = (_vertices.Count, 0.5f / columns, 0.5f / rows);
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (u, v) = ((float)column / columns, (float)row / rows);
                var across = point(Math.Min(u + du, 1), v) - point(Math.Max(u - du, 0), v);
                var up = point(u, Math.Min(v + dv, 1)) - point(u, Math.Max(v - dv, 0));
                var position = point(u, v);
                AddVertex(
                    position, Vector3.Cross(up.Normalized(), across.Normalized()), new Vector2(u, v), color?.Invoke(position));

                var here = first + row * (columns + 1) + column;
                if (row > 0 && column > 0)
                    AddQuad(here - columns - 2, here - 1, here, here - columns - 1);
            }
        }

        return this;
    }

    /// <summary>A level ring for <see cref="Loft"/>, clockwise as seen from above.</summary>
    public static Vector3[] Circle(float radius, float height, int sides) =>
        [.. Enumerable.Range(0, sides).Select(side => (Outward(side, sides) * radius).WithY(height))];

    private static Vector3 Outward(int side, int sides)
    {
        var (sin, cos) = float.SinCosPi(2f * side / sides);
        return new Vector3(sin, 0, cos);
    }

    private static Vector3[] Outline(Vector3 half, float cut, float y)
    {
        var (x, z) = (half.X, half.Z);
        return cut <= 0
            ? [new(-x, y, -z), new(-x, y, z), new(x, y, z), new(x, y, -z)]
            :
            [
                new(-x, y, cut - z), new(-x, y, z - cut), new(cut - x, y, z), new(x - cut, y, z),
                new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z), new(cut - x, y, -z),
            ];
    }

    private MeshBuilder FacetedLathe(ReadOnlySpan<Vector2> profile, int sides)
    {
        for (var row = 1; row < profile.Length; row++)
        {
            var lower = Circle(profile[row - 1].X, profile[row - 1].Y, sides);
            var upper = Circle(profile[row].X, profile[row].Y, sides);
            for (int i = 0, previous = sides - 1; i < sides; previous = i++)
                Face(lower[i], upper[i], upper[previous], lower[previous]);
        }

        return this;
    }
}
