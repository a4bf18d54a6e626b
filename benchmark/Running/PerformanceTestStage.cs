/*
 * Takes one scene through the benchmark as a chain of routines: load, warm up, sample, report.
 * Start runs the chain on the PerformanceTest runner, and when it ends the finished action is
 * called, which is how the runner gets from one stage to the next. The routines steer by _status:
 * Cancel only changes it, and RunTest and End read it to decide whether to go on. Samples are kept
 * and evaluated by the statistics half of the class, which LoadAndInit resets before the capture.
 * The test camera belongs to the runner and is shared by its stages.
 */
namespace QuenliRoads.Benchmarking;

/// <summary>One scene of the benchmark: it is loaded, left to warm up, and sampled along its timeline.</summary>
public sealed partial class PerformanceTestStage
{
    public const string TimelineName = "CinematicTimeline";
    public const string TimelineTag = "BenchmarkTimeline";

    private Action? _finishedAction;
    /// <summary>
    /// Seconds between two samples when a fixed number is spread over the timeline; TakeOver sets
    /// it, so it stays zero in a scene without one.
    /// </summary>
    private float _intermediateCaptureTime;

    public bool enabled { get; init; } = true;

    public required string sceneName { get; init; }

    /// <summary>Where the test camera stands until a timeline moves it.</summary>
    public Vector3 cameraPosition { get; init; }

    public Quaternion cameraRotation { get; init; } = Quaternion.Identity;

    /// <summary>Samples every frame of the timeline, and not a fixed number spread over it.</summary>
    public bool useFullTimeline { get; init; } = true;

    public bool sceneLoaded { get; private set; }

    public TestStageStatus _status
    {
        get;
        private set
        {
            field = value;
            _view?._statusLabel.Text = value.ToString();
        }
    }

    public Camera testCamera => Runner.testCamera;

    private static PerformanceTest Runner => PerformanceTest.instance.Required();

    private TimelineDirector? _playableDirector { get => field.OrNull(); set; }

    public void SetFinishedAction(Action action) => _finishedAction = action;

    /// <summary>
    /// A stage is no component, so its routine runs on the runner, which is kept when the stage's
    /// own scene replaces the last.
    /// </summary>
    public void Start() => Runner.StartRoutine(ProcessTest());

    public void Start(Action finishedAction)
    {
        SetFinishedAction(finishedAction);
        Start();
    }

    /// <summary>Skips a stage that has not begun its capture, and stops one that has.</summary>
    public void Cancel()
    {
        // Nothing is interrupted here. RunTest leaves on Skipped and its loop ends on Stopped, and
        // the finished action is still called afterwards.
        _status = _status is TestStageStatus.Waiting or TestStageStatus.Warming
            ? TestStageStatus.Skipped
            : TestStageStatus.Stopped;
        RetireCancelButton();
    }

    private IEnumerable<Wait> ProcessTest()
    {
        // A stage skipped while it waited does no work, but must still call the finished action
        // below, or the stages after it would not start.
        if (_status == TestStageStatus.Waiting)
        {
            // Concat is lazy: each part starts only when the one before has run out, and so sees
            // the status that it left.
            foreach (var wait in LoadAndInit().Concat(WarmUp()).Concat(RunTest()).Concat(End()))
                yield return wait;
        }

        _finishedAction?.Invoke();
    }

    private IEnumerable<Wait> LoadAndInit()
    {
        _status = TestStageStatus.Warming;
        _view?._cancelButton.Text = "Stop";
        testCamera.Object.At(cameraPosition, cameraRotation).SetActive(true);

        // Listens only during its own load, so that a later stage's scene does not mark this one
        // as loaded.
        Scenes.SceneLoaded += OnSceneLoaded;
        yield return Wait.For(Scenes.LoadAsync(sceneName, SceneLoadMode.Single));
        Scenes.SceneLoaded -= OnSceneLoaded;
        if (!sceneLoaded)
        {
            // The engine has logged why; the other stages can still be measured.
            Cancel();
            yield break;
        }

        yield return Wait.NextFrame;
        Runner.RefreshEventSystem();
        ReplaceCameras();

        _playableDirector = ChooseDirector();
        if (_playableDirector is { } director)
            TakeOver(director);

        ResetStatistics();
    }

    private void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        // The stage before may still be streaming scenes of its own.
        if (mode != SceneLoadMode.Single)
            return;

