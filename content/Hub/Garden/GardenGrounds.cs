/*
 * Shapes the garden's ground and fills it with a pond, paths, shore plants and trees. HeightAt and
 * ShoreDistance are the base of it all: the lawn mesh, the walkable ground and the things that
 * stand on it take their height from the first, and the second decides where water ends and what
 * grows beside it. Add draws on one seeded generator through paths, shore and trees, so their
 * order fixes the layout. Most shapes go into the builders that the caller passes in; water and
 * hills are models of their own.
 */
namespace QuenliRoads.Content;

/// <summary>The garden's lawn, pond, paths and planting.</summary>
internal static class GardenGrounds
{
    /// <summary>
    /// The pond's bed lies at -0.42, only 0.07 below this. If the level fell under the bed, the
    /// lawn would close over the pond.
    /// </summary>
    public const float WaterLevel = -0.35f;

    private static readonly Color Stone = Color.Hex(0x9A98A0);
    private static readonly Color Bark = Color.Hex(0x4A342E);

    // From the apron round either side of the pond to the pavilion, past the two ends of the bridge.
    private static readonly Spline[] Paths =
    [
        new(
        [
            new(0, 0, -1), new(-3, 0, 1.4f), new(-9, 0, 4.5f), new(-11.5f, 0, 10),
            new(-9.5f, 0, 15), new(-12, 0, 22), new(-7, 0, 29), new(0, 0, 29.5f),
        ]),
        new(
        [
            new(0, 0, -1), new(4, 0, 1.4f), new(10, 0, 5), new(11.5f, 0, 10),
            new(9.5f, 0, 15), new(13, 0, 22), new(10, 0, 28), new(3, 0, 29.5f),
        ]),
    ];

    public static Vector2 Pond => new(0, 15);

    /// <summary>Level on the apron, sunk into the pond, and rising to wooded banks all round.</summary>
    public static float HeightAt(float x, float z)
    {
        // The banks need both ramps: they rise from 19 to 42 metres round (0, 12), but stay flat
        // within 7 metres of (0, -5), which keeps the apron level.
        var banks = Maths.SmoothRamp(19, 42, Vector2.Distance(new(x, z), new(0, 12)))
            * Maths.SmoothRamp(5, 14, Vector2.Distance(new(x, z), new(0, -5)) - 2);
        // The second ramp runs backwards: the ground starts to dip 0.9 outside the shore and is
        // down by the full 0.42 at 0.2 inside it.
        return banks * (4 + 3 * Noise.Smooth(x / 14, z / 14)) - 0.42f * Maths.SmoothRamp(0.9f, -0.2f, ShoreDistance(x, z));
    }

    public static void Add(HubPlace place, MeshBuilder builder, MeshBuilder blossom, GardenLanterns lanterns)
    {
        // The seed makes the garden the same on each run. One more draw in the paths would shift
        // the shore plants and the trees as well.
        var random = new Random(3);
        AddLawn(builder);
        AddPaths(builder, random, lanterns);
        AddShore(builder, random);
        AddTrees(place, builder, blossom, random, lanterns);

        // One flat face, larger than the pond. Past the shore it lies under the lawn, which hides
        // it.
        var water = new MeshBuilder()
            .Face(new(-13, WaterLevel, 1), new(-13, WaterLevel, 29), new(13, WaterLevel, 29), new(13, WaterLevel, 1));
        place.AddModel(water.Build("Pond"), HubMaterials.Water(Color.Hex(0x0E2030)));

        var hills = new MeshBuilder();
        hills.Range(600, -10, 130, Color.Hex(0x9A5C86), Color.Hex(0x54407A), seed: 2);
        hills.Range(400, -10, 62, Color.Hex(0x6B4A7C), Color.Hex(0x373060), seed: 6);
        place.AddModel(hills.Build("Hills"), Materials.Unlit().WithKeyword("FOGLESS"));

        // The walkable ground uses the same function as the lawn mesh, so feet and grass agree.
        new HeightFunction(HeightAt, reach: 50).AddTo(place);
        place.AddFence(new(-19, -12), new(19, 36));
    }

