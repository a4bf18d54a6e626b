namespace QuenliRoads.Engine.Tests;

/// <summary>
/// A driver compiles a program for each kind of draw at the first such draw, so each kind should reach the device as a
/// prepared draw, with the others of its frame, before it is drawn: then they are compiled side by side.
/// </summary>
public sealed class CompilingAheadTests : IDisposable
{
    private readonly PreparingDevice _device = new();
    private readonly TestHost _host;

    public CompilingAheadTests()
    {
        _host = new TestHost(configure: setup => setup with { Graphics = _device });
        Quality.Level = 3;
        SceneObject.Create("Sun").At(Vector3.Zero, Quaternion.Euler(45, 30, 0)).Add(new Light { Kind = LightKind.Directional });
        SceneObject.Create("Camera").At(new(0, 1, -6)).Add(new Camera());
    }

    public void Dispose() => _host.Dispose();

    // A reflection's first face and the first shadows are drawn before the camera's own draws, and a draw's own keywords,
    // as the ground's nearer patches have, are known only when it is drawn.
    [Fact]
    public void Every_kind_of_draw_is_prepared_before_it_is_drawn_in_the_first_frames_and_when_a_new_one_comes_into_view()
    {
        Block(new(0, 0, 2), new(20, 20, 1), new Material("Lit"));
        Block(new(0, 1, 0), Vector3.One, new Material("Lit") { Queue = DrawQueue.LastOpaque - 1 });
        SceneObject.Create("Probe").At(new(0, 1, 0)).Add(new ReflectionProbe { Refresh = ProbeRefresh.EveryFrame });
        _host.Step(3);

        var patch = Block(new(2, 0, 0), Vector3.One, new Material("Lit"));
        patch.Overrides = new PropertySet();
        patch.Overrides.SetKeyword("TEXTURED", true);
        _host.Step(2);

        Assert.Empty(_device.DrawnUnprepared);
        Assert.Contains(_device.Prepared, kind => kind.Target?.Format == PixelFormat.Shadow);
        Assert.Contains(_device.Prepared, kind => kind.Variant.Names().Contains("TEXTURED"));
        Assert.True(_device.Batches >= 2, "the block that came later was compiled in a batch of its own");
    }

    private static MeshRenderer Block(Vector3 position, Vector3 size, Material material) =>
        SceneObject.Create("Block").At(position).AddMesh(new MeshBuilder().Box(Vector3.Zero, size).Build(), material);

    private readonly record struct Kind(Shader Shader, Keywords Variant, RenderState State, (PixelFormat Format, bool HasDepth)? Target);

    /// <summary>Notes which kinds of draw were prepared, and which were drawn before they were.</summary>
    private sealed class PreparingDevice : WatchingDevice
    {
        private static readonly PropertyId _source = "uSource";

        private (PixelFormat, bool)? _target;

        public HashSet<Kind> Prepared { get; } = [];

        public List<Kind> DrawnUnprepared { get; } = [];

        public int Batches { get; private set; }

        public override void Prepare(in DrawCall call) => Prepared.Add(KindOf(call));

        public override void WaitForPrepared() => Batches++;

        // Passes and the interface draw into targets of their own at once, and are not scene draws.
        public override void Draw(in DrawCall call)
        {
            var isPass = call.Material.Shader.Has(_source) || call.State.Depth == DepthTest.Always;
            if (!isPass && !Prepared.Contains(KindOf(call)))
                DrawnUnprepared.Add(KindOf(call));
        }

        public override void SetTarget(RenderTexture? target) =>
            _target = target is null ? null : (target.Format, target.Depth is not null);

        private Kind KindOf(in DrawCall call) => new(call.Material.Shader, call.Variant, call.State, _target);
    }
}
