namespace QuenliRoads.Benchmarking;

/// <summary>The benchmark's runner. It outlives scene loads, lifts the frame cap and runs its stages one after another.</summary>
public sealed partial class PerformanceTest : Component
{
    private const float LongestFrame = 120;
    private const int FramesPerRefresh = 8;

    private bool _previousSleepTimeout;
    private int _previousTargetFrameRate = -1;
    private int _previousVSyncCount;

    /// <summary>True from the runner's waking until its object is destroyed.</summary>
    public static bool RunningBenchmark => _instance is not null;

    public static PerformanceTest? instance => _instance ??= Find.First<PerformanceTest>();

    /// <summary>Has no say: the runner always begins its first stage when it starts.</summary>
    public bool _autoStart { get; init; } = true;

    public List<PerformanceTestStage> _stages { get; set; } = [];

    /// <summary>Seconds between a stage's set-up and its capture, in which its caches warm up.</summary>
    public float _waitTime { get; set; } = 5;

    /// <summary>The samples of a stage that does not capture every frame of its timeline.</summary>
    public int _framesToCapture { get; set; } = 500;

    /// <summary>A camera with a blender, through which every stage is seen.</summary>
    public Template? _cameraPrefab { get; init; }

    public UiEventSystem? _eventSystem { get => field.OrNull(); init; }

    public int _currentStageIndex { get; init; }

    public PerformanceTestStage currentStage => _stages[_currentStageIndex];

    /// <summary>Made on first use. It outlives the runner, switched off, until the next run replaces it.</summary>
    public Camera testCamera => _testCamera ??= CreateTestCamera();

    private static PerformanceTest? _instance
    {
        get => Latest<PerformanceTest>.Value;
        set => Latest<PerformanceTest>.Value = value;
    }

    private Camera? _testCamera { get => field.OrNull(); set; }

    // Escape and the Close button may both come in one frame, and the way back is taken once.
    private bool _isClosing;

    public static bool SceneExists(string sceneName) =>
        Scenes.BuildList.Any(scene => scene.Path.Contains(sceneName, StringComparison.Ordinal));

    /// <summary>One enabled event system serves every document, whatever the stage's scene brings or lacks.</summary>
    public void RefreshEventSystem() => _eventSystem.Required().Enabled = true;

    /// <summary>Hands out the report, and offers the way back.</summary>
    public void FinalizeTests()
    {
        var report = _sb.ToString();
        Log.Info(report);
        Application.Clipboard = report;
        _closeButton.Opacity = 1;
        _closeButton.Clicked += CloseBenchmark;
    }

    public void CloseBenchmark()
    {
        if (_isClosing)
            return;

        _isClosing = true;
        Object.Destroy();
        _testCamera?.Object.SetActive(false);
        Find.First<IPlayerRig>(includeInactive: true)?.Object.SetActive(true);
        Cursor.IsLocked = true;
        Screen.KeepsAwake = _previousSleepTimeout;
        Screen.VerticalSyncCount = _previousVSyncCount;
        Screen.FrameCap = _previousTargetFrameRate;
        Scenes.Load(0);
    }

    protected override void OnWake()
    {
        if (_instance is not null && _instance != this)
        {
            Enabled = false;
            Destroy();
            return;
        }

        _instance = this;
        Object.KeepAcrossLoads();
        Find.First<IPlayerRig>()?.Object.SetActive(false);
        Cursor.IsLocked = false;
    }

    protected override void OnStart()
    {
        TakeOverEngine();
        SetUpHeader();

        _stages = _stages.FindAll(stage => SceneExists(stage.sceneName) && stage.enabled);
        var list = _UIDocument.Required().Root.Find("TestsList");
        for (var i = 0; i < _stages.Count; i++)
        {
            _stages[i].InstantiateVisualElement(_testDataVisualTreeReference, list);
            _stages[i].SetFinishedAction(i + 1 < _stages.Count ? _stages[i + 1].Start : FinalizeTests);
        }

        if (_stages.Count > 0)
            _stages[0].Start();
        else
            FinalizeTests();
    }

    // Escape leaves as Close does, from a running stage as well as from the results.
    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.Escape))
            CloseBenchmark();
    }

    private void TakeOverEngine()
    {
        // The stages wait in game time, so a run that began in a pause would never end.
        Pauses.ReleaseAll();
        Time.MaximumDelta = LongestFrame;
        Application.RunsInBackground = true;

        (_previousVSyncCount, Screen.VerticalSyncCount) = (Screen.VerticalSyncCount, 0);
        (_previousSleepTimeout, Screen.KeepsAwake) = (Screen.KeepsAwake, true);
        (_previousTargetFrameRate, Screen.FrameCap) = (Screen.FrameCap, FramesPerRefresh * (int)Screen.RefreshRate);
    }

    private Camera CreateTestCamera()
    {
        var shared = PerRun<Shared>.Value;
        shared.LatestCamera?.DestroyNow();
        var copy = shared.LatestCamera = _cameraPrefab.Required().Spawn();
        copy.KeepAcrossLoads();
        return copy.Get<Camera>().Required();
    }

    private sealed class Shared
    {
        public SceneObject? LatestCamera { get => field.OrNull(); set; }

        public DataType DisplayedDataType { get; set; }
    }
}
