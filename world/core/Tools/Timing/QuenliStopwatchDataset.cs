namespace QuenliRoads.World;

/// <summary>The timings of one run of the tools.</summary>
public sealed class QuenliStopwatchDataset : Component
{
    public List<QuenliStopWatchEvent> m_events = [];
}
