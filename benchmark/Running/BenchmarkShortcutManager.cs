/*
 * Keeps one component alive across scene loads and has it load the benchmark's scene on request.
 * The key shortcut calls StartBenchmark through its event and OnUpdate calls it for touches, so
 * both pass the same checks. The instance is held in Latest, and is set by GetOrCreate or by
 * OnWake, where a second copy destroys itself.
 */
namespace QuenliRoads.Benchmarking;

/// <summary>Starts the benchmark from any scene, on Shift+B or on four fingers.</summary>
public sealed class BenchmarkShortcutManager : Component
{
    public const string SceneName = "BenchmarkScene";

    private const int FingersToStart = 4;
    private const float LockOutSeconds = 5;

    private readonly InputAction _shortcut = new(new(Key.B, Key.LeftShift), new(Key.B, Key.RightShift));

    public static BenchmarkShortcutManager instance => s_instance ?? GetOrCreate();

    public bool availableToStart { get; private set; } = true;

    private static BenchmarkShortcutManager? s_instance
    {
        get => Latest<BenchmarkShortcutManager>.Value;
        set => Latest<BenchmarkShortcutManager>.Value = value;
    }

    public static BenchmarkShortcutManager GetOrCreate()
    {
        // Takes a manager that a scene already holds before making one.
        var manager = Find.First<BenchmarkShortcutManager>()
            ?? SceneObject.Create("Benchmark Shortcut Manager").Add<BenchmarkShortcutManager>();
        manager.Object.KeepAcrossLoads();
        return s_instance = manager;
    }

    public void StartBenchmark()
    {
        if (PerformanceTest.RunningBenchmark || !availableToStart)
            return;

        // The routine runs on this object, which outlives the load, so the lock-out also ends
        // after the scene has changed.
        StartRoutine(LockOut());
        Scenes.Load(SceneName);
    }

    protected override void OnWake()
    {
        if (s_instance is not null && s_instance != this)
        {
            Object.Destroy();
            return;
        }

        s_instance = this;
        Object.KeepAcrossLoads();
        _shortcut.Performed += StartBenchmark;
        _shortcut.Enabled = true;
    }

    protected override void OnUpdate()
    {
        if (Machine.IsHandheld && Input.Touches.Length >= FingersToStart)
            StartBenchmark();
    }

    protected override void OnDestroy() => _shortcut.Enabled = false;

    private IEnumerable<Wait> LockOut()
    {
        availableToStart = false;
        yield return Wait.Seconds(LockOutSeconds);
        availableToStart = true;
    }
}
