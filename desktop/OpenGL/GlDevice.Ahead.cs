using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;
using Silk.NET.OpenGL;
using Shader = QuenliRoads.Engine.Shader;

namespace QuenliRoads.Desktop;

// A software rasteriser compiles a program again for each state that it is drawn in, which a scene first does while it loads.
// The states that an earlier run drew at each quality are kept in a file, and compiled on the threads beside the first scene,
// so that a later scene finds them in the driver's cache.
internal sealed partial class GlDevice
{
    private static readonly JsonSerializerOptions _json = new()
    {
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        WriteIndented = true,
    };

    // Enough for a few states, which keeps a frame among those that the threads are compiling beside much as long.
    private static readonly TimeSpan _takenBetweenFrames = TimeSpan.FromMilliseconds(15);

    private readonly List<GlTexture> _standIns = [];
    private readonly List<GlAheadProgram> _ahead = [];

    // What the threads compiled ahead is in the driver's cache, and only this context has yet to take it from there.
    private readonly HashSet<AheadKey> _compiledAhead = [];
    private string? _aheadFolder;
    private Task<AheadPlan[]>? _aheadPlan;
    private (GlCompileThreads Threads, GlCompileThreads.Pending Batch)? _aheadBatch;
    private HashSet<GlDrawRecord>? _drawn;

    /// <summary>
    /// From the first frame on, compiles the states kept in the folder for the quality in force then, beside the frames that
    /// follow. A folder or file that is not there compiles nothing.
    /// </summary>
    public void CompileAhead(string folder) => _aheadFolder = folder;

    public bool IsCompilingAhead => _aheadFolder is not null || _aheadPlan is not null || _aheadBatch is not null;

    /// <summary>Keeps every state that is drawn into a texture or prepared from now on.</summary>
    public void RecordDraws() => _drawn ??= [];

    /// <summary>Writes what was recorded, for <see cref="CompileAhead"/> at the quality in force.</summary>
    public void SaveDrawn(string folder)
    {
        Directory.CreateDirectory(folder);
        var ordered = (_drawn ?? []).OrderBy(record => record.Shader, StringComparer.Ordinal)
            .ThenBy(record => string.Join(' ', record.Keywords), StringComparer.Ordinal);
        var path = Path.Combine(folder, Quality.Current.Name + ".json");
        AtomicFile.Write(path, stream => JsonSerializer.Serialize(stream, ordered.ToArray(), _json), overwrite: true);
    }

    public void Dispose()
    {
        _aheadBatch?.Batch.Cancel();
        FinishAhead();
    }

    private void Record(Shader shader, Keywords variant, GlDrawState state)
    {
        if (GlDrawRecord.Of(shader, variant, state) is { } record)
            _drawn?.Add(record);
    }

    // Reading the file and the shaders that it names takes a worker as long as the first frame's own programs take.
    private void PlanAhead()
    {
        if (_aheadFolder is not { } folder)
            return;

        _aheadFolder = null;
        var path = Path.Combine(folder, Quality.Current.Name + ".json");
        _aheadPlan = Task.Run(() => AheadPlan.From(Load(path)));
    }

    // Between frames: the first begins, unless the threads began as soon as they had compiled its draws, and a later one
    // takes what the threads have done.
    private void ContinueAhead()
    {
        if (_aheadBatch?.Batch is { } batch && TakeFinished(_takenBetweenFrames) && batch.IsDone)
            FinishAhead();
        StartAhead();
    }

    // The window's context has to take each state from the cache in turn, which costs it a few milliseconds a state, so it
    // takes what the threads have finished a little at a time between frames. Returns whether it has taken everything.
    private bool TakeFinished(TimeSpan budget)
    {
        var started = Stopwatch.GetTimestamp();
        var speck = _resources.MeshOf(GlDrawState.Speck);
        var query = _warmUpQuery = _warmUpQuery == 0 ? _gl.GenQuery() : _warmUpQuery;
        var isAll = true;
        foreach (var ahead in _ahead.Where(ahead => !ahead.IsTaken))
        {
            if (!ahead.IsDone || Stopwatch.GetElapsedTime(started) > budget)
            {
                isAll = false;
                continue;
            }

            if (Adopt(ahead) is not { } program)
                continue;
            foreach (var state in ahead.StatesFor(program))
                state.Repeat(_gl, _state, state.Target!.Framebuffer(state.TargetDepth), speck, query);
        }

        _program = null;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        return isAll;
    }

    private void StartAhead()
    {
        PlanAhead();
        if (_aheadPlan is not { } plan)
            return;

        _aheadPlan = null;
        BeginAhead(plan.GetAwaiter().GetResult());
    }

