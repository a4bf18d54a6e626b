using Silk.NET.OpenGL;
using Shader = QuenliRoads.Engine.Shader;

namespace QuenliRoads.Desktop;

/// <summary>
/// The graphics device on OpenGL 3.3. It keeps the driver's copies of the engine's resources, and draws with them.
/// </summary>
internal sealed unsafe class GlDevice : IGraphicsDevice
{
    private const int TrianglesPerFlush = 16_000;

    private readonly GL _gl = GL.GetApi(DesktopWindow.FindGlFunction);
    private readonly IWindow _window;
    private readonly GlState _state;
    private readonly GlResources _resources;
    private readonly GlCoverage _coverage;
    private readonly Dictionary<(Shader, Keywords), GlProgram?> _programs = [];
    private GlProgram? _program;
    private uint _framebuffer;
    private int _targetPixels;
    private int _unflushedTriangles;

    public GlDevice(IWindow window)
    {
        _window = window;
        _state = new GlState(_gl);
        _resources = new GlResources(_gl);
        _coverage = new GlCoverage(_gl);
        Info = new GraphicsInfo("OpenGL", _gl.GetStringS(StringName.Renderer), _gl.GetInteger(GetPName.MaxTextureSize))
        {
            Version = _gl.GetStringS(StringName.Version),
            ShaderLevel = 10 * _gl.GetInteger(GetPName.MajorVersion) + _gl.GetInteger(GetPName.MinorVersion),
            MaxTargets = _gl.GetInteger(GetPName.MaxDrawBuffers),

            // Every context of version 3.3 or later can do these.
            HasArrayTextures = true,
            OddSizeSupport = Support.Full,
            CopySupport = Support.Basic,
        };

        _gl.Enable(EnableCap.TextureCubeMapSeamless);
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        _gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
    }

    public GraphicsInfo Info { get; }

    public bool DrawsScenes => true;

    public int ResourceCount => _resources.Count;

    public int ProgramCount => _programs.Count;

    public IGpuTimer CreateTimer() => new GlTimer(_gl);

    public void SetTarget(RenderTexture? target)
    {
        var (width, height) = (target?.Width ?? _window.Width, target?.Height ?? _window.Height);
        (_framebuffer, _targetPixels) = (_resources.FramebufferOf(target), width * height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void SetViewport(Rect area) => _gl.Viewport((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);

    public void Clear(Vector4? color, bool depth)
    {
        // The write masks apply to clearing too.
        _state.Apply(default, isMirrored: false);
        if (color is { } value)
            _gl.ClearColor(value.X, value.Y, value.Z, value.W);
        _gl.Clear((color is null ? 0 : ClearBufferMask.ColorBufferBit) | (depth ? GlTexture.DepthAndStencil : 0));
    }

    public void Draw(in DrawCall call)
    {
        var (first, count) = call.Indices.GetOffsetAndLength(call.Mesh.Indices.Length);
        if (count == 0 || ProgramFor(call.Material.Shader, call.Variant) is not { } program)
            return;

        if (program != _program)
            (_program = program).Use();
        program.Feed(call, _resources);
        _state.Apply(call.State, call.IsMirrored);

        var isCounted = call.Material.Coverage is { } query && _coverage.TryBegin(query, _targetPixels);
        _resources.MeshOf(call.Mesh).Draw(call.Instances, first, count);
        if (isCounted)
            _coverage.End();
        KeepRasteriserBusy(count / 3 * call.Instances.Length);
    }

    public void Copy(RenderTexture source, RenderTexture destination)
    {
        var isDepth = source.Format == Engine.PixelFormat.Depth;
        var (from, to) = (_resources.FramebufferOf(source), _resources.FramebufferOf(destination));
        var isScaled = source.Width != destination.Width || source.Height != destination.Height;
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        _gl.BlitFramebuffer(
            0, 0, source.Width, source.Height, 0, 0, destination.Width, destination.Height,
            isDepth ? GlTexture.DepthAndStencil : ClearBufferMask.ColorBufferBit,
            isScaled && !isDepth ? BlitFramebufferFilter.Linear : BlitFramebufferFilter.Nearest);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
    }

    public void Copy(RenderTexture source, CubeTexture destination, int face)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _resources.FramebufferOf(source));
        _resources.TextureOf(destination).FillFaceFromReadBuffer(face, destination.Width);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
    }

    public void Read(RenderTexture? source, PixelTexture destination)
    {
        var layout = GlTexture.LayoutOf(destination.Format);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _resources.FramebufferOf(source));
        fixed (byte* pixels = destination.Edit<byte>())
            _gl.ReadPixels(0, 0, (uint)destination.Width, (uint)destination.Height, layout.Channels, layout.Type, pixels);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
    }

    public void ReleaseUnused()
    {
        _coverage.Collect();
        _resources.ReleaseUnused();
    }

    // A software rasteriser sets triangles up on this thread, and its other threads shade nothing before a flush. Flushing
    // along the way lets the two overlap, which takes a third off a frame; a graphics card hardly notices.
    private void KeepRasteriserBusy(int triangles)
    {
        _unflushedTriangles += triangles;
        if (_unflushedTriangles < TrianglesPerFlush)
            return;

        _unflushedTriangles = 0;
        _gl.Flush();
    }

    // A program that does not compile is remembered as none, so that it is reported once and its draws are skipped.
    private GlProgram? ProgramFor(Shader shader, Keywords variant)
    {
        if (!_programs.TryGetValue((shader, variant), out var program))
        {
            _programs[(shader, variant)] = program = GlProgram.Compile(_gl, shader, variant);
            _program = null;
        }

        return program;
    }
}
