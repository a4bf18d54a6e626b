namespace QuenliRoads.Content;

/// <summary>The trees, shrubs and stones of the hub's scenes. Each is added at the builder's current placement.</summary>
public static class Plants
{
    /// <summary>A rounded lump with facets, lighter toward its top: a stone, a shrub or part of a crown.</summary>
    public static void Lump(this MeshBuilder builder, Random random, Vector3 center, Vector3 radii, Color color, int sides = 6)
    {
        ReadOnlySpan<Vector2> profile = [new(0.45f, -0.85f), new(0.95f, -0.3f), new(0.9f, 0.4f), new(0.42f, 0.92f)];
        var rings = new Vector3[profile.Length][];
        for (var i = 0; i < rings.Length; i++)
        {
            var twist = Quaternion.Euler(0, 12 * i, 0);
            rings[i] = Array.ConvertAll(
                MeshBuilder.Circle(profile[i].X, profile[i].Y, sides), point => twist * point + random.InUnitSphere() * 0.13f);
        }

        var first = builder.Vertices.Length;
        using (builder.Place(center, Quaternion.Euler(random.Between(-15f, 15f), random.Between(0, 360f), 0), radii))
            builder.Paint(color).Loft(rings);

        foreach (ref var vertex in builder.Vertices[first..])
            vertex.Color = color.Shaded(0.92f + 0.1f * vertex.Normal.Y);
    }

    /// <summary>A leaning trunk that forks into boughs, each of them ending in a cloud of foliage.</summary>
    public static void BroadTree(
        this MeshBuilder builder, Random random, float height, Color bark, Color dark, Color light, int boughs = 6)
    {
        var lean = random.OnUnitSphere().WithY(0) * height * 0.09f;
        var (knee, fork) = (lean.WithY(height * 0.22f), (lean * 0.4f).WithY(height * 0.42f));
        var girth = height * 0.04f;
        builder.Paint(bark)
            .Cylinder(Vector3.Down * 0.3f, knee, girth * 1.5f, girth, sides: 6)
            .Sphere(knee, girth, sides: 6)
            .Cylinder(knee, fork, girth, girth * 0.85f, sides: 6);

        for (var bough = 0; bough <= boughs; bough++)
        {
            var spread = bough == boughs ? 0 : height * random.Between(0.28f, 0.46f);
            var outward = Quaternion.Euler(0, 360f * bough / boughs + random.Between(-20f, 20f), 0) * Vector3.Forward * spread;
            var tip = outward.WithY(height * (bough == boughs ? 0.88f : random.Between(0.6f, 0.78f)));
            builder.Paint(bark).Cylinder(fork, tip, girth * 0.6f, girth * 0.2f, sides: 4);
            for (var puff = 0; puff < 3; puff++)
            {
                var size = height * (puff == 0 ? 0.18f : random.Between(0.09f, 0.14f));
                var offset = puff == 0 ? Vector3.Zero : random.OnUnitSphere() * new Vector3(0.2f, 0.09f, 0.2f) * height;
                builder.Lump(
                    random, tip + offset, new Vector3(size, size * 0.62f, size), Color.Lerp(dark, light, random.NextSingle()));
            }
        }
    }

    /// <summary>A fan of tapering blades, for a two-sided material.</summary>
    public static void Tuft(
        this MeshBuilder builder, Random random, Vector3 foot, float height, Color root, Color tip, int blades = 7)
    {
        for (var blade = 0; blade < blades; blade++)
        {
            var turn = Quaternion.Euler(0, random.Between(0, 360f), 0);
            var (side, outward) = (turn * Vector3.Right * height * 0.05f, turn * Vector3.Forward * height);
            var top = foot + (outward * random.Between(0.15f, 0.6f)).WithY(height * random.Between(0.65f, 1));
            var normal = Vector3.Cross(top - foot, side);
            builder.AddTriangle(
                builder.AddVertex(foot + outward * 0.08f - side, normal, color: root),
                builder.AddVertex(top, normal, color: tip),
                builder.AddVertex(foot + outward * 0.08f + side, normal, color: root));
        }
    }

    /// <summary>
    /// A ring of far peaks round the origin, which fade from one colour at their feet to another at their tops.
    /// </summary>
    public static void Range(this MeshBuilder builder, float radius, float foot, float height, Color low, Color high, int seed)
    {
        const int peaks = 14;
        builder.Surface(
            peaks * 9,
            2,
            (u, v) =>
            {
                var ridge = 1 - Math.Abs(Noise.Layered(u * peaks, 0.5f, octaves: 3, seed, period: peaks)) * 1.7f;
                return (Quaternion.Euler(0, u * 360, 0) * Vector3.Forward * radius)
                    .WithY(foot + v * height * (0.3f + 0.7f * ridge * ridge));
            },
            point => Color.Lerp(low, high, (point.Y - foot) / height));
    }
}
