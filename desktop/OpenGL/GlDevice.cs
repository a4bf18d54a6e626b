using System.Diagnostics;
using Silk.NET.OpenGL;
using Shader = QuenliRoads.Engine.Shader;

namespace QuenliRoads.Desktop;

/// <summary>
/// The graphics device on OpenGL 3.3. It keeps the driver's copies of the engine's resources, and draws with them.
/// </summary>
internal sealed unsafe partial class GlDevice : IGraphicsDevice, IDisposable
{
    private const int TrianglesPerFlush = 16_000;

    // Longer than taking a state from the driver's cache, and shorter than compiling it.
    private static readonly TimeSpan _recompiled = TimeSpan.FromMilliseconds(40);

    private readonly GL _gl = GL.GetApi(DesktopWindow.FindGlFunction);
    private readonly DesktopWindow _window;
    private readonly GlState _state;
    private readonly GlResources _resources;
    private readonly GlCoverage _coverage;
    private readonly Dictionary<(Shader, Keywords), GlProgram?> _programs = [];
    private readonly List<PreparedDraw> _prepared = [];
    private GlCompileThreads? _compileThreads;
    private uint _warmUpQuery;
    private RenderTexture? _target;
    private GlProgram? _program;
    private uint _framebuffer;
    private int _targetPixels;
    private int _unflushedTriangles;

    public GlDevice(DesktopWindow window)
    {
        _window = window;
        _compileThreads = new GlCompileThreads(_gl, window.ShareContext);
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

        window.LimitDrawing(Math.Min(Info.MaxTextureSize, _gl.GetInteger(GetPName.MaxRenderbufferSize)));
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
        (_target, _framebuffer, _targetPixels) = (target, _resources.FramebufferOf(target), width * height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        SetViewport(new Rect(0, 0, width, height));

        // Shaders write linear light, which such a target keeps in sRGB, as its texture is read. A finished picture is encoded
        // by the shader that writes it.
        if (target?.Format == Engine.PixelFormat.Ldr)
            _gl.Enable(EnableCap.FramebufferSrgb);
        else
            _gl.Disable(EnableCap.FramebufferSrgb);
    }

    // A window larger than the device can draw gets frames of a smaller size, stretched over the whole of it.
    public void SetViewport(Rect area)
    {
        var (across, up) = _target is null
            ? ((float)_window.PixelWidth / _window.Width, (float)_window.PixelHeight / _window.Height)
            : (1f, 1f);
        _gl.Viewport((int)(area.X * across), (int)(area.Y * up), (uint)(area.Width * across), (uint)(area.Height * up));
    }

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
        if (_drawn is not null && _target is not null)
            Record(call.Material.Shader, call.Variant, StateOf(program, call, isCounted));
        _resources.MeshOf(call.Mesh).Draw(call.Instances, first, count);
        if (isCounted)
            _coverage.End();
        KeepRasteriserBusy(count / 3 * call.Instances.Length);
    }

    public void Prepare(in DrawCall call)
    {
        var key = (call.Material.Shader, call.Variant);
        var isLinked = _programs.TryGetValue(key, out var program);
        if (isLinked && program is null)
            return;

        // The textures are looked up now where they can be, as values may change before the wait; a program that is not
        // linked yet does not say which it reads, and takes them as they are then.
        var (target, depth) = (_target is null ? null : _resources.TextureOf(_target), _target?.Depth);
        _prepared.Add(new PreparedDraw(
            call.Material, call.Overrides, key.Variant, call.State, call.IsMirrored, target,
            depth is null ? null : _resources.TextureOf(depth), program?.TexturesFor(call, _resources)));
    }

    public void WaitForPrepared()
    {
        if (_prepared.Count == 0)
            return;

        // What the threads are compiling ahead may be what is wanted now.
        FinishAhead();
        PlanAhead();
        var threads = _compileThreads;
        try
        {
            // Each opens the threads only if it has work for more than one.
            LinkPrepared(threads);
            CompilePrepared(threads);
        }
        finally
        {
            // The threads may go on compiling ahead, and are closed when that is over.
            if (_aheadBatch is null)
                threads?.Close();
            _prepared.Clear();
            _program = null;
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        }
    }

    // Compiling and linking takes as long again as the first draw does, so the threads do that too.
    private void LinkPrepared(GlCompileThreads? threads)
    {
        var due = _prepared.Select(drawn => (drawn.Material.Shader, drawn.Variant)).Distinct()
            .Where(key => !_programs.ContainsKey(key)).ToList();
        if (due.Count > 1 && threads?.Open(due.Count) == true)
        {
            try
            {
                var sources = due.Select(key => (key.Shader.VertexSource(key.Variant), key.Shader.FragmentSource(key.Variant)));
                var linked = threads.Link([.. sources]);
                for (var i = 0; i < due.Count; i++)
                    _programs[due[i]] = GlProgram.Adopt(_gl, linked[i], due[i].Shader, due[i].Variant);
                return;
            }
            catch (DeviceException failure)
            {
                StopCompileThreads(failure.Message);
            }
        }

        foreach (var (shader, variant) in due)
            ProgramFor(shader, variant);
    }

