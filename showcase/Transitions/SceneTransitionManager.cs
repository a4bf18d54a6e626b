namespace QuenliRoads.Showcase;

/// <summary>
/// The heart of the hub. The player sees one world directly and another through a portal's screen; this runs the dissolve
/// between the two and swaps them at its end. It survives scene loads.
/// </summary>
public sealed partial class SceneTransitionManager : Component
{
    public const string PlayerName = "PlayerCapsule";

    /// <summary>A stopped transition fades this many times as fast as it built up.</summary>
    private const float FadeRate = 3;

    private static readonly PropertyId m_TransitionAmountShaderProperty = "_TransitionAmount";

    private bool m_EneableCharacterInFollowingFrame;
    private bool InTerminal = true;
    private bool InTransition;
    private bool CoolingOff;
    private float ElapsedTimeInTransition;

    /// <summary>Shows <see cref="m_ManualTransition"/> in place of the timed amount, for inspecting the dissolve.</summary>
    public bool m_OverrideTransition { get; set; }

    public float m_ManualTransition { get; set; }

    /// <summary>Seconds from arming to the teleport.</summary>
    public float m_TransitionTime { get; set; } = 1;

    /// <summary>The layers of the locations. The screen camera must begin with them, and the main camera without.</summary>
    public int locationLayer { get; set; }

    /// <summary>The layers of the terminal. The main camera must begin with them, and the screen camera without.</summary>
    public int m_TerminalLayer { get; set; }

    private static SceneTransitionManager? instance
    {
        get => Latest<SceneTransitionManager>.Value;
        set => Latest<SceneTransitionManager>.Value = value;
    }

    private Camera? m_MainCamera { get => field.OrNull(); set; }
    private Camera? m_ScreenCamera { get => field.OrNull(); set; }
    private CharacterController? m_Player { get => field.OrNull(); set; }
    private PlayerManager? m_CameraManager { get => field.OrNull(); set; }

    /// <summary>The portal whose location is on the screen. Each teleport clears it.</summary>
    private SceneLoader? m_Loader { get => field.OrNull(); set; }

    /// <summary>While this is set, teleports move its object instead of the player.</summary>
    private MediaSceneLoader? m_MediaSceneLoader { get => field.OrNull(); set; }

    public static bool IsAvailable() => instance is not null;

    public static bool IsInTerminal() => instance.Required().InTerminal;

    public static SceneObject? GetMainCamera() => instance?.m_MainCamera?.Object;

    public static RenderTexture? GetScreenRT() => instance?.m_ScreenCamera?.Target;

    public static bool DissolveNeeded() => instance?.ElapsedTimeInTransition > 0.001f;

    public static void StartTransition() => instance?.InTransition = true;

    public static void StartTransition(MediaSceneLoader mediaSceneLoader)
    {
        if (instance is not { } manager)
            return;

        manager.m_MediaSceneLoader = mediaSceneLoader;
        if (!manager.InTerminal)
            manager.m_Loader = manager.currentScene?.TerminalLoader?.GetInTree<SceneLoader>();
        StartTransition();
    }

    public static void StopTransition() => instance?.InTransition = false;

    /// <summary>Removes what the hub keeps across scene loads: this manager and the player's rig.</summary>
    public static void ClearLeftovers()
    {
        instance?.Object.DestroyNow();
        Find.First<PlayerManager>(includeInactive: true)?.Object.DestroyNow();
    }

    protected override void OnWake()
    {
        if (PerformanceTest.RunningBenchmark || instance is not null || !FindReferences())
        {
            Enabled = false;
            Object.Destroy();
            return;
        }

        instance = this;
        Object.KeepAcrossLoads();
        m_ScreenCamera?.Enabled = false;
        SceneLighting.Current.ReflectionSource = ReflectionSource.Custom;
    }

    protected override void OnEnable()
    {
        RenderHooks.CameraBeginning += OnBeginCameraRendering;
        Scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDisable()
    {
        RenderHooks.CameraBeginning -= OnBeginCameraRendering;
        Scenes.SceneLoaded -= OnSceneLoaded;
    }

    protected override void OnUpdate()
    {
        // A benchmark that was started from the hub has taken its scenes away.
        if (PerformanceTest.RunningBenchmark)
        {
            Object.Destroy();
            return;
        }

        if (m_EneableCharacterInFollowingFrame)
            SetPlayerControl(true);
        m_EneableCharacterInFollowingFrame = false;

        var amount = m_OverrideTransition ? m_ManualTransition : ElapsedTimeInTransition / m_TransitionTime;
        AdvanceTransition();
        if (!CoolingOff)
            m_Loader?.SetVolumeWeights(1 - amount * amount);
        Shader.Globals.Set(m_TransitionAmountShaderProperty, amount);
    }

    private void AdvanceTransition()
    {
        ElapsedTimeInTransition += InTransition ? Time.Delta : -FadeRate * Time.Delta;
        if (InTransition && ElapsedTimeInTransition > m_TransitionTime)
            TriggerTeleport();
        else if (ElapsedTimeInTransition < 0)
            CoolingOff = false;

        ElapsedTimeInTransition = Math.Clamp(ElapsedTimeInTransition, 0, m_TransitionTime);
    }

    private bool FindReferences()
    {
        m_Player = Find.Named(PlayerName)?.Get<CharacterController>();
        m_CameraManager = m_Player?.Transform.Parent?.Object.Get<PlayerManager>();
        m_MainCamera = Find.Tagged(Camera.MainTag)?.Get<Camera>();
        m_ScreenCamera = Find.Tagged(ScreenCamera.Tag)?.Get<Camera>();

        // Not && : every part that is missing gets its line in the log, not only the first.
        return Found(m_Player, "Couldn't find character controller")
            & Found(m_MainCamera, "Couldn't find Main Camera")
            & Found(m_ScreenCamera, "Couldn't find Screen Camera");

        static bool Found(Component? reference, string complaint)
        {
            if (reference is null)
                Log.Info(complaint);
            return reference is not null;
        }
    }

    private void SetPlayerControl(bool on) => m_Player?.Get<FirstPersonController>()?.Enabled = on;
}
