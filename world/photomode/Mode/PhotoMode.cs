using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>
/// The photo mode, open for as long as its object lives. It freezes the player, brings in a camera of its own and offers
/// the world's settings as rows; when it is destroyed it hands everything back. It never touches the time scale.
/// </summary>
public sealed partial class PhotoMode : Component
{
    public List<PhotoModeProfile> m_photoModeProfiles = [];
    public List<PhotoModeImages> m_uiImages = [];

    /// <summary>What the rows show and edit.</summary>
    public PhotoModeValues m_photoModeValues = new();

    public PhotoModeMinAndMaxValues m_minAndMaxValues = new();
    public List<PhotoModePanel> m_panelButtons = [];
    public PhotoModePanelTransformSettings m_transformSettings = new();

    private EnvironmentRenderer m_renderPipeline;
    private bool m_lastTerrainCullingValue = true;

    /// <summary>The open photo mode.</summary>
    public static PhotoMode? Instance => m_instance;

    /// <summary>Keeps the values from one opening to the next.</summary>
    public PhotoModeProfile? m_photoModeProfile { get => field.OrNull(); set; }

    /// <summary>The template of every row.</summary>
    public Template? m_runtimeUIPrefab { get => field.OrNull(); set; }

    public ScreenShotter? m_screenShotter { get => field.OrNull(); set; }

    /// <summary>The loader whose boxes the streaming rows resize; by default the photo camera's.</summary>
    public TerrainLoader? m_terrainLoader { get => field.OrNull(); set; }

    public Label? m_selectedPanelText { get => field.OrNull(); set; }

    public Label? m_screenshotText { get => field.OrNull(); set; }

    public ScrollView? m_scrollRect { get => field.OrNull(); set; }

    public UiRect? m_streamingSettingsArea { get => field.OrNull(); set; }

    public SceneObject? m_reticule { get => field.OrNull(); set; }

    public SceneObject? m_ruleOfThirds { get => field.OrNull(); set; }

    public SceneObject? m_optionsPanel { get => field.OrNull(); set; }

    private static PhotoMode? m_instance { get => Latest<PhotoMode>.Value; set => Latest<PhotoMode>.Value = value; }

    private static SceneProfile? m_sceneProfile => QuenliGlobal.Instance?.SceneProfile;

    private static Tsq_VFX_Atmosphere? m_atmosphere => Tsq_VFX_Atmosphere.Instance;

    private static TessarocGlobalWeather? m_weather => TessarocGlobalWeather.Instance;

    private UIConfiguration? m_quenliUI { get => field.OrNull(); set; }

    private Terrain? m_activeTerrain { get => field.OrNull(); set; }

    private VegetationManager? m_detailManager { get => field.OrNull(); set; }

    private PhotoModeValues Values => m_photoModeValues;

    private PhotoModeMinAndMaxValues Ranges => m_minAndMaxValues;

    private bool IsBuiltIn => m_renderPipeline == EnvironmentRenderer.BuiltIn;

    private bool IsPremium => m_renderPipeline == EnvironmentRenderer.Premium;

    public static void ClosePhotoMode() => UIConfiguration.Instance?.ExecuteShowPhotoMode();

    /// <summary>The first panel whose title contains the text.</summary>
    public PhotoModePanel? GetPanelProfile(string title) => m_panelButtons.Find(panel => panel.m_shownTitle.Contains(title));

    public void SetMinMax(PhotoModeMinAndMaxValues? values)
    {
        if (values is not null)
            m_minAndMaxValues.SetNewMinMaxValues(values);
    }

    protected override void OnStart() => Instantiate();

    protected override void OnUpdate()
    {
        ProcessUpdate();
        UpdateColorPicker();
    }

    protected override void OnDisable()
    {
        // Decided now: when the whole scene is going, the configuration may be destroyed before this is.
        _putsWorldBack = _hasCaptured && m_quenliUI is { m_resetOnDisable: true };
        if (_putsWorldBack)
            RevertPostProcessing();
    }

    protected override void OnDestroy() => ResetBackToDefault();

    private void Instantiate()
    {
        m_instance = this;
        m_detailManager = Find.First<VegetationManager>();
        m_quenliUI = UIConfiguration.Instance;
        m_renderPipeline = m_quenliUI is null ? QuenliUtils.GetActivePipeline() : UIConfiguration.RenderPipeline;
        m_quenliUI?.m_textContent?.SetActive(false);
        SetColorPickerVisable(false);
        RestartFrameCount();

        // Handing a camera to the hub switches terrain culling on, which is not ours to decide.
        m_lastTerrainCullingValue = m_sceneProfile?.m_terrainCullingEnabled ?? true;
        TakeOverCamera();
        m_sceneProfile?.m_terrainCullingEnabled = m_lastTerrainCullingValue;

        m_terrainLoader ??= m_targetCamera is { } camera ? camera.Get<TerrainLoader>() : Find.First<TerrainLoader>();
        m_activeTerrain = TerrainHelper.GetActiveTerrain();
        NoteKindOfSky();
        if (!VerifySystems())
            return;

        FreezePlayerController();
        SaveStartValues();
        SetupSystemMetrics();
        Setup();
        Find.First<PhotoModeButtonManager>()?.Startup();
    }

    private void ProcessUpdate()
    {
        if (Values.m_showFPS)
            CountFrame();
        UpdateUI();
        QuenliAPI.SaveImportantPhotoModeValues(Values, m_renderPipeline);
    }

    private void ResetBackToDefault()
    {
        RemovePhotoModeCamera();
        UnFreezePlayerController();
        if (_putsWorldBack)
            RestoreWorld();
    }

    /// <summary>Logs the first part of the window that is missing, if any.</summary>
    private bool VerifySystems()
    {
        (EngineObject? Part, string Complaint)[] required =
        [
            (m_photoModeProfile, "Photo Mode Profile is missing, check that one has been assigned"),
            (m_transformSettings.m_engine, "Engine Settings Area rect is missing"),
            (m_streamingSettingsArea, "Streaming Settings Area rect is missing"),
            (m_transformSettings.m_lighting, "Quenli Lighting Settings Area rect is missing"),
            (m_transformSettings.m_water, "Water Settings Area rect is missing"),
            (m_transformSettings.m_postFX, "Post FX Settings Area rect is missing"),
            (m_fpsText, "FPS UI text is missing"),
            (m_engineVersionText, "Version UI text is missing"),
            (m_OSText, "OS UI text is missing"),
            (m_deviceText, "Device UI text is missing"),
            (m_systemText, "System UI text is missing"),
            (m_gpuText, "GPU UI text is missing"),
            (m_gpuCapabilitiesText, "GPU Capabilities UI text is missing"),
            (m_screenInfoText, "Screen Info UI text is missing"),
            (m_runtimeUIPrefab, "UI Runtime Prefab is missing"),
        ];

        var complaint = Array.Find(required, entry => entry.Part is null).Complaint;
        if (complaint is not null)
            Log.Error(complaint);
        return complaint is null;
    }
}