    private static GlDrawRecord[] Load(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<GlDrawRecord[]>(File.ReadAllBytes(path), _json) ?? [];
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return [];
        }
        catch (Exception exception) when (exception is JsonException || FileFaults.Covers(exception))
        {
            Log.Warning($"Could not read the states to compile ahead in {path}: {exception.Message}");
            return [];
        }
    }

    private void BeginAhead(AheadPlan[] plans)
    {
        var standIns = new Dictionary<GlTextureKind, (GlTexture Texture, GlTexture? Depth)>();
        foreach (var (shader, variant, vertex, fragment, records) in plans)
        {
            // One that did not compile here before is not tried again.
            var isLinked = _programs.TryGetValue((shader, variant), out var linked);
            if (isLinked && linked is null)
                continue;

            var ahead = new GlAheadProgram(shader, variant, linked, linked is null ? new(vertex, fragment) : null);
            foreach (var record in records)
            {
                var (target, depth) = StandIn(record.Target, standIns);
                var textures = record.Textures.Select(kind => StandIn(kind, standIns).Texture).ToArray();
                ahead.States.Add(program => new GlDrawState(
                    program, record.State, record.IsMirrored, target, depth, textures, IsCounted: false));
            }

            _ahead.Add(ahead);
        }

        if (_ahead.Count > 0 && _compileThreads is { } threads && threads.Open(_ahead.Count))
        {
            _aheadBatch = (threads, threads.Begin(_ahead));
            return;
        }

        _ahead.Clear();
        ReleaseStandIns();
    }

    private (GlTexture Texture, GlTexture? Depth) StandIn(
        GlTextureKind kind, Dictionary<GlTextureKind, (GlTexture Texture, GlTexture? Depth)> made)
    {
        kind = kind.Shortened();
        if (!made.TryGetValue(kind, out var copy))
        {
            var texture = kind.StandIn();
            var depth = (texture as RenderTexture)?.Depth;
            made[kind] = copy = (GlTexture.Empty(_gl, texture), depth is null ? null : GlTexture.Empty(_gl, depth));
            _standIns.Add(copy.Texture);
            if (copy.Depth is { } depthCopy)
                _standIns.Add(depthCopy);
            texture.DestroyNow();
        }

        return copy;
    }

    private void FinishAhead()
    {
        if (_aheadBatch is not var (threads, batch))
            return;

        _aheadBatch = null;
        try
        {
            batch.Wait();
        }
        catch (DeviceException failure)
        {
            StopCompileThreads(failure.Message);
        }
        finally
        {
            threads.Close();
        }

        foreach (var ahead in _ahead.Where(ahead => !ahead.IsTaken))
            Adopt(ahead);
        _ahead.Clear();
        _program = null;
        ReleaseStandIns();
    }

    // A program that this context compiled meanwhile is kept, and the thread's copy let go. One that a thread adopted is
    // adopted again here, since a context learns which unit each sampler reads only from setting it itself.
    private GlProgram? Adopt(GlAheadProgram ahead)
    {
        ahead.IsTaken = true;
        var key = (ahead.Shader, ahead.Variant);
        if (ahead.Program is not { } linked)
            return null;
        if (ahead.IsNew && _programs.ContainsKey(key))
            linked.Delete();
        else if (ahead.IsNew)
            _programs[key] = linked.Readopt();

        var program = _programs[key];
        if (program is not null)
            _compiledAhead.UnionWith(ahead.StatesFor(program).Select(AheadKey.Of));
        return program;
    }

    private void ReleaseStandIns()
    {
        foreach (var texture in _standIns)
            texture.Delete();
        _standIns.Clear();
    }

    private bool WasCompiledAhead(GlDrawState state) => _compiledAhead.Count > 0 && _compiledAhead.Contains(AheadKey.Of(state));

    /// <summary>The records of one program, with its sources, as a worker finds them.</summary>
    private sealed record AheadPlan(Shader Shader, Keywords Variant, string Vertex, string Fragment, GlDrawRecord[] Records)
    {
        // A record may name a shader or keywords that this version of the game has no more.
        public static AheadPlan[] From(GlDrawRecord[] records) =>
        [
            .. records.Select(record => (Program: record.Find(), Record: record))
                .Where(found => found.Program is not null)
                .GroupBy(found => found.Program!.Value, found => found.Record)
                .Select(group => new AheadPlan(
                    group.Key.Shader, group.Key.Variant, group.Key.Shader.VertexSource(group.Key.Variant),
                    group.Key.Shader.FragmentSource(group.Key.Variant), [.. group])),
        ];
    }

    /// <summary>A state as it was compiled ahead, with its textures as their stand-ins were.</summary>
    private readonly record struct AheadKey(
        GlProgram Program, RenderState State, bool IsMirrored, GlTextureKind Target, string Textures, bool IsCounted)
    {
        public static AheadKey Of(GlDrawState state) => new(
            state.Program, state.State, state.IsMirrored, state.Target!.Kind.Shortened(),
            string.Join(' ', state.Textures.Select(texture => texture.Kind.Shortened())), state.IsCounted);
    }
}
