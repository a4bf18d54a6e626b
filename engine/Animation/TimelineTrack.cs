namespace QuenliRoads.Engine;

/// <summary>One strand of a timeline.</summary>
public abstract class TimelineTrack
{
    /// <summary>Makes the scene look as it should at a time.</summary>
    protected internal virtual void Show(float time)
    {
    }

    /// <summary>Playback ran from one time (included) to another (left out). Jumps of the director's time do not count.</summary>
    protected internal virtual void Pass(float from, float to)
    {
    }

    /// <summary>Playback stopped: gives back whatever the track had taken control of.</summary>
    protected internal virtual void Release()
    {
    }
}
