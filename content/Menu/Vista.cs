/*
 * Builds a painted landscape entirely from code: Add sets the skybox, then hangs ten mountain
 * sectors and one sheet of water under a single root object. Sector joins the three ranges into
 * one mesh and adds a copy turned upside down, which serves as their reflection. Range.Point
 * places the corners of a range's grid, and AddFacet bakes sunlight, snow and haze into the vertex
 * colours. Sky, water, facet colours and the dip in the ranges all take the sun's direction from
 * SunBearing, so they stay in step when it changes.
 */
namespace QuenliRoads.Content;

/// <summary>
/// The far part of the menu's backdrop: sky, mountain ranges and the lake. Its light is painted in, so it costs little.
/// </summary>
internal static class Vista
{
    public const float LakeLevel = -2.6f;

    // Wide enough for a window three times as wide as it is tall.
    private const float HalfAngle = 52;
    /// <summary>
    /// Must stay a multiple of SectorColumns, because AddRange lays a full 13 columns for a sector:
    /// 130 / 13 gives 10 sectors, each about 10.4 of the 104 degrees wide.
    /// </summary>
    private const int Columns = 130;
    private const int SectorColumns = 13;
    private const int Rows = 5;
    private const float SunBearing = 5;

    public static readonly Color Haze = Color.Hex(0xF0A27C);

    private static readonly Color Horizon = Color.Hex(0xFFB45E);
    private static readonly Color Snow = Color.Hex(0xFFD9C4);

    private static readonly Range[] Ranges =
    [
        new(Distance: 700, Height: 30, Color.Hex(0x25384A), Haziness: 0.1f, Gap: 13, Seed: 4),
        new(Distance: 1400, Height: 125, Color.Hex(0x4A4A72), Haziness: 0.3f, Gap: 10, Seed: 9),
        new(Distance: 2800, Height: 470, Color.Hex(0x7A6394), Haziness: 0.5f, Gap: 7, Seed: 2) { SnowLine = 290 },
    ];

    private static Vector3 ToSun => Quaternion.Euler(-6.2f, SunBearing, 0) * Vector3.Forward;

    public static void Add(Scene scene)
    {
        var clouds = Pattern(
            (u, v) => Maths.SmoothRamp(0.02f, 0.5f, Noise.Layered(u * 5, v * 5, octaves: 5, seed: 3, period: 5)));
        scene.Lighting.Skybox = Evening("Menu/Sky")
            .With("_Zenith", Color.Hex(0x35528A)).With("_Rose", Color.Hex(0xE88E7E)).With("_Clouds", scene.Own(clouds));

        // In sectors, so that those which only a wide window shows are culled.
        var vista = scene.Create("Vista").At(Vector3.Up * LakeLevel);
        var painted = Materials.Unlit().WithKeyword("FOGLESS");
        for (var first = 0; first < Columns; first += SectorColumns)
            Show(vista, Sector(first), painted);

        var ripples = Pattern((u, v) => 0.5f + 0.6f * Noise.Layered(u * 8, v * 16, octaves: 2, seed: 5, period: 8));
        var water = Evening("Menu/Lake").With("_Deep", Color.Hex(0x2F5470)).With("_Ripples", scene.Own(ripples));
        // The water has to blend with what lies behind it, or it would cover the upside-down
        // ranges below its plane.
        water.State = RenderState.Transparent with { Blend = BlendMode.Premultiplied };
        Show(vista, new MeshBuilder().Face(new(-60, 0, 10), new(-4000, 0, 2800), new(4000, 0, 2800), new(60, 0, 10)), water);
    }

    private static void Show(SceneObject owner, MeshBuilder shape, Material material) =>
        owner.AddMesh(owner.Scene.Own(shape.Build()), material);

    private static Material Evening(string shader) =>
        new Material(shader).With("_ToSun", new Vector4(ToSun, 0)).With("_Horizon", Horizon);

    private static PixelTexture Pattern(Func<float, float, float> value) =>
        new PixelTexture(256, 256, PixelFormat.Mask) { Repeats = true }.Fill((u, v) => new(value(u, v), 0, 0));

