namespace QuenliRoads.Engine;

/// <summary>Holds the frame rate at the cap. Vertical sync, when it is on, does the pacing instead.</summary>
internal sealed class FramePacer(TimeProvider clock)
{
    private const int BackgroundFrameRate = 10;

    // The system may oversleep by about this much, so the rest of a wait is spent yielding.
    private static readonly TimeSpan _sleepMargin = TimeSpan.FromMilliseconds(1.2);

    private long _due = clock.GetTimestamp();

    public void WaitForNextFrame()
    {
        var rate = Host.Current.Setup.Window.IsMinimised && !Application.RunsInBackground ? BackgroundFrameRate
            : Screen.VerticalSyncCount > 0 ? 0
            : Screen.FrameCap;

        // Counting from the last deadline keeps the average exact; a late frame earns no haste afterwards.
        _due = Math.Max(rate > 0 ? _due + clock.TimestampFrequency / rate : 0, clock.GetTimestamp());
        while (clock.GetElapsedTime(clock.GetTimestamp(), _due) is { Ticks: > 0 } remaining)
            Thread.Sleep(remaining > _sleepMargin ? remaining - _sleepMargin : TimeSpan.Zero);
    }
}
