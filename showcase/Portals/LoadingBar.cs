namespace QuenliRoads.Showcase;

/// <summary>
/// A portal's control panel: it turns to the player, and runs the transition while it is looked at from close by.
/// </summary>
public sealed class LoadingBar : Component
{
    public const string OnSwitch = "On";
    public const string LoadingSwitch = "Loading";

    private bool m_Loading;

    /// <summary>Whether it may start a transition. The panel's animation sets this.</summary>
    public bool m_Armed { get; set; }

    /// <summary>The part that turns, and that has to be looked at. Without it, the panel starts nothing.</summary>
    public Transform? m_LookAtTransform { get => field.OrNull(); set; }

    public float m_ActivationDistance { get; set; } = 3;

    /// <summary>The width of the target, in metres.</summary>
    public float m_LookSize { get; set; }

    public bool m_AlwaysOn { get; set; }

    private SceneObject? m_BaseCam { get => field.OrNull(); set; }

    // Looked up on demand: an always-on panel is enabled before it has started.
    private Animator? m_ControlPanelAnimator => Get<Animator>();

    public void TurnOn() => m_ControlPanelAnimator?.SetSwitch(OnSwitch, true);

    public void TurnOff() => m_ControlPanelAnimator?.SetSwitch(OnSwitch, false);

    public void StartLoading()
    {
        if (m_Loading)
            return;

        m_ControlPanelAnimator?.SetSwitch(LoadingSwitch, m_Loading = true);
        SceneTransitionManager.StartTransition();
    }

    public void StopLoading()
    {
        if (!m_Loading)
            return;

        m_ControlPanelAnimator?.SetSwitch(LoadingSwitch, m_Loading = false);
        SceneTransitionManager.StopTransition();
    }

    protected override void OnEnable()
    {
        if (m_AlwaysOn)
            TurnOn();
    }

    protected override void OnStart()
    {
        m_BaseCam = SceneTransitionManager.GetMainCamera();
        if (!SceneTransitionManager.IsAvailable())
            Destroy();
    }

    protected override void OnUpdate()
    {
        if (m_BaseCam?.Transform is not { } eye || m_LookAtTransform is not { } target)
            return;

        target.Rotation =
            Quaternion.Slerp(target.Rotation, Quaternion.Facing(eye.Position - target.Position), Math.Min(Time.Delta, 1));
        if (m_Armed && IsInView(eye, target.Position))
            StartLoading();
        else
            StopLoading();
    }

    private bool IsInView(Transform eye, Vector3 target)
    {
        var distance = Vector3.Distance(eye.Position, target);
        var halfAngle = MathF.Atan2(m_LookSize / 2, distance) * Maths.RadiansToDegrees;
        return distance <= m_ActivationDistance && eye.Forward.AngleTo(target - eye.Position) < halfAngle;
    }
}
