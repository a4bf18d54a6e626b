using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace QuenliRoads.Desktop;

/// <summary>
/// Threads with contexts that share the window's objects, so that the driver can compile programs side by side. A software
/// rasteriser compiles a program for each state that it is drawn in, at the first such draw, on the thread that draws.
/// Drawing each state once on these threads first leaves the work in the driver's shader cache, and the main context then
/// takes it from there in a few milliseconds.
/// </summary>
internal sealed partial class GlCompileThreads(GL gl, Func<SharedContext?> share)
{
    // The main thread waits meanwhile, so all but one core can compile.
    private static readonly int _most = Math.Clamp(Environment.ProcessorCount - 1, 0, 7);

    private readonly List<Worker> _workers = [];

    /// <summary>
    /// Starts as many threads as there will be work for, each in a context of its own, until <see cref="Close"/>. Returns
    /// false where the system can make no such context.
    /// </summary>
    public bool Open(int jobs)
    {
        // Each context costs megabytes, and programs come in a few batches while a scene loads, so they last for one.
        while (_workers.Count < Math.Min(jobs, _most) && share() is { } context)
            _workers.Add(new Worker(gl, context));
        return _workers.Count > 0;
    }

    /// <summary>Compiles and links each pair of stages, side by side, and waits for them all.</summary>
    public GlProgram.Linked[] Link(IReadOnlyList<(string Vertex, string Fragment)> sources)
    {
        var linked = new GlProgram.Linked[sources.Count];
        var jobs = new List<Action<Worker>>(sources.Count);
        for (var i = 0; i < sources.Count; i++)
        {
            var (index, (vertex, fragment)) = (i, sources[i]);
            jobs.Add(worker => linked[index] = GlProgram.Link(gl, vertex, fragment));
        }

        RunOnWorkers(jobs);
        return linked;
    }

    /// <summary>
    /// Repeats each group of states on one thread, the groups side by side, and waits for them all. The states' targets are
    /// textures. Returns how long the threads took, added up.
    /// </summary>
    public TimeSpan Repeat(IReadOnlyCollection<List<GlDrawState>> groups)
    {
        var jobs = new List<Action<Worker>>(groups.Count);
        foreach (var group in groups)
        {
            jobs.Add(worker =>
            {
                foreach (var drawn in group)
                    worker.Repeat(drawn);
            });
        }

        return RunOnWorkers(jobs);
    }

    public void Close()
    {
        if (_workers.Count == 0)
            return;

        foreach (var worker in _workers)
            worker.Dispose();
        _workers.Clear();
        GiveBackFreedMemory();
    }