        Scenes.Active = scene;
        sceneLoaded = true;
        // A player's rig removes itself as soon as it starts, and takes the scene's camera with it.
        AdoptMainCameraSettings();
    }

    private void ReplaceCameras()
    {
        // If the scene's main camera has gone by now, nothing matches and the settings taken in
        // OnSceneLoaded stand.
        AdoptMainCameraSettings();
        foreach (var camera in Find.All<Camera>())
        {
            if (camera.Object != testCamera.Object)
                camera.Enabled = false;
        }
    }

    /// <summary>Has the scene measured as its own camera would have drawn it.</summary>
    private void AdoptMainCameraSettings()
    {
        // With several cameras tagged as main, the last one found decides.
        foreach (var camera in Find.All<Camera>())
        {
            if (camera.Object == testCamera.Object || camera.Object.Tag != Camera.MainTag)
                continue;

            (testCamera.NearClip, testCamera.FarClip) = (camera.NearClip, camera.FarClip);
            (testCamera.LayerMask, testCamera.ShadowDistance) = (camera.LayerMask, camera.ShadowDistance);
            (testCamera.RendererIndex, testCamera.PostProcessing) = (camera.RendererIndex, camera.PostProcessing);
            camera.LayerDistances.CopyTo(testCamera.LayerDistances);
        }
    }

    private static TimelineDirector? ChooseDirector()
    {
        // Inactive directors count too, as TakeOver switches the chosen one on. The name or the
        // tag goes first, then whichever is found first; a scene with none gives null.
        var directors = Find.All<TimelineDirector>(includeInactive: true).ToList();
        return directors.Find(each => each.Name == TimelineName || each.Object.Tag == TimelineTag) ?? directors.FirstOrDefault();
    }

    private void TakeOver(TimelineDirector director)
    {
        director.Object.SetActive(true);
        // The camera tracks drive the test camera's blender from here on, and not one of the
        // scene's.
        foreach (var track in director.Timeline.Tracks.OfType<CameraTrack>())
            track.Blender = testCamera.Get<CameraBlender>();

        // One part more than there are samples keeps the last one inside the timeline: 500 samples
        // over 60 s are 0.1198 s apart, and the last is due at about 59.8 s.
        _intermediateCaptureTime = director.Timeline.Duration / (Runner._framesToCapture + 1);
        // A looping timeline would not stop playing, and a capture of every frame ends only when
        // it does.
        director.Loops = false;
        director.Play();
    }

    private static IEnumerable<Wait> WarmUp()
    {
        // The graphics device reports late; asking early means that the very first sample holds measured times.
        for (var end = Time.Elapsed + Runner._waitTime; Time.Elapsed < end;)
        {
            FrameTimings.Capture();
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> RunTest()
    {
        if (_status != TestStageStatus.Warming)
            yield break;

        _status = TestStageStatus.Running;
        ShowProgress(0);
        // Without a timeline there is no end to wait for, so the stage falls back to the fixed
        // number of samples.
        var everyFrame = useFullTimeline && _playableDirector is not null;
        // The timeline has been playing through the warm-up and goes back to its start for the
        // capture.
        _playableDirector?.PlayFrom(0);

        while (_status != TestStageStatus.Stopped
            && (everyFrame ? _playableDirector is { IsPlaying: true } : _recordingIndex < Runner._framesToCapture))
        {
            TakeSample();
            yield return everyFrame ? Wait.NextFrame : Wait.Seconds(_intermediateCaptureTime);
        }
    }

    private void TakeSample()
    {
        var sample = FrameData.GetCurrentFrameData(_playableDirector?.Time ?? 0);
        sample.CaptureFrameTimings();
        Runner.SetCurrentTiming(sample);
        // Raises _recordingIndex, which the progress below counts on: after the 50th of 500
        // samples it shows 10.
        RecordTiming(sample);
        UpdateGraph();
        ShowProgress(_playableDirector is { } director
            ? (int)(director.Time * 100 / director.Timeline.Duration)
            : _recordingIndex * 100 / Runner._framesToCapture);
    }

    private IEnumerable<Wait> End()
    {
        RetireCancelButton();
        // A stopped stage is still reported, with the samples that it got; a skipped one leaves
        // without a section.
        if (_status == TestStageStatus.Running)
            _status = TestStageStatus.Finished;
        else if (_status != TestStageStatus.Stopped)
            yield break;

        // Fills in the quartiles and the median, so it comes before the two calls that use them.
        CalculateValues();
        ShowFinalValues();
        WriteCSV();
        yield return Wait.NextFrame;
    }
}