    /// <summary>About how many metres a point lies outside the pond, which is pinched where the bridge crosses.</summary>
    private static float ShoreDistance(float x, float z)
    {
        // Each basin is an ellipse: the scaled length is 1 on its rim, and the factor turns the
        // rest into rough metres. The centre of the near one gives -6, and its rim at x = 7.6
        // gives 0.
        var near = (new Vector2(x / 7.6f, (z - 9.2f) / 5.6f).Length() - 1) * 6;
        var far = (new Vector2((x - 0.5f) / 9, (z - 20.8f) / 6.2f).Length() - 1) * 6.5f;
        // A box 4.4 to either side and 4 along z, which joins the two basins under the bridge.
        // Taking the smallest of the three distances merges the shapes, and the noise then
        // roughens the shoreline.
        var strait = Math.Max(Math.Abs(x) - 4.4f, Math.Abs(z - 15) - 4);
        return Math.Min(Math.Min(near, far), strait) + 0.45f * Noise.Smooth(x / 3, z / 3, seed: 5);
    }

    private static void AddLawn(MeshBuilder builder)
    {
        // The grid is finest round the pond, which is left open for the reflections to show through.
        var lawn = new MeshBuilder().Surface(72, 72, (u, v) => OnGround(Spread(u), 13 + Spread(v)), LawnColor).Build();
        // The builder may already hold vertices, so the lawn's indices are shifted by this count:
        // its vertex 10 becomes first + 10.
        var first = builder.Vertices.Length;
        foreach (var vertex in lawn.Vertices)
            builder.AddVertex(vertex.Position, vertex.Normal, color: vertex.Color);

        for (var i = 0; i < lawn.Indices.Length; i += 3)
        {
            var (a, b, c) = (first + lawn.Indices[i], first + lawn.Indices[i + 1], first + lawn.Indices[i + 2]);
            // A triangle stays if even one corner is above the water, so the lawn runs on under
            // the surface at the shore and leaves no gap there.
            if (IsDry(a) || IsDry(b) || IsDry(c))
                builder.AddTriangle(a, b, c);
        }

        bool IsDry(int index) => builder.Vertices[index].Position.Y > WaterLevel;

        // Maps 0 to 1 onto -60 to 60, with steps of about 0.6 in the middle and nearly 6 at the
        // rim. A share of 0.75 gives 11 + 1.2 = 12.2.
        static float Spread(float share) => (2 * share - 1) * 22 + MathF.Pow(2 * share - 1, 5) * 38;

        // The share of dark mud is 0 at height 0 and 1 at the water level, so the grass darkens on
        // its way down to the pond.
        static Color LawnColor(Vector3 point) => Color.Lerp(
            Color.Lerp(Color.Hex(0x3F7048), Color.Hex(0x6E9A52), Noise.Smooth01(point.X / 3.5f, point.Z / 3.5f)),
            Color.Hex(0x3A3A34),
            point.Y / WaterLevel);
    }

