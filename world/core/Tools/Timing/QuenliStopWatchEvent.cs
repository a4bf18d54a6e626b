namespace QuenliRoads.World;

/// <summary>The time spent in one named step of the tools.</summary>
public sealed class QuenliStopWatchEvent
{
    public string m_name = "";
    public string m_parent = "";
    public bool m_started;
    public int m_callCount;
    public long m_firstStartTimeStamp;
    public long m_lastStartTimeStamp;
    public long m_lastStopTimeStamp;
    public long m_durationPerCall;
    public long m_accumulatedTime;
}
