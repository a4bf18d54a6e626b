/*
 * Holds one frame's timings, or a statistic in the same shape, and writes them as text or as a
 * report row. A sample is made by GetCurrentFrameData and then completed by CaptureFrameTimings,
 * which replaces the placeholder times with measured ones where it can. The rate is derived from
 * the frame time unless an override is set.
 */
namespace QuenliRoads.Benchmarking;

/// <summary>The timings of one frame in milliseconds, or a statistic of many.</summary>
public partial struct FrameData
{
    private const int k_timingsCaptureCount = 3;
    private const float NoOverride = -1;

    /// <summary>
    /// Counts only above zero, so a default record, where it is 0, derives its rate just as one
    /// with NoOverride does.
    /// </summary>
    private float _fpsOverride;

    public FrameData(float milliseconds, double timeLineTime = 0)
    {
        frameTime = milliseconds;
        _fpsOverride = NoOverride;
        // Until something is measured, the detailed times equal the frame time.
        cpuTime = cpuRenderTime = gpuTime = milliseconds;
        this.timeLineTime = timeLineTime;
    }

    public float frameTime { get; set; }

    /// <summary>Whether the three detailed times were measured.</summary>
    public bool advancedFrameTiming { get; set; }

    public double cpuTime { get; set; }

    public double cpuRenderTime { get; set; }

    public double gpuTime { get; set; }

    /// <summary>The seconds that the stage's timeline had played.</summary>
    public double timeLineTime { get; set; }

    /// <summary>A statistic's rate is not the inverse of its frame time: the lowest rate belongs to the highest time.</summary>
    public readonly float fps => _fpsOverride > 0 ? _fpsOverride : 1000 / frameTime;

    public static FrameData GetCurrentFrameData(double timeLineTime) => new(Time.Delta * 1000, timeLineTime);

    public void CaptureFrameTimings()
    {
        advancedFrameTiming = FrameTimings.IsEnabled;
        if (!advancedFrameTiming)
            return;

        FrameTimings.Capture();
        Span<FrameTiming> timings = stackalloc FrameTiming[k_timingsCaptureCount];
        var count = FrameTimings.ReadLatest(timings);
        // With nothing to read yet, the detailed times keep the frame time from the constructor,
        // while the flag stays true.
        if (count == 0)
            return;

        (cpuTime, cpuRenderTime, gpuTime) = (timings[0].MainThread, timings[0].Rendering, 0);
        // The processor times are those of the first entry, but the device's is a mean: 6, 9 and
        // 12 ms add 2, 3 and 4 to make 9.
        foreach (var timing in timings[..count])
            gpuTime += timing.Gpu / count;
    }

    public void SetFPSOverride(float value) => _fpsOverride = value;

    public void ResetFPSOverride() => _fpsOverride = NoOverride;

    public readonly float GetValue(DataType type) => type switch
    {
        DataType.FPS => fps,
        DataType.CPUTime => (float)cpuTime,
        DataType.CPURenderTime => (float)cpuRenderTime,
        DataType.GPUTime => (float)gpuTime,
        _ => frameTime,
    };

    public readonly string GetValueString(DataType type) => GetValue(type).ToString("F2");

    public readonly void WriteCSV(string? label = null, bool writeTimeLineTime = false)
    {
        List<object?> row = [frameTime, fps, cpuTime, cpuRenderTime, gpuTime];
        if (writeTimeLineTime)
            row.Insert(0, timeLineTime);
        // Inserted after the timeline's time, so that the label leads the row when both are asked
        // for.
        if (label is not null)
            row.Insert(0, label);

        PerformanceTest.CSVWrinteLine(row);
    }

    public override readonly string ToString() =>
        $"FrameData{{frameTime: {frameTime} ms, fps: {fps}, advancedFrameTiming: {advancedFrameTiming}, " +
        $"cpuTime: {cpuTime} ms, cpuRenderTime: {cpuRenderTime} ms, gpuTime: {gpuTime} ms}}";
}
