namespace QuenliRoads.Content;

/// <summary>
/// The parts that trees are made of. For the tree shader, a vertex's alpha is 1 on foliage and 0 on wood and stone, u is the
/// metres that it gives in a gale, and v how much it follows the season.
/// </summary>
/// <param name="height">The height of the finished tree.</param>
/// <param name="seasonal">0 for an evergreen, 1 for a tree that turns.</param>
/// <param name="seed">Picks one of the shapes that the same parts can take.</param>
internal sealed class TreeBuilder(float height, float seasonal, int seed)
{
    private const float SwayPerMetre = 0.045f;

    private readonly MeshBuilder _mesh = new();
    private int _throws;

    public float Between(float low, float high) => float.Lerp(low, high, Noise.Hash(_throws++, 0, seed));

    /// <summary>A trunk or a branch through joints whose w is the radius.</summary>
    public void Limb(int sides, Func<int, Color> barkAt, params ReadOnlySpan<Vector4> joints)
    {
        var ring = MeshBuilder.Circle(1, 0, sides);
        var lean = Quaternion.Between(Vector3.Up, (joints[^1] - joints[0]).AsVector3());
        for (var joint = 0; joint < joints.Length; joint++)
        {
            var first = _mesh.Vertices.Length;
            foreach (var outward in ring)
                Add(joints[joint].AsVector3() + lean * outward * joints[joint].W, lean * outward, barkAt(joint).WithAlpha(0));

            for (int side = 0, previous = sides - 1; side < sides && joint > 0; previous = side++)
                _mesh.AddQuad(first - sides + side, first + side, first + previous, first - sides + previous);
        }
    }

    /// <summary>A lumpy mass of leaves. Faces that lie deep in another of the crown's lobes are left out.</summary>
    public void Foliage(Lobe lobe, IReadOnlyList<Lobe> crown, Foliage colors, bool isFine)
    {
        var sphere = isFine ? Geosphere.Fine : Geosphere.Coarse;
        var turn = Quaternion.Euler(Between(-25, 25), Between(0, 360), 0);

        // Twenty faces cut deeper into their sphere than eighty do.
        var (least, most) = isFine ? (0.86f, 1.12f) : (1.06f, 1.2f);
        var points = Array.ConvertAll(sphere.Points, point => lobe.Centre + turn * point * lobe.Radii * Between(least, most));
        var vertices = new Dictionary<int, int>();
        foreach (var face in sphere.Indices.Chunk(3))
        {
            if (!face.All(corner => crown.Any(other => other != lobe && other.Depth(points[corner]) > 0.16f)))
                _mesh.AddTriangle(VertexOf(face[0]), VertexOf(face[1]), VertexOf(face[2]));
        }

        int VertexOf(int corner) => vertices.TryGetValue(corner, out var index)
            ? index
            : vertices[corner] = AddLeafy(points[corner], lobe, crown, colors, Between(-0.07f, 0.07f));
    }

    /// <summary>Sprays of leaves that stand off a lobe and fray its outline.</summary>
    public void Sprays(Lobe lobe, IReadOnlyList<Lobe> crown, Foliage colors, int count, float size)
    {
        for (var i = 0; i < count; i++)
        {
            var outward = Quaternion.Euler(Between(-70, 35), Between(0, 360), 0) * Vector3.Forward;
            var root = lobe.Centre + outward * lobe.Radii * 0.94f;
            if (crown.Any(other => other != lobe && other.Depth(root) > 0))
                continue;

            var pose = Quaternion.Facing(outward) * Quaternion.Euler(Between(-15, 45), Between(-40, 40), Between(-60, 60));
            var (length, lightness) = (size * Between(0.7f, 1.3f), Between(0, 0.22f));
            var (stem, left, right) = (Corner(0, 1.25f), Corner(-0.5f, 0.15f), Corner(0.5f, 0.15f));
            _mesh.AddTriangle(stem, left, right);
            _mesh.AddTriangle(stem, right, left);

            int Corner(float across, float along) =>
                AddLeafy(root + pose * new Vector3(across, 0, along) * length, lobe, crown, colors, lightness);
        }
    }