    // The compilers leave what they freed in their threads' own pools of the C heap, where nothing else would use it.
    private static void GiveBackFreedMemory()
    {
        try
        {
            MallocTrim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps no such pools or has its own way with them.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    /// <summary>
    /// Links each program that is not linked yet and repeats its states on one thread, the programs side by side, while the
    /// caller goes on drawing. Nothing else may be asked of these threads until the batch is waited for.
    /// </summary>
    public Pending Begin(IReadOnlyList<GlAheadProgram> programs)
    {
        // The programs with the most states come first, so that the last to finish is a short one.
        var jobs = new List<Action<Worker>>(programs.Count);
        foreach (var ahead in programs.OrderByDescending(ahead => ahead.States.Count))
        {
            jobs.Add(worker =>
            {
                try
                {
                    if (ahead.Link(gl) is { } program)
                    {
                        foreach (var drawn in ahead.StatesFor(program))
                            worker.Repeat(drawn);
                        gl.Finish();
                    }
                }
                finally
                {
                    ahead.MarkDone();
                }
            });
        }

        return Begin(jobs);
    }

    private TimeSpan RunOnWorkers(List<Action<Worker>> jobs) => Begin(jobs).Wait();

    private Pending Begin(List<Action<Worker>> jobs)
    {
        // What this context made or changed is theirs to use only once it has reached the driver.
        var fence = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        var batch = new Batch(new ConcurrentQueue<Action<Worker>>(jobs), fence, _workers.Count);
        foreach (var worker in _workers)
            worker.Start(batch);
        return new Pending(gl, batch);
    }

    /// <summary>A batch under way on the threads.</summary>
    public sealed class Pending(GL gl, Batch batch)
    {
        public bool IsDone => batch.Done.IsSet;

        /// <summary>Leaves the jobs that no thread has begun undone.</summary>
        public void Cancel() => batch.Jobs.Clear();

        /// <summary>On the main thread. Returns how long the threads took, added up.</summary>
        /// <exception cref="DeviceException">A thread failed.</exception>
        public TimeSpan Wait()
        {
            batch.Done.Wait();
            gl.DeleteSync(batch.Fence);
            batch.Dispose();
            if (batch.Failures.TryPeek(out var failure))
                throw new DeviceException($"A thread that compiles shaders failed: {failure.Message}");
            return Stopwatch.GetElapsedTime(0, batch.Ticks);
        }
    }

    internal sealed class Batch(ConcurrentQueue<Action<Worker>> jobs, nint fence, int threads) : IDisposable
    {
        private long _ticks;

        public ConcurrentQueue<Action<Worker>> Jobs => jobs;

        public nint Fence => fence;

        public CountdownEvent Done { get; } = new(threads);

        public ConcurrentQueue<Exception> Failures { get; } = new();

        public long Ticks => Interlocked.Read(ref _ticks);

        public void Add(long ticks) => Interlocked.Add(ref _ticks, ticks);

        public void Dispose() => Done.Dispose();
    }

    /// <summary>One thread, current in its own context.</summary>
    internal sealed class Worker : IDisposable
    {
        private readonly GL _gl;
        private readonly SharedContext _context;
        private readonly Thread _thread;
        private readonly SemaphoreSlim _start = new(0);
        private Batch? _batch;
        private GlState? _state;
        private GlMesh? _speck;
        private uint _query;

        public Worker(GL gl, SharedContext context)
        {
            (_gl, _context) = (gl, context);
            _thread = new Thread(Run) { IsBackground = true, Name = "Shader compiler" };
            _thread.Start();
        }

        public void Start(Batch batch)
        {
            _batch = batch;
            _start.Release();
        }

        /// <summary>On the main thread, once no batch is under way.</summary>
        public void Dispose()
        {
            _batch = null;
            _start.Release();
            _thread.Join();
            _context.Dispose();
            _start.Dispose();
        }

        private void Run()
        {
            var isCurrent = _context.MakeCurrent();
            var instances = 0u;
            while (true)
            {
                _start.Wait();
                if (_batch is not { } batch)
                    break;

                var started = Stopwatch.GetTimestamp();
                try
                {
                    if (!isCurrent)
                        throw new DeviceException("Its context could not be made current.");

                    // Like the main context's, or the programs would be compiled for other samplers.
                    _gl.Enable(EnableCap.TextureCubeMapSeamless);
                    if (_speck is null)
                    {
                        (_state, _query) = (new GlState(_gl), _gl.GenQuery());
                        _speck = new GlMesh(_gl, GlDrawState.Speck, instances = _gl.GenBuffer());
                        _speck.CatchUp(GlDrawState.Speck);
                    }

                    _gl.WaitSync(batch.Fence, SyncBehaviorFlags.None, ulong.MaxValue);
                    while (batch.Jobs.TryDequeue(out var job))
                    {
                        job(this);
                        GiveBackFreedMemory();
                    }

                    _gl.Finish();
                }
                catch (Exception exception)
                {
                    batch.Failures.Enqueue(exception);
                }
                finally
                {
                    batch.Add(Stopwatch.GetTimestamp() - started);
                    batch.Done.Signal();
                }
            }

            _speck?.Delete();
            _gl.DeleteBuffer(instances);
            _gl.DeleteQuery(_query);
            _context.Release();
        }

        // Textures stay alive while they are bound or attached, so this context, which is seldom current, keeps hold of none.
        public void Repeat(GlDrawState drawn)
        {
            var framebuffer = drawn.Target!.NewFramebuffer(drawn.TargetDepth);
            drawn.Repeat(_gl, _state!, framebuffer, _speck!, _query);
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            _gl.DeleteFramebuffer(framebuffer);
            for (var unit = 0; unit < drawn.Textures.Length; unit++)
            {
                _gl.ActiveTexture(TextureUnit.Texture0 + unit);
                drawn.Textures[unit].Unbind();
            }
        }
    }
}
