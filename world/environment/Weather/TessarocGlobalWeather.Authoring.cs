using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// What a scene's author uses: creating the weather, moving its values to and from a lighting entry, and removing it.
public sealed partial class TessarocGlobalWeather
{
    public bool m_runInEditor;

    /// <summary>Asks an authoring tool to apply every system again.</summary>
    public bool ForceUpdateSystem;

    // Which of an authoring tool's panels are open.
    public bool m_panelWindSettings, m_panelSnowSettings, m_panelRainSettings, m_panelCloudSettings, m_panelSeasonSettings;
    public bool m_panelTimeOfDaySettings, m_panelAudioSettings, m_panelThunderSettings;
    public bool m_panelWeatherSettings = true;

    // What an authoring tool found in the scene.
    public List<Terrain> m_terrains = [];
    public List<GroundParticlesCulling> m_groundParticlesCullings = [];

    public bool RunInEditor
    {
        get => m_runInEditor;
        set => Change(ref m_runInEditor, value, static weather => weather.CheckEditorRuntimeValues());
    }

    /// <summary>Creates the scene's weather, or updates it, from the sky sets of a lighting entry.</summary>
    public static TessarocGlobalWeather? AddGlobalWeather(QuenliGlobalWindType windType, QuenliLightingProfileValues entry) =>
        WeatherGuard.Run("Creating/Updating glboal weather system had a issue ", entry, Create);

    public static void SaveValuesToLightProfile(QuenliLightingProfileValues? entry, TessarocGlobalWeather? weather)
    {
        entry?.m_tsqSkyWindData.Save(weather);
        entry?.m_tsqSkySeasonData.Save(weather);
        entry?.m_tsqSkyCloudData.Save(weather);
        entry?.m_tsqSkyWeatherData?.Save(weather);
        entry?.m_tsqSkyAtmosphereData.Save(weather);
    }

    public static void RemoveGlobalWindShader()
    {
        Find.Named(quenliWeatherObject)?.DestroyNow();
        QuenliUtils.GetMainMoonLight(true)?.Object.DestroyNow();
        Find.First<TsqSkyPostProcessingManager>()?.Object.DestroyNow();
    }

    public void RevertToDefaults()
    {
        m_renderPipeline = QuenliUtils.GetActivePipeline();
        SetupDefaults();
        Initialize();
        DeInitialize();
        InitializeShaderSetup();
    }

    /// <summary>Shows the weather in an author's preview, or clears the snow and the season out of it.</summary>
    public void CheckEditorRuntimeValues() => Guard("Checking editor runtime values had a issue ", static weather =>
    {
        if (weather.m_runInEditor)
        {
            weather.UpdateAllSystems(false);
            return;
        }

        ReadOnlySpan<string> snowCover = [m_globalSnowIntensity, m_globalCoverLayer1FadeStart, m_globalCoverLayer1FadeDist];
        foreach (var name in snowCover)
            Shader.Globals.Set(name, Math.Min(Shader.Globals.GetFloat(name), 0));
        Shader.Globals.Set(m_globalSeasonTint, Color.Black);
    });

    public void LoadUpContent()
    {
        // The weather's meshes, materials and sounds come with the scene.
    }

    private static TessarocGlobalWeather Create(QuenliLightingProfileValues entry)
    {
        var holder = Find.Named(quenliWeatherObject) ?? SceneObject.Create(quenliWeatherObject);
        var weather = holder.GetOrAdd<TessarocGlobalWeather>();
        var selected = QuenliGlobal.Instance?.SceneProfile.SelectedLighting;
        if (selected is not null && selected.m_typeOfLighting == entry.m_typeOfLighting)
            selected.m_tsqSkyWindData.WindSpeed = DefaultWindSpeed;

        entry.m_tsqSkyAtmosphereData.Load(weather, checkDefaults: true);
        entry.m_tsqSkyCloudData.Load(weather);
        entry.m_tsqSkySeasonData.Load(weather, checkDefaults: true);
        if (entry.m_tsqSkyWeatherData is not { } events)
            return weather;

        events.Load(weather, checkDefaults: true);
        entry.m_tsqSkyWindData.Load(weather);
        weather.RevertToDefaults();
        weather.CheckEditorRuntimeValues();
        if (Find.Named(quenliRuntimeObject) is { } runtime)
            holder.Transform.SetParent(runtime.Transform);
        return weather;
    }
}