    private void CompilePrepared(GlCompileThreads? threads)
    {
        var states = StatesOfPrepared();

        // Two threads must not compile for one program at once: the driver keeps a program's variants in one list. What a
        // counted draw compiles is not taken from the cache by another context, so this one compiles those itself.
        var byProgram = states.Where(state => state.Target is not null).GroupBy(state => state.Program).ToList();
        var toCompile = byProgram.Select(group => group.Where(state => !state.IsCounted && !WasCompiledAhead(state)).ToList())
            .Where(group => group.Count > 0).ToList();
        var threadTime = _compileThreads is not null && toCompile.Count > 1 && threads?.Open(toCompile.Count) == true
            ? CompileOnThreads(threads, toCompile)
            : null;

        // While this context takes their work from the cache, the threads can go on to what comes later.
        if (threadTime is not null)
            StartAhead();

        // The window has a framebuffer of its own kind, which the threads have none of; its states are compiled here.
        var speck = _resources.MeshOf(GlDrawState.Speck);
        var query = _warmUpQuery = _warmUpQuery == 0 ? _gl.GenQuery() : _warmUpQuery;
        var started = Stopwatch.GetTimestamp();
        foreach (var state in byProgram.SelectMany(group => group))
            state.Repeat(_gl, _state, state.Target!.Framebuffer(state.TargetDepth), speck, query);
        var (takeTime, taken) = (Stopwatch.GetElapsedTime(started), byProgram.Sum(group => group.Count()));
        foreach (var state in states.Where(state => state.Target is null))
            state.Repeat(_gl, _state, framebuffer: 0, speck, query);

        // Where the driver keeps no cache, this context compiled everything again, and the threads only cost time. Taking a
        // state from the cache costs a few milliseconds and compiling it a hundred, so a short batch that was all in the
        // cache already, which is as quick here as there, says nothing; nor does one that shared the machine with the threads
        // compiling ahead.
        if (threadTime > TimeSpan.Zero && _aheadBatch is null && takeTime > _recompiled * taken && takeTime * 3 > threadTime)
            StopCompileThreads("the driver does not share their work with this thread");
    }

    private List<GlDrawState> StatesOfPrepared()
    {
        var states = new List<GlDrawState>(_prepared.Count);
        foreach (var drawn in _prepared)
        {
            if (_programs.GetValueOrDefault((drawn.Material.Shader, drawn.Variant)) is not { } program)
                continue;

            var call = new DrawCall(GlDrawState.Speck, drawn.Material, []) { Overrides = drawn.Overrides, State = drawn.State };
            var state = new GlDrawState(
                program, drawn.State, drawn.IsMirrored, drawn.Target, drawn.TargetDepth,
                drawn.Textures ?? program.TexturesFor(call, _resources), IsCounted: false);
            states.Add(state);

            // A count is not begun while the last one is still out, so a counted draw is drawn both ways.
            if (drawn.Material.Coverage is not null)
                states.Add(state with { IsCounted = true });
            if (_drawn is not null)
                Record(drawn.Material.Shader, drawn.Variant, state);
        }

        return states;
    }

    private TimeSpan? CompileOnThreads(GlCompileThreads threads, IReadOnlyCollection<List<GlDrawState>> groups)
    {
        try
        {
            return threads.Repeat(groups);
        }
        catch (DeviceException failure)
        {
            StopCompileThreads(failure.Message);
            return null;
        }
    }

    private void StopCompileThreads(string reason)
    {
        Log.Info($"Shaders are compiled on the main thread alone from now on: {reason}");
        _compileThreads = null;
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
        ContinueAhead();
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

    private GlDrawState StateOf(GlProgram program, in DrawCall call, bool isCounted) => new(
        program, call.State, call.IsMirrored, _resources.TextureOf(_target!),
        _target!.Depth is { } depth ? _resources.TextureOf(depth) : null, program.TexturesFor(call, _resources), isCounted);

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

    /// <param name="Textures">None where the program was not linked yet when the draw was prepared.</param>
    private sealed record PreparedDraw(
        Material Material, PropertySet? Overrides, Keywords Variant, RenderState State, bool IsMirrored, GlTexture? Target,
        GlTexture? TargetDepth, GlTexture[]? Textures);
}
