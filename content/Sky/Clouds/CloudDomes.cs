namespace QuenliRoads.Content;

/// <summary>The three domes: banks along the horizon, heaps above them, and one sheet that closes over both in a storm.</summary>
internal static class CloudDomes
{
    private const float Radius = 1000;
    private const int SheetTexels = 384;

    private static readonly Lazy<PixelTexture> _sheetNoise = new(PaintSheet);

    public static void Add(SceneObject parent)
    {
        var root = parent.CreateChild(Tsq_VFX_Clouds.SkyDomeName);
        var heaps = CumulusAtlas.Create();
        AddDome(root, Tsq_VFX_Clouds.FarDomeName, Banks(), Cloud(heaps, order: 1));
        AddDome(root, Tsq_VFX_Clouds.MiddleDomeName, Heaps(), Cloud(heaps, order: 2));
        AddDome(root, Tsq_VFX_Clouds.LowDomeName, Sheet(), Cloud(_sheetNoise.Value, order: 3).WithKeyword("SHEET"));

        // The sun moves a quarter of a degree in a second, so the sky must hear of it in every frame.
        root.Add(new Tsq_VFX_Clouds { UpdateTicks = 0 });
        root.Add<CloudDrift>();
    }

    public static void PaintAhead() => Parallel.Invoke(() => CumulusAtlas.Create(), () => _ = _sheetNoise.Value);

    /// <summary>Adds a part of the sky: always in view, behind everything, and without shadows.</summary>
    public static SceneObject AddDome(SceneObject parent, string name, Mesh mesh, Material material)
    {
        mesh.Bounds = Bounds.Around(Vector3.Zero, new Vector3(100 * Radius));
        var dome = parent.CreateChild(name);
        dome.Add(new MeshRenderer(mesh, material) { CastsShadows = false, ReceivesShadows = false });
        return dome;
    }

    private static Material Cloud(Texture texture, int order) => new Material(QuenliShaderID.m_cloudShaderName)
    {
        State = RenderState.Transparent with { Cull = CullMode.None },
        Queue = NightSky.Queue + order,
    }.With("_MainTex", texture);

    private static Mesh Banks()
    {
        const int Count = 15;
        var (mesh, chance) = (new MeshBuilder(), new Random(11));
        for (var bank = 0; bank < Count; bank++)
        {
            var heading = (bank + chance.Between(-0.35f, 0.35f)) * 360 / Count;
            AddCard(mesh, chance, heading, elevation: chance.Between(-0.9f, 0.2f), width: chance.Between(17f, 32));
        }

        return mesh.Build("Cloud banks");
    }

    private static Mesh Heaps()
    {
        const int Count = 34;
        const float GoldenAngle = 137.5f;
        var (mesh, chance) = (new MeshBuilder(), new Random(4));

        // Lowest first: the higher a cloud stands the nearer it is, so it is larger and covers those below.
        for (var heap = 0; heap < Count; heap++)
        {
            var nearness = MathF.Pow(heap / (Count - 1f), 1.7f);
            var width = float.Lerp(12, 30, nearness) * chance.Between(0.7f, 1.25f);
            AddCard(mesh, chance, heap * GoldenAngle + chance.Between(-9f, 9), float.Lerp(3.5f, 27, nearness), width);
        }

        return mesh.Build("Heaped clouds");
    }

    /// <summary>One cloud, standing on its lower edge. The angles are degrees.</summary>
    private static void AddCard(MeshBuilder mesh, Random chance, float heading, float elevation, float width)
    {
        const int Columns = 4;
        const int Rows = 5;
        const float AppearsBy = 0.46f;
        var cloud = chance.Next(CumulusAtlas.Count);
        var appearsAt = Color.White.WithAlpha(chance.Between(0, AppearsBy));
        var foot = Quaternion.Euler(-elevation, heading, 0) * Vector3.Forward * Radius;
        var size = new Vector2(1, chance.Between(0.36f, 0.48f)) * width * Maths.DegreesToRadians;

        var first = mesh.Vertices.Length;
        for (var point = 0; point < Columns * Rows; point++)
        {
            var (u, v) = (point % Columns / (Columns - 1f), point / Columns / (Rows - 1f));
            var index = mesh.AddVertex(foot, Vector3.Up, CumulusAtlas.Uv(cloud, u, v), appearsAt);
            mesh.Vertices[index].Normal = new Vector3((u - 0.5f) * size.X, v * size.Y, v);
            if (u > 0 && index >= first + Columns)
                mesh.AddQuad(index - Columns - 1, index - 1, index, index - Columns);
        }
    }

    private static Mesh Sheet()
    {
        // The rings crowd towards the horizon, where the texture is foreshortened most.
        var mesh =
            new MeshBuilder().Surface(40, 16, (u, v) => Quaternion.Euler(-90 * v * v, 360 * u, 0) * Vector3.Forward * Radius);
        foreach (ref var vertex in mesh.Vertices)
            vertex.Uv = vertex.Position.XZ / (vertex.Position.Y + 0.16f * Radius);
        return mesh.Build("Cloud sheet");
    }

    private static PixelTexture PaintSheet() => new PixelTexture(SheetTexels, SheetTexels, PixelFormat.Data) { Repeats = true }
        .Fill((u, v) =>
        {
            var swirl = Noise.Layered(u * 4, v * 4, 2, seed: 3, period: 4);
            var billows = Noise.Layered(u * 6 + swirl * 0.5f, v * 6 - swirl * 0.4f, 5, seed: 17, period: 6);
            var strands = Noise.Layered(u * 3, v * 18 + swirl * 1.3f, 4, seed: 29, period: 3);
            var patches = Noise.Smooth(u * 3, v * 3, seed: 41, period: 3);
            return new Color(0.5f + billows * 0.62f, 0.42f + strands * 0.3f + patches * 0.34f + billows * 0.1f, 0);
        });
}