    private static void AddPaths(MeshBuilder builder, Random random, GardenLanterns lanterns)
    {
        for (var x = -3.5f; x < 4; x++)
        {
            for (var z = -9f; z < 0; z++)
                builder.Paint(Stone.Shaded(random.Between(0.9f, 1.08f))).Box(new(x, -0.03f, z), new(0.94f, 0.1f, 0.94f));
        }

        foreach (var path in Paths)
        {
            // Starts 1.4 along the path, since both paths begin on the paved apron.
            for (var (distance, count) = (1.4f, 0); distance < path.Length; distance += 0.95f, count++)
            {
                // The distance is turned into the spline's own parameter, which keeps the stones
                // 0.95 apart however far apart the path's points are.
                var point = path.Evaluate(path.ParameterAt(distance));
                var side = Vector3.Cross(Vector3.Up, point.Tangent);
                var center = point.Position + side * random.Between(-0.15f, 0.15f);
                var turn = Quaternion.Euler(0, random.Between(0, 360f), 0);
                using (builder.Place(OnGround(center.X, center.Z), turn, new(1.25f, 1, 0.95f)))
                    builder.Paint(Stone.Shaded(random.Between(0.9f, 1.15f)))
                        .Cylinder(Vector3.Down * 0.05f, Vector3.Up * 0.04f, 0.43f, sides: 6, smooth: false);

                // Every sixth stone may have a lantern, on alternating sides: counts 3 and 15 take
                // +1.2, count 9 takes -1.2. It is left out where it would stand too near the water
                // or on a building's spot.
                var beside = point.Position + side * (count % 12 == 3 ? 1.2f : -1.2f);
                if (count % 6 == 3 && ShoreDistance(beside.X, beside.Z) > 0.7f && !GardenBuildings.Occupies(beside))
                    lanterns.AddStoneLantern(OnGround(beside.X, beside.Z));
            }
        }
    }

    private static void AddShore(MeshBuilder builder, Random random)
    {
        // Scatters by trial: a random spot is dropped if it is not free, and otherwise its
        // distance from the shore picks what grows there. Some attempts add nothing, so the count
        // sets density, not a number of plants.
        for (var attempt = 0; attempt < 2600; attempt++)
        {
            var spot = OnGround(random.Between(-19f, 19f), random.Between(-11f, 35f));
            var shore = ShoreDistance(spot.X, spot.Z);
            if (!IsFree(spot))
                continue;

            // Going outward, lilies float 0.6 to 1.8 inside the shore, stones line it, then come
            // reeds up to 1.1, and beyond that grass and shrubs.
            if (shore is > -0.1f and < 0.55f)
            {
                var size = random.Between(0.25f, 0.65f);
                builder.Lump(
                    random, spot, new(size * 1.2f, size * 0.75f, size), Stone.Shaded(random.Between(0.65f, 1)), sides: 5);
            }
            else if (shore is > 0.55f and < 1.1f)
            {
                builder.Tuft(random, spot, random.Between(0.4f, 0.95f), Color.Hex(0x35603C), Color.Hex(0x9CBF6A), blades: 9);
            }
            else if (shore is < -0.6f and > -1.8f && attempt % 2 == 0)
            {
                AddLily(builder, random, spot.WithY(WaterLevel + 0.015f));
            }
            else if (shore > 2.5f && attempt % 14 == 0)
            {
                var size = random.Between(0.45f, 0.95f);
                // Shrubs come only on multiples of 14, so a multiple of 42 makes every third of
                // those attempts a pink one.
                var color = attempt % 42 == 0 ? Color.Hex(0xD9629A) : Color.Hex(0x3F7A4C).Shaded(random.Between(0.85f, 1.2f));
                builder.Lump(random, spot + Vector3.Up * size * 0.35f, new(size, size * 0.7f, size), color, sides: 7);
            }
            else if (shore > 1.1f && attempt % 3 == 0)
            {
                builder.Tuft(random, spot, random.Between(0.18f, 0.36f), Color.Hex(0x3F7048), Color.Hex(0x8FB560), blades: 5);
            }
        }
    }

    private static void AddLily(MeshBuilder builder, Random random, Vector3 spot)
    {
        // The small random lift keeps overlapping pads from lying in exactly the same plane.
        using var placed = builder.Place(spot + Vector3.Up * random.Between(0, 0.01f));
        builder.Paint(Color.Hex(0x5FA060)).Face(MeshBuilder.Circle(random.Between(0.18f, 0.36f), 0, 8));
        if (random.Next(3) == 0)
            builder.Paint(Color.Hex(0xFFD0E4)).Lathe([new(0.03f, 0), new(0.13f, 0.11f), new(0, 0.05f)], 6, smooth: false);
    }

