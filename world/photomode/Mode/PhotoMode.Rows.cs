namespace QuenliRoads.World;

// Building the panels, and loading the values of the last opening into them.
public sealed partial class PhotoMode
{
    private readonly List<SettingRow> _builtRows = [];

    /// <summary>Every row since the last rebuild.</summary>
    public static List<PhotoModeUIHelper> CurrentRuntimeUIElements => PerRun<List<PhotoModeUIHelper>>.Value;

    /// <summary>Raised while a handler writes its own row, so that the row's change event does not call it again.</summary>
    internal bool m_isSettingValues { get; set; }

    /// <summary>Builds all the panels afresh, which also applies every value that they show.</summary>
    public void Setup()
    {
        if (!VerifySystems())
        {
            Log.Error("Verifying Photo Mode UI failed, maybe something is null, " +
                "checked the photo mode prefab to make sure nothing has been assigned.");
            return;
        }

        PhotoModeUtils.m_runtimeUIPrefab = m_runtimeUIPrefab;
        m_screenShotter ??= Find.First<ScreenShotter>();
        if (m_screenShotter is { } shotter)
            m_screenshotText?.Text = $"Screenshot {shotter.m_screenShotKey}";

        // The metric texts sit below the general panel's rows, and step aside while those are replaced.
        SetMetricsParent(false, m_transformSettings.m_photoMode);
        RemoveRows();
        CreatePhotoModeSettingsUI();
        CreateEngineSettingsUI();
        CreateCameraSettingsUI();
        CreateWaterSettingsUI();
        CreatePostFXSettingsUI();
        CreateTerrainSettingsUI();
        CreateLightingSettingsUI();
        CreateGrassSettingsUI();
        CreateStreamingSettingsUI();
        SetMetricsParent(true, m_transformSettings.m_photoMode);

        LoadLastSettings();
        LetRowsFollowValues();
    }

    /// <summary>Applies and shows every live value. Rows that were not built take no part.</summary>
    public void RefreshAllUI()
    {
        SetAllInputFieldsToTrue();
        RefreshGeneralRows();
        RefreshEngineRows();
        RefreshCameraRows();
        RefreshWaterRows();
        RefreshPostFXRows();
        RefreshTerrainRows();
        RefreshLightingRows();
        RefreshWindRows();
        RefreshStreamingRows();
        Refresh(m_quenliWeatherEnabled);
    }

    internal void LetRowsFollowValues()
    {
        foreach (var row in _builtRows)
            row.FollowValues();
    }

    private static void SetAllInputFieldsToTrue()
    {
        foreach (var row in CurrentRuntimeUIElements)
            PhotoModeUtils.SetIsUsingSliderValue(row, true);
    }

    private static void Refresh(params ReadOnlySpan<SettingRow> rows)
    {
        foreach (var row in rows)
            row.Refresh();
    }

    private void AddRows(UiRect panel, params ReadOnlySpan<SettingRow> rows)
    {
        foreach (var row in rows)
        {
            row.Build(panel);
            _builtRows.Add(row);
        }
    }

    private void RemoveRows()
    {
        _builtRows.ForEach(row => row.Forget());
        _builtRows.Clear();
        CurrentRuntimeUIElements.Clear();
        foreach (var panel in m_transformSettings.All.Append(m_streamingSettingsArea).Distinct())
            PhotoModeUtils.RemoveAllChildren(panel);
    }

    private void LoadLastSettings()
    {
        if (m_quenliUI is not { m_loadFromLastSaved: true } || m_sceneProfile is not { } sceneProfile)
            return;
        if (m_photoModeProfile is not { m_everBeenSaved: true } profile || profile.LastRenderPipeline != m_renderPipeline)
            return;
        if (QuenliAPI.LoadPhotoModeValues() is not { } last)
            return;

        if (last.m_selectedQuenliLightingProfile == sceneProfile.m_selectedLightingProfileValuesIndex
            && last.m_lastSceneName == Scenes.Active.Name)
        {
            Values.Load(last);
            RefreshAllUI();
        }
        else
        {
            QuenliAPI.SavePhotoModeValues(Values, m_renderPipeline);
        }
    }
}
