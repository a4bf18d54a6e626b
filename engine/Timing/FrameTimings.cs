namespace QuenliRoads.Engine;

/// <summary>Where the latest frames spent their time. Frames are measured only while someone keeps asking.</summary>
public static class FrameTimings
{
    /// <summary>False where the graphics device cannot time itself.</summary>
    public static bool IsEnabled => Host.Current.Setup.GpuTimer is not null;

    /// <summary>Has this frame and the next few seconds' worth measured.</summary>
    public static void Capture() => PerRun<FrameProfiler>.Value.KeepMeasuring();

    /// <summary>Copies the latest complete timings, newest first, and returns how many there were.</summary>
    public static int ReadLatest(Span<FrameTiming> timings) => PerRun<FrameProfiler>.Value.ReadLatest(timings);
}

/// <summary>One frame, in milliseconds.</summary>
/// <param name="MainThread">From the frame's start until its cameras and its UI had been submitted.</param>
/// <param name="Rendering">The part of that which went into submitting the cameras and the UI.</param>
/// <param name="Gpu">What the graphics device took for it.</param>
public readonly record struct FrameTiming(double MainThread, double Rendering, double Gpu);
