namespace QuenliRoads.Showcase;

/// <summary>The player's rig: under first-person control, or showing a flythrough after the player has been idle.</summary>
public sealed class PlayerManager : Component, IPlayerRig, IMovementListener
{
    private bool m_InFlythrough;
    private float m_TimeIdle;

    public bool m_FlythroughWhenIdle { get; set; }

    /// <summary>Seconds of real time without input before the flythrough starts.</summary>
    public float m_IdleTransitionTime { get; set; }

    public SceneObject? m_CrosshairCanvas { get => field.OrNull(); set; }

    /// <summary>The on-screen controls, which only handheld devices show.</summary>
    public SceneObject? m_TouchInputCanvas { get => field.OrNull(); set; }

    /// <summary>Activated only when the scene has no event system.</summary>
    public SceneObject? m_EventSystem { get => field.OrNull(); set; }

    /// <summary>The flythrough of the scene that the player is in. Its first track must be its camera track.</summary>
    public TimelineDirector? FlythroughDirector { get => field.OrNull(); set; }

    private VirtualCamera? m_VirtualCamera { get => field.OrNull(); set; }

    public void NotifyPlayerMoved()
    {
        m_TimeIdle = 0;
        if (!m_InFlythrough)
            return;

        EnableFirstPersonController();
        ShowTouchControls(true);
    }

    public void EnableFlythrough()
    {
        LeavePortal();
        m_InFlythrough = true;
        if (FlythroughDirector is not { } director)
            return;

        director.Object.SetActive(true);
        if (director.Timeline.Tracks is [CameraTrack track, ..])
            track.Blender = CameraBlender.Driving(m_VirtualCamera.Required());

        director.PlayFrom(0);
        m_CrosshairCanvas?.SetActive(false);
        ShowTouchControls(false);
    }

    public void EnableFirstPersonController()
    {
        LeavePortal();
        m_CrosshairCanvas?.SetActive(true);
        FlythroughDirector?.Object.SetActive(false);
        m_InFlythrough = false;
    }

    protected override void OnWake()
    {
        if (Transform.Parent is null)
            Object.KeepAcrossLoads();
    }

    protected override void OnStart()
    {
        if (UiEventSystem.Current is null)
            m_EventSystem?.SetActive(true);

        if (PerformanceTest.RunningBenchmark)
        {
            Object.Destroy();
            return;
        }

        m_InFlythrough = false;
        ShowTouchControls(true);
        m_VirtualCamera = Object.GetInTree<VirtualCamera>();
    }

    protected override void OnUpdate()
    {
        if (m_FlythroughWhenIdle && m_TimeIdle > m_IdleTransitionTime && !m_InFlythrough)
        {
            m_TimeIdle = 0;
            EnableFlythrough();
        }

        m_TimeIdle += Time.UnscaledDelta;
    }

    private static void LeavePortal()
    {
        SceneTransitionManager.DisableLoadedScene();
        SceneTransitionManager.StopTransition();
    }

    private void ShowTouchControls(bool shown)
    {
        if (Machine.IsHandheld)
            m_TouchInputCanvas?.SetActive(shown);
    }
}
