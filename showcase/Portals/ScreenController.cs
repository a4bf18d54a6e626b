namespace QuenliRoads.Showcase;

/// <summary>A portal's screen. Its renderer must have a material of its own.</summary>
public sealed class ScreenController : Component
{
    public const string OnSwitch = "ScreenOn";

    private Action? m_Callback;

    public LoadingBar? controlPanel { get => field.OrNull(); set; }

    // Looked up on demand: the screen of a portal that has only just been activated is turned on before it has started.
    private MeshRenderer m_MeshRenderer => Get<MeshRenderer>().Required();
    private Animator? m_ScreenAnimator => Get<Animator>();

    public void TurnScreenOn()
    {
        var properties = m_MeshRenderer.Material.Required().Properties;
        if (SceneTransitionManager.IsAvailable())
            properties.Set("_ScreenColor", SceneTransitionManager.GetScreenRT());

        m_ScreenAnimator?.SetSwitch(OnSwitch, true);
        controlPanel?.TurnOn();
        Shader.Globals.Set("_TransitionColor", properties.GetColor("_TransitionEdgeColor"));
    }

    /// <summary>The callback runs when the screen has gone dark.</summary>
    public void TurnScreenOff(Action callback)
    {
        m_Callback = callback;
        m_ScreenAnimator?.SetSwitch(OnSwitch, false);
        controlPanel?.TurnOff();
    }

    /// <summary>For the end of the screen's off animation.</summary>
    public void Callback() => m_Callback?.Invoke();
}
