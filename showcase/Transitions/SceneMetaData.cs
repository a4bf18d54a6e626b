namespace QuenliRoads.Showcase;

/// <summary>
/// Describes a scene of the hub. It sits on a root object; when it starts, it hides the scene and registers it.
/// </summary>
public sealed class SceneMetaData : Component
{
    /// <summary>The scene's sun, which is on only for the cameras that look at this scene.</summary>
    public Light? mainLight { get => field.OrNull(); set; }

    public Material? skybox { get => field.OrNull(); set; }

    /// <summary>None leaves the reflection that was in force.</summary>
    public CubeTexture? reflection { get => field.OrNull(); set; }

    /// <summary>A seat: when set, the player is fixed to it on arrival.</summary>
    public Transform? CameraLockTransform { get => field.OrNull(); set; }

    public Transform? WorldUpTransform { get => field.OrNull(); set; }

    /// <summary>The point that matches the reference point of a portal that leads here.</summary>
    public Transform? SpawnTransform { get => field.OrNull(); set; }

    public TimelineDirector? FlythroughDirector { get => field.OrNull(); set; }

    /// <summary>Restarted when the scene is shown or entered, and stopped when it is left.</summary>
    public TimelineDirector? SequenceDirector { get => field.OrNull(); set; }

    /// <summary>The scene's content, active while it is shown or entered.</summary>
    public SceneObject? Root { get => field.OrNull(); set; }

    public Scene? Scene { get; private set; }

    /// <summary>The control panel, or the whole portal, through which the scene is left.</summary>
    public SceneObject? TerminalLoader { get => field.OrNull(); set; }

    public bool FogEnabled { get; set; }
    public bool PostProcessingEnabled { get; set; }

    /// <summary>Keeps <see cref="Root"/> active when the scene registers.</summary>
    public bool StartActive { get; set; }

    public int RendererIndex { get; set; }

    public void SetUp()
    {
        Scene = Object.Scene;
        foreach (var root in Scene.Roots.ToArray())
        {
            if (root != Object && !(StartActive && root == Root))
                root.SetActive(false);
        }

        SceneTransitionManager.RegisterScene(Scene.Name, this);
    }

    protected override void OnStart()
    {
        if (SceneTransitionManager.IsAvailable() && !PerformanceTest.RunningBenchmark)
            SetUp();
    }
}
