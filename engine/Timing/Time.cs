namespace QuenliRoads.Engine;

/// <summary>The game's clocks, in seconds. Scaled time stands still while the game is paused; unscaled time never does.</summary>
public static class Time
{
    public const float FixedStep = 1f / 50;

    /// <summary>The scaled length of this frame, limited by <see cref="MaximumDelta"/>.</summary>
    public static float Delta => State.Delta;

    /// <summary>The real length of this frame.</summary>
    public static float UnscaledDelta => State.UnscaledDelta;

    public static double Elapsed => State.Elapsed;

    public static double UnscaledElapsed => State.UnscaledElapsed;

    /// <summary>The number of the frame in progress; 0 before the first.</summary>
    public static int Frame => State.Frame;

    /// <summary>How far this frame lies between the last fixed step and the next, 0 to 1.</summary>
    public static float FixedStepProgress => State.FixedStepProgress;

    /// <summary>
    /// 0 while <see cref="Pauses"/> holds the game still, else 1. The frame's delta, taken as it starts, follows from the next.
    /// </summary>
    public static float Scale => Pauses.HoldTime ? 0 : 1;

    /// <summary>The most game time that one frame can take, so that a stall does not throw the world forward.</summary>
    public static float MaximumDelta
    {
        get => State.MaximumDelta;
        set => State.MaximumDelta = value;
    }

    /// <summary>The calendar and the stopwatch. Use this, never the system's, so that a test can own them.</summary>
    public static TimeProvider Clock => Host.Current.Setup.Clock;

    private static FrameClock State => PerRun<FrameClock>.Value;
}
