namespace QuenliRoads.Benchmarking;

public sealed partial class PerformanceTest
{
    // The milliseconds of each second that a quantity may take.
    private const float k_frameLineMul = 1000;
    private const float k_cpuLineMul = 400;
    private const float k_cpuRenderLineMul = 200;
    private const float k_gpuLineMul = 400;

    private static readonly (float Fps, Color Color)[] k_fpsThresholds =
    [
        (30, new(1, 0, 0)),
        (45, new(1, 0.92156863f, 0.015686275f)),
        (60, new(0, 1, 0)),
        (90, new(0, 1, 1)),
        (120, new(0, 0, 1)),
    ];

    private static (FrameData Key, Color Color)[]? s_timingThresholds;

    /// <summary>The frame rates that earn a colour, each as the timings that just reach it, from the slowest up.</summary>
    public static ReadOnlySpan<(FrameData Key, Color Color)> timingThresholds =>
        s_timingThresholds ??= Array.ConvertAll(k_fpsThresholds, threshold => (TimingsAt(threshold.Fps), threshold.Color));

    private static Color s_worstColor => k_fpsThresholds[0].Color;

    /// <summary>The colour of the best threshold reached. Whichever time is shown, it is the frame time that counts.</summary>
    public static Color GetColorForFrameData(FrameData record)
    {
        var color = s_worstColor;
        foreach (var threshold in timingThresholds)
        {
            if (_displayedDataType == DataType.FPS ? threshold.Key.fps <= record.fps : threshold.Key.frameTime > record.frameTime)
                color = threshold.Color;
        }

        return color;
    }

    private static FrameData TimingsAt(float fps) => new()
    {
        frameTime = k_frameLineMul / fps,
        cpuTime = k_cpuLineMul / fps,
        cpuRenderTime = k_cpuRenderLineMul / fps,
        gpuTime = k_gpuLineMul / fps,
    };
}