    private static void AddTrees(HubPlace place, MeshBuilder builder, MeshBuilder blossom, Random random, GardenLanterns lanterns)
    {
        (float X, float Z, float Height)[] blossoming =
        [
            (-7.2f, 0.6f, 6), (8.2f, 1, 5.4f), (-14.5f, 12, 7.4f), (14.8f, 13, 7), (-10.5f, 28.5f, 8),
            (-15, 21, 6), (13.5f, 28, 7.6f), (-9, -8, 6), (10, -8, 6.5f),
        ];
        foreach (var (x, z, height) in blossoming)
        {
            var foot = OnGround(x, z);
            using (blossom.Place(foot))
                blossom.BroadTree(random, height, Bark, Color.Hex(0xF590B4), Color.Hex(0xFFD4DE), boughs: 7);

            // Height is removed before normalising, so the lantern hangs a true 0.27 of the tree's
            // height towards the pond: a tree of 6 puts it 1.62 out and 2.52 up.
            var toPond = (new Vector3(Pond.X, 0, Pond.Y) - foot).WithY(0).Normalized();
            lanterns.AddPaperLantern(
                foot + (toPond * height * 0.27f).WithY(height * 0.42f), cord: height * 0.2f, intensity: 3.2f, range: 6.5f);
            place.Root.CreateChild("Trunk").At(foot).Add(new CapsuleCollider { Radius = 0.4f, Height = 5 });
        }

        // Steps of 2.5 to 6 degrees give between 60 and 144 cedars. They ring (0, 12), the centre
        // that the banks rise from, at 26 to 40 metres, which puts them outside the garden's level
        // middle.
        for (var bearing = 0f; bearing < 360; bearing += random.Between(2.5f, 6f))
        {
            var spot = Quaternion.Euler(0, bearing, 0) * Vector3.Forward * random.Between(26f, 40f) + new Vector3(0, 0, 12);
            using var placed = builder.Place(OnGround(spot.X, spot.Z));
            AddCedar(builder, random, random.Between(4.5f, 9));
        }
    }

    private static void AddCedar(MeshBuilder builder, Random random, float height)
    {
        const int tiers = 5;
        // The trunk starts a metre below the ground, so that it doesn't hang free on a slope.
        builder.Paint(Bark).Cylinder(Vector3.Down, Vector3.Up * height * 0.4f, 0.22f, sides: 4);
        for (var tier = 0; tier < tiers; tier++)
        {
            // From the lowest tier to the top one, the radius shrinks from 0.26 to 0.092 of the
            // height, and the base climbs from 0.07 to 0.73. Cones are 0.31 tall but only 0.165
            // apart, so they overlap and hide the gaps.
            var (radius, bottom) = (height * (0.26f - 0.042f * tier), height * (0.07f + 0.165f * tier));
            using var placed =
                builder.Place(Vector3.Up * bottom, Quaternion.Euler(random.Between(-6f, 6f), random.Between(0, 360f), 0));
            builder.Paint(Color.Hex(0x2F5A4C).Shaded(0.85f + 0.08f * tier))
                .Lathe([new(radius, 0), new(0, height * 0.31f)], 7, smooth: false);
        }
    }

    private static Vector3 OnGround(float x, float z) => new(x, HeightAt(x, z), z);

    /// <summary>
    /// Tests run from cheap to costly, since the last one samples 48 points on each path. Distances
    /// are measured on the flat, so the height of the ground has no effect on them.
    /// </summary>
    private static bool IsFree(Vector3 spot) =>
        !Portal.Apron.Grown(0.8f).Contains(spot)
        && !GardenBuildings.Occupies(spot)
        && Paths.All(
            path => Enumerable.Range(0, 48).All(i => Vector2.Distance(path.Evaluate(i / 47f).Position.XZ, spot.XZ) > 1.1f));
}
