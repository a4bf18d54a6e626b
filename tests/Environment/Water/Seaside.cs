/*
 * Builds a small world for the water tests: a headless device, a sun, a tagged camera ten metres
 * above the sea, a hub holding the profile, and the ocean set on top of them. The constructor
 * wires these up in one wake scope, then subscribes to the camera hook and runs two frames, so a
 * test starts with water that has already been drawn. Tests change the profile, the water or the
 * camera, advance time through the host, and read the outcome through the properties. Disposal
 * passes to the host.
 */
namespace QuenliRoads.Environment.Tests;

/// <summary>The shipped ocean under a bare hub, seen by a camera ten metres above it.</summary>
internal sealed class Seaside : IDisposable
{
    public Seaside(PipelineKind pipeline = PipelineKind.Mainline, int maxTextureSize = 4096)
    {
        Device = new HeadlessGraphicsDevice { DrawsScenes = true, Info = new("Headless", "Test", maxTextureSize) };
        Host = new TestHost(configure: setup => setup with { Pipeline = pipeline, Graphics = Device });
        using (SceneObject.WakeTogether())
        {
            Sun = SceneObject.Create("Directional Light").At(default, Quaternion.Euler(50, 0, 0))
                .Add(new Light { Kind = LightKind.Directional });
            Camera = SceneObject.Create("Player").At(Vector3.Up * (Island.SeaLevel + 10)).Add<Camera>();
            Camera.Object.Tag = Camera.MainTag;
            Camera.Object.Add<FloatingPointFix>();
            SceneObject.Create(QuenliConstants.quenliRuntimeObject).Add(new QuenliGlobal { SceneProfile = Profile });
            Water = Ocean.Add(Scenes.Active, Profile, Camera.Object, Camera);
        }

        // Counting starts before the first two frames, but MirrorRendersInFrames resets the tally,
        // so those renders never reach a test.
        RenderHooks.CameraEnded += camera => MirrorRenders += camera.Kind == CameraKind.Reflection ? 1 : 0;
        Host.Step(2);
    }

    public TestHost Host { get; }

    public HeadlessGraphicsDevice Device { get; }

    public SceneProfile Profile { get; } = new();

    public Light Sun { get; }

    public Camera Camera { get; }

    public TsqS_WaterSystem Water { get; }

    public QuenliUnderwaterEffects Underwater => Water.m_underwaterFX!;

    /// <summary>
    /// Falls back to the static camera of the planar reflections when the water holds none of its
    /// own, so a test reads the mirror alike under both pipelines.
    /// </summary>
    public Camera Mirror => Water.m_reflectionCamera ?? QuenliPlanarReflections.m_reflectionCamera!;

    public Texture? Reflection => Water.m_waterMaterial!.Properties.GetTexture(QuenliShaderID.m_globalReflectionTexture);

    private int MirrorRenders { get; set; }

    /// <summary>Puts the camera so far above the sea level, and runs a frame.</summary>
    public void MoveTo(float height)
    {
        Camera.Transform.Position = Camera.Transform.Position.WithY(Water.SeaLevel + height);
        Host.Step();
    }

    /// <summary>
    /// Turns seconds into the nearest whole number of frames, so with a frame time of 0.1 a span of
    /// 2 seconds is 20 frames.
    /// </summary>
    public int MirrorRendersIn(double seconds) => MirrorRendersInFrames((int)Math.Round(seconds / Host.FrameTime));

    public int MirrorRendersInFrames(int frames)
    {
        MirrorRenders = 0;
        Host.Step(frames);
        return MirrorRenders;
    }

    public void Dispose() => Host.Dispose();
}
