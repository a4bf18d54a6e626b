namespace QuenliRoads.Engine;

/// <summary>One camera's picture in the making, as its passes see it.</summary>
public sealed class RenderContext
{
    private static readonly PropertyId _sceneColor = "uSceneColor";
    private static readonly PropertyId _opaqueDepth = "uOpaqueDepth";
    private static readonly Mesh _skySphere = new MeshBuilder().Sphere(Vector3.Zero, 1, sides: 48).Build("Sky");

    private readonly DrawList _list;
    private readonly ViewLighting _lighting = new();
    private readonly PictureTextures _textures = new();
    private readonly RenderGraph _graph = new();
    private RenderTexture? _borrowedTarget;
    private RenderTexture? _colorCopy;
    private int _nextPass;

    /// <summary>The sky is drawn from inside, and behind everything else.</summary>
    internal static RenderState SkyState => new() { Cull = CullMode.Front, KeepsDepth = true };

    // The island's busiest view on Ultra gathers about 160 draws of 3100 copies.
    internal RenderContext() => _list = new DrawList(items: 256, instances: 4096) { BeforeDraw = CopyWhatShaderReads };

    public Camera Camera => View.Camera;

    public ref readonly View View => ref _list.View;

    /// <summary>The linear picture so far, with its depth and stencil.</summary>
    public RenderTexture Target { get; private set; } = null!;

    /// <summary>Whether the picture is being drawn upside down.</summary>
    public bool IsProjectionFlipped => View.Projection.M22 < 0;

    /// <summary>Draws part of what the camera has found visible.</summary>
    public void Draw(in DrawFilter filter) => _list.Draw(filter, _lighting);

    /// <summary>Covers the picture with a material, which may read it as it was in <c>uSceneColor</c>.</summary>
    public void DrawFullscreen(Material material)
    {
        ForgetCopy();
        CopyWhatShaderReads(material.Shader);
        Graphics.DrawFullscreen(material);
        ForgetCopy();
    }

    internal RenderTexture Borrow(int width, int height, PixelFormat format) => _textures.Borrow(width, height, format);

    internal void Publish(PropertyId global, Texture texture) => _textures.Publish(global, texture);

    internal void Render(Camera camera)
    {
        ChooseTarget(camera);
        var layer = camera.PostProcessing ? camera.Get<PostProcessLayer>() : null;
        var view = new View(camera, Target.Height);
        if (layer is { IsLive: true })
            view = layer.Jitter(view, Target);

        // Collecting may render other cameras, so nothing is handed to the shaders before it is over.
        _list.Collect(view);
        foreach (var buffer in camera.CommandBuffers)
            camera.Enqueue(buffer);
        _lighting.Prepare(camera, view);
        Resume();

        // What the scene has made since the last frame is compiled before any of it is drawn, and so side by side, by the
        // frame's first camera, which may be a reflection's. The second chance, at the end, is for what the camera's own
        // passes have made meanwhile.
        ShaderWarmUp.Current.Run(Target);
        Graphics.Device.Clear(camera.Background.ToLinear(), depth: true);

        _nextPass = 0;
        RunPassesBefore(PassOrder.AfterOpaques);
        Draw(DrawFilter.Opaque with { LayerMask = camera.Renderer.LayerMask });
        if (camera.IsDepthRequested || (camera.ProvidesDepth && _list.ReadLater(_opaqueDepth, camera)))
            PublishDepth();
        RunPassesBefore(PassOrder.AfterSky);
        DrawSky();
        RunPassesBefore(PassOrder.AfterTransparents);
        Draw(DrawFilter.Transparent with { LayerMask = camera.Renderer.LayerMask });
        RunPassesBefore(int.MaxValue);
        ShaderWarmUp.Current.Run(Target);

        if (Target != camera.Target)
            PerRun<PostProcessor>.Value.Resolve(this, layer is { IsLive: true } ? layer : null);
    }

    internal void Release()
    {
        ForgetCopy();
        _graph.Clear();
        _lighting.Release();
        _textures.Release();
        Graphics.Return(_borrowedTarget);
        _borrowedTarget = null;
    }

    private void ChooseTarget(Camera camera)
    {
        if (camera is { PostProcessing: false, Target: { Format: PixelFormat.Hdr, Depth: not null } direct })
        {
            Target = direct;
            return;
        }

        var scale = camera.Target is null ? Quality.Current.RenderScale : 1;
        var (width, height) = ((int)(camera.PixelWidth * scale), (int)(camera.PixelHeight * scale));
        Target = _borrowedTarget = Graphics.Borrow(width, height, camera.Hdr ? PixelFormat.Hdr : PixelFormat.Ldr, hasDepth: true);
    }

    internal void Resume()
    {
        Graphics.SetTarget(Target);
        View.Apply(Camera);
        _lighting.Apply();
    }

    private void RunPassesBefore(int order)
    {
        while (_nextPass < Camera.Passes.Count && Camera.Passes[_nextPass].Order < order)
        {
            var pass = Camera.Passes[_nextPass++];
            if (RenderGraph.IsInUse)
            {
                pass.RecordRenderGraph(_graph, this);
                continue;
            }

            pass.Execute(this);
            Resume();
        }

        _graph.Run(this);
    }

    private void PublishDepth()
    {
        var copy = Borrow(Target.Width, Target.Height, PixelFormat.Depth);
        Graphics.Device.Copy(Target.Depth!, copy);
        Publish(_opaqueDepth, copy);
    }

    private void DrawSky()
    {
        if (!Camera.DrawsSky || SceneLighting.Current.Skybox is not { } sky)
            return;

        Graphics.Submit(new DrawCall(_skySphere, sky, [Instance.Identity])
        {
            State = SkyState,
            IsMirrored = View.IsMirrored,
        });
    }

    // The copy is taken when the first shader that reads it is drawn, so it costs nothing while none is in view.
    private void CopyWhatShaderReads(Shader shader)
    {
        if (_colorCopy is null && shader.Has(_sceneColor))
            Shader.Globals.Set(_sceneColor, _colorCopy = CopyOf(Target));
    }

    private static RenderTexture CopyOf(RenderTexture source)
    {
        var copy = Graphics.Borrow(source.Width, source.Height, source.Format);
        Graphics.Device.Copy(source, copy);
        return copy;
    }

    private void ForgetCopy()
    {
        Graphics.Return(_colorCopy);
        _colorCopy = null;
    }
}
