/*
 * Merges two FrameData records into one, as a minimum, maximum, weighted average or interpolation.
 * Each of these works out the frame time and the rate itself, then leaves the detailed times to
 * Combine, with a function to apply to each pair. The instance methods store the result in the
 * record they are called on, which is how a stage keeps its running statistics. The Multiple
 * methods fold a whole list through the same pairwise step.
 */
namespace QuenliRoads.Benchmarking;

// Each quantity is combined on its own, and the detailed times only when both records have them.
public partial struct FrameData
{
    /// <summary>
    /// With overrideFPS the lower rate is kept beside the lower time, though they come from
    /// different frames: 10 ms (100 fps) and 20 ms (50 fps) give 10 ms and 50 fps. Without it the
    /// rate follows from the time. On a tie bSmaller is false.
    /// </summary>
    public static FrameData Min(FrameData a, FrameData b, out bool bSmaller, bool overrideFPS = false)
    {
        bSmaller = b.frameTime < a.frameTime;
        var rate = overrideFPS ? Math.Min(a.fps, b.fps) : NoOverride;
        return Combine(a, b, bSmaller ? b.frameTime : a.frameTime, rate, 0, static (x, y, _) => DoubleMin(x, y));
    }

    public static FrameData Max(FrameData a, FrameData b, out bool bGreater, bool overrideFPS = false)
    {
        bGreater = b.frameTime > a.frameTime;
        var rate = overrideFPS ? Math.Max(a.fps, b.fps) : NoOverride;
        return Combine(a, b, bGreater ? b.frameTime : a.frameTime, rate, 0, static (x, y, _) => DoubleMax(x, y));
    }

    /// <summary>
    /// The counts are weights and their sum may not be zero. A mean of 10 ms over 2 samples and a
    /// third of 16 ms give (10 * 2 + 16) / 3 = 12 ms. With overrideFPS the rates are averaged
    /// likewise, which is not the inverse of the mean time.
    /// </summary>
    public static FrameData Average(FrameData a, int countA, FrameData b, int countB, bool overrideFPS = false)
    {
        var weight = 1f / (countA + countB);
        var time = weight * (a.frameTime * countA + b.frameTime * countB);
        var rate = overrideFPS ? weight * (a.fps * countA + b.fps * countB) : NoOverride;
        return Combine(a, b, time, rate, (weight, countA, countB), static (x, y, w) => w.weight * (x * w.countA + y * w.countB));
    }

    public static FrameData Lerp(FrameData a, FrameData b, float t)
    {
        var time = a.frameTime + Maths.Clamp01(t) * (b.frameTime - a.frameTime);
        return Combine(a, b, time, NoOverride, t, static (x, y, t) => DoubleLerp(x, y, t));
    }

    /// <summary>
    /// A null or empty list gives the default record, all zeros.
    /// </summary>
    public static FrameData MinMultiple(IReadOnlyList<FrameData>? samples) =>
        samples is { Count: > 0 } ? samples.Aggregate((a, b) => Min(a, b, out _, overrideFPS: true)) : default;

    public static FrameData MaxMultiple(IReadOnlyList<FrameData>? samples) =>
        samples is { Count: > 0 } ? samples.Aggregate((a, b) => Max(a, b, out _, overrideFPS: true)) : default;

    public static double DoubleMin(double a, double b) => Math.Min(a, b);

    public static double DoubleMax(double a, double b) => Math.Max(a, b);

    public static double DoubleLerp(double a, double b, double t) => b * t + (1 - t) * a;

    /// <summary>Returns whether the other record had the smaller frame time.</summary>
    public bool MinWith(FrameData other, bool overrideFPS = false)
    {
        this = Min(this, other, out var smaller, overrideFPS);
        return smaller;
    }

    /// <summary>Returns whether the other record had the larger frame time.</summary>
    public bool MaxWith(FrameData other, bool overrideFPS = false)
    {
        this = Max(this, other, out var greater, overrideFPS);
        return greater;
    }

    /// <summary>Takes one more record into a running average; <paramref name="count"/> includes it.</summary>
    public void AverageWith(FrameData other, int count, bool overrideFPS = false) =>
        this = Average(this, count - 1, other, 1, overrideFPS);

    private static FrameData Combine<TState>(
        FrameData a, FrameData b, float frameTime, float fpsOverride, TState state, Func<double, double, TState, double> combine)
    {
        // Starts from zeros, so without detailed times on both sides these stay 0 and the flag
        // false. The timeline's time is not carried over.
        var result = new FrameData { frameTime = frameTime, _fpsOverride = fpsOverride };
        if (!a.advancedFrameTiming || !b.advancedFrameTiming)
            return result;

        return result with
        {
            advancedFrameTiming = true,
            cpuTime = combine(a.cpuTime, b.cpuTime, state),
            cpuRenderTime = combine(a.cpuRenderTime, b.cpuRenderTime, state),
            gpuTime = combine(a.gpuTime, b.gpuTime, state),
        };
    }
}
