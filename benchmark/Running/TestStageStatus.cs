namespace QuenliRoads.Benchmarking;

/// <summary>How far a stage has come. The last three are final.</summary>
public enum TestStageStatus
{
    Waiting = 0,
    Warming = 1,
    Running = 2,
    Finished = 3,
    Stopped = 4,
    Skipped = 5,
}
