using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>The runtime UI of a world scene. It owns the keys for the photo mode, the pause and the help text.</summary>
public sealed partial class UIConfiguration : Component
{
    /// <summary>The cursor is locked and hidden during play, and free in a pause.</summary>
    public bool m_hideMouseCursor;

    public bool m_useTooltips = true;
    public bool m_usePhotoMode = true;
    public Key m_enablePhotoMode = Key.F11;

    /// <summary>The photo mode puts back what it captured when it closes.</summary>
    public bool m_resetOnDisable = true;

    /// <summary>The photo mode applies its last values when it opens.</summary>
    public bool m_loadFromLastSaved = true;

    public bool m_showReticule = true;
    public bool m_showRuleOfThirds = true;

    /// <summary>
    /// The tab on which the photo mode opens: camera, quality, terrain, lighting, water, post effects or general.
    /// </summary>
    public int m_startingPanel;

    public static UIConfiguration? Instance => m_instance;

    /// <summary>The active pipeline, as recorded when the latest instance was enabled.</summary>
    public static EnvironmentRenderer RenderPipeline
    {
        get => PerRun<State>.Value.m_renderPipeline;
        set => PerRun<State>.Value.m_renderPipeline = value;
    }

    public Template? m_tooltipManager { get => field.OrNull(); set; }

    public Template? m_photoMode { get => field.OrNull(); set; }

    /// <summary>Its photo-mode switches replace this component's own on waking.</summary>
    public PhotoModeProfile? m_currentPhotoModeProfile { get => field.OrNull(); set; }

    public bool m_photoModeEnabled { get; private set; }

    private bool _textShownBeforePhotoMode;

    private static UIConfiguration? m_instance
    {
        get => Latest<UIConfiguration>.Value;
        set => Latest<UIConfiguration>.Value = value;
    }

    private SceneObject? m_photoModeSystem { get => field.OrNull(); set; }

    public static void QuitApplication() => Application.Quit();

    /// <summary>Opens the photo mode, or closes it when it is open.</summary>
    public void ExecuteShowPhotoMode()
    {
        m_photoModeEnabled = !m_photoModeEnabled;
        if (!m_photoModeEnabled)
        {
            if (m_photoModeSystem is not null)
                QuenliAPI.RemovePhotoMode(setCursorActive: false);
            m_textContent?.SetActive(_textShownBeforePhotoMode);
        }
        else if (m_photoModeSystem is null)
        {
            // The photo mode hides the help text; closing it puts back what the player had chosen.
            _textShownBeforePhotoMode = m_textContent is { IsActiveSelf: true };
            if (m_photoMode is null)
                Log.Error("Photo Mode prefab is null");
            m_photoModeSystem = QuenliAPI.InstantiatePhotoMode(m_photoMode, setCursorActive: true);
        }
    }

    public void ProcessShowTooltips()
    {
        if (m_useTooltips)
            CreateTooltipManager();
        else
            TooltipManager.Instance?.Object.SetActive(false);
    }

    /// <summary>The scene's tooltip manager, made from the template if there is none yet.</summary>
    public TooltipManager? CreateTooltipManager()
    {
        if (TooltipManager.Instance is null)
            m_tooltipManager?.Spawn().SetActive(m_useTooltips);
        return TooltipManager.Instance;
    }

    protected override void OnWake()
    {
        Register();
        ExecuteUIRefresh();
        SetupBlur(RenderPipeline);
        ProcessShowTooltips();
        if (m_currentPhotoModeProfile?.Profile is { } saved)
        {
            QuenliAPI.SetPhotoModeSettings(
                saved.m_loadSavedSettings, saved.m_revertOnDisabled, saved.m_showReticle, saved.m_showRuleOfThirds,
                m_enablePhotoMode);
        }

        QuenliAPI.SetCursorState(!m_hideMouseCursor);
    }

    protected override void OnEnable() => Register();

    // The hub registers when it is enabled, which is after this has woken if both are built together.
    protected override void OnStart() => ShowControllerHelp();

    protected override void OnUpdate()
    {
        if (Input.WentDown(m_uiToggleButton) && m_textContent is { } text)
            text.SetActive(!text.IsActiveSelf);
        if (Input.WentDown(m_showPauseMenu))
            TogglePause();
        if (m_usePhotoMode && Input.WentDown(m_enablePhotoMode))
            ExecuteShowPhotoMode();
    }

    private void Register()
    {
        m_instance = this;
        RenderPipeline = QuenliUtils.GetActivePipeline();
    }

    private sealed class State
    {
        public EnvironmentRenderer m_renderPipeline { get; set; }
    }
}