    /// <summary>A conifer's branch: a ridge that runs out from the trunk, with needles hanging down to either side.</summary>
    public void Bough(Vector3 root, float heading, float length, float droop, Foliage colors, float lightness)
    {
        var turn = Quaternion.Euler(0, heading, 0);
        var outward = turn * Vector3.Forward;
        var start = Point(0, 0.3f, 0, lightness - 0.3f);
        var ridge = Point(0, 0.16f - droop * 0.62f, 0.58f, lightness + 0.12f);
        var tip = Point(0, -droop * 0.8f, 1, lightness + 0.32f);
        var left = Point(-0.34f, -droop * 0.95f, 0.6f, lightness - 0.12f);
        var right = Point(0.34f, -droop * 0.95f, 0.6f, lightness - 0.12f);
        _mesh.AddQuad(ridge, start, left, tip);
        _mesh.AddQuad(ridge, tip, right, start);

        int Point(float across, float up, float along, float shade) => Add(
            root + turn * new Vector3(across, up, along) * length,
            outward + turn * new Vector3(across, 0.75f, 0),
            colors.At(shade));
    }

    /// <summary>A whole whorl of boughs as one toothed cone.</summary>
    public void Whorl(float top, float hem, float radius, int teeth, Foliage colors, float lightness)
    {
        var apex = Add(new(0, top, 0), Vector3.Up, colors.At(lightness - 0.2f));
        var turn = Quaternion.Euler(0, Between(0, 360), 0);
        var ring = MeshBuilder.Circle(1, 0, 2 * teeth);
        for (var i = 0; i < ring.Length; i++)
        {
            var isTooth = i % 2 == 0;
            var reach = radius * (isTooth ? Between(0.9f, 1.12f) : 0.62f);
            var drop = isTooth ? hem - Between(0, 0.12f) * radius : hem + 0.1f * radius;
            var outward = turn * ring[i];
            Add((outward * reach).WithY(drop), outward.WithY(0.75f), colors.At(lightness + (isTooth ? 0.22f : -0.1f)));
            _mesh.AddTriangle(apex, apex + 1 + i, apex + 1 + (i + 1) % ring.Length);
        }
    }

    public Mesh Build(string name) => _mesh.Build(name);

    // Light falls off downwards and inwards, both within the lobe and within the whole crown.
    private int AddLeafy(Vector3 point, Lobe lobe, IReadOnlyList<Lobe> crown, Foliage colors, float lightness)
    {
        var heart = crown.Aggregate(Vector3.Zero, (sum, other) => sum + other.Centre) / crown.Count;
        var (fromLobe, fromHeart) = (((point - lobe.Centre) / lobe.Radii).Normalized(), (point - heart).Normalized());
        var crease = crown.Where(other => other != lobe).Sum(other => Maths.Clamp01(other.Depth(point) + 0.25f));
        var shade = 0.55f + 0.26f * fromLobe.Y + 0.2f * fromHeart.Y - 0.45f * MathF.Min(crease, 0.6f) + lightness;
        return Add(point, fromLobe + 0.8f * fromHeart + 0.35f * Vector3.Up, colors.At(shade));
    }

    private int Add(Vector3 position, Vector3 normal, Color color)
    {
        var up = Maths.Clamp01(position.Y / height);
        return _mesh.AddVertex(position, normal, new(up * up * height * SwayPerMetre, seasonal * color.A), color);
    }
}

/// <summary>The colours of a kind of leaf, deep in the crown and out in the light.</summary>
internal readonly record struct Foliage(uint Shade, uint Light)
{
    public Color At(float lightness) => Color.Lerp(Color.Hex(Shade), Color.Hex(Light), lightness);
}
