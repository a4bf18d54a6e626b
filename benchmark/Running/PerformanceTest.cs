namespace QuenliRoads.Benchmark;

/// <summary>The benchmark's runner.</summary>
public sealed partial class PerformanceTest : Component
{
    /// <summary>True from the runner's waking until its object is destroyed.</summary>
    public static bool RunningBenchmark => _instance is not null;

    private static PerformanceTest? _instance
    {
        get => PerRun<Shared>.Value.Instance.OrNull();
        set => PerRun<Shared>.Value.Instance = value;
    }

    protected override void OnWake()
    {
        _instance = this;
        Object.KeepAcrossLoads();
        Find.First<IPlayerRig>()?.Object.SetActive(false);
    }

    private sealed class Shared
    {
        public PerformanceTest? Instance { get; set; }
    }
}
