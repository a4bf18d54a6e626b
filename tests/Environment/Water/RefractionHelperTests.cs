/*
 * Checks the helpers that publish a copy of the opaque image, and the one that supplies depth and
 * light colour. Each test works on one camera with a small render target. CopySize steps a frame
 * with a reading pass queued on that camera, so the sizes compared are those a shader would find
 * while drawing.
 */
namespace QuenliRoads.Environment.Tests;

public sealed class RefractionHelperTests : IDisposable
{
    /// <summary>
    /// The device has to draw scenes, because CopyReader learns the size of the copy only when its
    /// pass is executed.
    /// </summary>
    private readonly TestHost _host =
        new(configure: setup => setup with { Graphics = new HeadlessGraphicsDevice { DrawsScenes = true } });
    private readonly Camera _camera = SceneObject.Create("Camera").Add(new Camera { Target = new RenderTexture(300, 150) });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_manager_publishes_a_copy_for_each_camera_until_its_object_is_switched_off()
    {
        // For this target QUARTER comes to a third of each side: 300 by 150 gives 100 by 50.
        var manager = SceneObject.Create("Manager")
            .Add(new CommandBufferManager { m_renderSize = QuenliConstants.Tsq_RENDER_SIZE.QUARTER });
        Assert.Equal((100, 50), CopySize());

        // Disabling the component takes its buffer off the camera, but the last copy stays
        // published until the whole object is switched off.
        manager.Enabled = false;
        Assert.Empty(_camera.CommandBuffers);
        Assert.Equal((100, 50), CopySize());

        manager.Object.SetActive(false);
        Assert.Equal((0, 0), CopySize());
    }

    [Fact]
    public void A_cameras_own_buffer_replaces_leftovers_and_follows_a_resize()
    {
        // A buffer left on the camera under this name must be replaced, not joined by a second
        // one.
        _camera.CommandBuffers.Add(new CommandBuffer("Echo_Refaction") { Order = PassOrder.AfterOpaques });
        var refraction = _camera.Object.Add<Tsq_Camera_Refraction>();
        var first = Assert.Single(_camera.CommandBuffers);

        // The copy has half the target's sides, 32 by 16 for 64 by 32. The new size needs a new
        // buffer, and the old one must go.
        _camera.Target = new RenderTexture(64, 32);
        Assert.Equal((32, 16), CopySize());
        Assert.NotSame(first, Assert.Single(_camera.CommandBuffers));

        refraction.Enabled = false;
        Assert.Empty(_camera.CommandBuffers);
    }

    [Fact]
    public void The_depth_helper_asks_for_depth_and_feeds_the_light_times_its_intensity()
    {
        _camera.Object.Tag = Camera.MainTag;
        var light = SceneObject.Create("Sun").Add(new Light { Color = new(1, 0.5f, 0.5f), Intensity = 2 });
        light.Object.Add(new Tsq_Camera_Depth { mainLight = light });

        _host.Step();

        Assert.True(_camera.ProvidesDepth);
        // The intensity of 2 multiplies every channel including alpha, so (1, 0.5, 0.5, 1) becomes
        // (2, 1, 1, 2).
        Assert.Equal(new Color(2, 1, 1, 2), Shader.Globals.GetColor("_Tsq_MainLightColor"));
    }

    /// <summary>
    /// Steps one frame, so pending changes take effect as a side effect of measuring. No published
    /// texture counts as (0, 0).
    /// </summary>
    private (int, int) CopySize()
    {
        // Placed after the transparents, so it runs later than a copy made after the opaques in
        // the same frame.
        var reader = new CopyReader { Order = PassOrder.AfterTransparents };
        _camera.Enqueue(reader);
        _host.Step();
        return (reader.Copy?.Width ?? 0, reader.Copy?.Height ?? 0);
    }

    private sealed class CopyReader : RenderPass
    {
        public Texture? Copy { get; private set; }

        public override void Execute(RenderContext context) => Copy = Shader.Globals.GetTexture("_CameraOpaqueTexture");
    }
}