    private static MeshBuilder Sector(int firstColumn)
    {
        var mesh = new MeshBuilder();
        foreach (var range in Ranges)
            AddRange(mesh, range, firstColumn);

        // Built before the flip, so that what is appended is only the upright half. Scaling Y by
        // -1 turns it over about height 0, where the shore lies, so the two halves meet along the
        // water line.
        var upright = mesh.Build();
        using (mesh.Place(Vector3.Zero, scale: new(1, -1, 1)))
            return mesh.Append(upright);
    }

    private static void AddRange(MeshBuilder mesh, Range range, int firstColumn)
    {
        for (var column = firstColumn; column < firstColumn + SectorColumns; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                var (lowLeft, highRight) = (range.Point(column, row), range.Point(column + 1, row + 1));
                AddFacet(mesh, range, [lowLeft, range.Point(column, row + 1), highRight]);
                AddFacet(mesh, range, [lowLeft, highRight, range.Point(column + 1, row)]);
            }
        }
    }

    /// <summary>
    /// Facets share no vertices: the three corners get the same normal, which leaves hard edges
    /// between neighbouring slopes.
    /// </summary>
    private static void AddFacet(MeshBuilder mesh, Range range, ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized();
        var middle = (corners[0] + corners[1] + corners[2]) / 3;
        // Degrees from the sun's bearing, positive to its right. There, a normal.X of -0.5 faces
        // back towards the sun and gives lit = 0.2 + 0.55 = 0.75; the same slope on the left gives
        // 0.2 - 0.55, which is clamped to 0.
        var fromSun = MathF.Atan2(middle.X, middle.Z) * Maths.RadiansToDegrees - SunBearing;

        // Slopes that turn towards the sun's gap catch its light.
        var lit = Maths.Clamp01(0.2f - MathF.Sign(fromSun) * normal.X * 1.1f);
        var rock = middle.Y > range.SnowLine
            ? Color.Lerp(range.Color.Shaded(1.4f), Snow, lit)
            : Color.Lerp(range.Color, Haze, lit * 0.26f);
        var first = mesh.Vertices.Length;
        foreach (var corner in corners)
        {
            var mist = 1 - Maths.InverseLerp(0, range.Height * 0.6f, corner.Y);
            var glare = 1 - Maths.SmoothRamp(0, 22, MathF.Abs(fromSun));
            // At the water line straight below the sun, mist and glare add up to 0.9 + 0.8 = 1.7.
            // The haziest range scales that to 0.5 * 1.7 = 0.85, so a little of the rock's own
            // colour is left even there.
            mesh.AddVertex(corner, normal, color: Color.Lerp(rock, Haze, range.Haziness * (mist * 0.9f + glare * 0.8f)));
        }

        mesh.AddTriangle(first, first + 1, first + 2);
    }

    /// <summary>An arc of peaks that sinks, over <paramref name="Gap"/> degrees, to either side of the sun.</summary>
    private sealed record Range(float Distance, float Height, Color Color, float Haziness, float Gap, int Seed)
    {
        public float SnowLine { get; init; } = float.MaxValue;

        /// <summary>Row 0 is the shore, and the last row the skyline.</summary>
        public Vector3 Point(int column, int row)
        {
            // Depends on nothing but column, row and seed, so facets and sectors that share a
            // corner compute the same point and leave no crack.
            var jitter = Noise.Hash(column, row, Seed) - 0.5f;
            // Without the jitter, column 0 lies at -52 degrees, column 65 at 0 and column 130 at
            // 52.
            var bearing = ((column + jitter * 0.7f) / Columns * 2 - 1) * HalfAngle;
            var climb = (float)row / Rows;
            var peaks = 1 - MathF.Abs(Noise.Layered(bearing / 11, climb * 0.5f, octaves: 3, Seed)) * 1.5f;
            // For the nearest range, with a Gap of 13 and a Haziness of 0.1, the height falls to
            // 0.07 of its full value within 2.6 degrees of the sun and is whole again beyond 23.4.
            var gap = Maths.Lerp(Haziness * 0.7f, 1, Maths.SmoothRamp(Gap * 0.2f, Gap * 1.8f, MathF.Abs(bearing - SunBearing)));
            var distance = Distance + Height * (climb * 1.6f + Noise.Smooth(bearing / 2.5f, climb, Seed) * 0.35f);
            // Climb is 0 in row 0, so the shore lies at height 0 whatever the noise says; the
            // mirrored half relies on this.
            return (Quaternion.Euler(0, bearing, 0) * Vector3.Forward * distance).WithY(Height * peaks * gap * climb);
        }
    }
}
