namespace QuenliRoads.Engine;

/// <summary>Makes calls when playback passes their times, which are listed in rising order.</summary>
public sealed class EventTrack(params (float Time, Action Call)[] events) : TimelineTrack
{
    protected internal override void Pass(float from, float to)
    {
        foreach (var (time, call) in events)
        {
            if (time >= from && time < to)
                call();
        }
    }
}
