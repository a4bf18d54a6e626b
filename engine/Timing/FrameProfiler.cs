/*
 * Joins a frame's main-thread times with the graphics device's time, which arrives later.
 * EndRendering queues the first, and BeginFrame completes the oldest queued entry with each result
 * it can read and puts it at the front of _latest. The two are matched by order alone, so every
 * span begun on the timer must queue exactly one entry.
 */
namespace QuenliRoads.Engine;

/// <summary>Measures frames for <see cref="FrameTimings"/>.</summary>
internal sealed class FrameProfiler
{
    private const int Kept = 3;
    private const double SecondsPerRequest = 2;

    private readonly Queue<FrameTiming> _awaitingDevice = [];
    private readonly List<FrameTiming> _latest = [];
    private double _measureUntil = -1;
    private long _frameStart;
    private long _renderingStart;
    private IGpuTimer? _running;

    /// <summary>
    /// Before the first call the limit is -1, so nothing is measured; a call at 10 seconds covers
    /// frames that start rendering up to 12.
    /// </summary>
    public void KeepMeasuring() => _measureUntil = Time.UnscaledElapsed + SecondsPerRequest;

    public int ReadLatest(Span<FrameTiming> timings)
    {
        var count = Math.Min(timings.Length, _latest.Count);
        for (var i = 0; i < count; i++)
            timings[i] = _latest[i];

        return count;
    }

    public void BeginFrame()
    {
        _frameStart = Time.Clock.GetTimestamp();
        while (_awaitingDevice.Count > 0 && Host.Current.Setup.GpuTimer!.TryRead(out var gpu))
        {
            if (_latest.Count == Kept)
                _latest.RemoveAt(Kept - 1);
            _latest.Insert(0, _awaitingDevice.Dequeue() with { Gpu = gpu });
        }
    }

    public void BeginRendering()
    {
        // Kept in a field so that EndRendering ends only a span begun here, even if a request
        // arrives in between.
        _running = Time.UnscaledElapsed <= _measureUntil ? Host.Current.Setup.GpuTimer : null;
        _running?.Begin();
        _renderingStart = Time.Clock.GetTimestamp();
    }

    public void EndRendering()
    {
        if (_running is null)
            return;

        _awaitingDevice.Enqueue(new(MillisecondsSince(_frameStart), MillisecondsSince(_renderingStart), Gpu: 0));
        _running.End();
    }

    private static double MillisecondsSince(long timestamp) => Time.Clock.GetElapsedTime(timestamp).TotalMilliseconds;
}
