namespace QuenliRoads.Benchmarking;

/// <summary>The quantities of a sample.</summary>
public enum DataType
{
    FrameTime = 0,
    FPS = 1,
    CPUTime = 2,
    CPURenderTime = 3,
    GPUTime = 4,

    /// <summary>How many quantities there are.</summary>
    Count = 5,
}
