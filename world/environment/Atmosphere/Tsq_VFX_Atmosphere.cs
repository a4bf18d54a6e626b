/*
 * Reads the time of day in each late update, turns the sun by it and lets AmbientCalculation
 * rewrite the colours when the weather has raised DoesAtmosphereNeedUpdate. UpdateSystem writes
 * the same set without waiting for that flag. Both rely on Initialize, which finds the skybox, the
 * lights and the weather and notes whether the curves are complete. Both also pick the sun or the
 * moon as SunLight before they write to it.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>
/// Turns the sun with the time of day, and gives sky, sun, fog, ambient light and clouds the colours of the hour.
/// </summary>
public sealed partial class Tsq_VFX_Atmosphere : Component
{
    private const int HighQualitySunDisk = 2;

    /// <summary>At midnight the sun shines straight up from below.</summary>
    private const float PitchAtMidnight = 270;

    /// <summary>The heading of the sun's path, in degrees.</summary>
    public float m_sunRotation;

    /// <summary>
    /// The time of day as a fraction: TurnSun maps 0 to 1 onto a full circle, and the curves are
    /// read at the same value.
    /// </summary>
    public float m_currentTime;
    public Vector3 FinalSunRotation;
    public Material? SkyboxMaterial;
    public List<Material> CloudLayerMaterials = [];
    /// <summary>
    /// These are snapshots, not live tests. The curve flag, for one, is taken in Initialize, so a
    /// curve assigned afterwards does not count until that runs again.
    /// </summary>
    public bool m_weatherManagerExists, m_skyboxMaterialExists, m_underwaterExists, m_gradientOrCurvesExists, m_sunLightExists;

    public static Tsq_VFX_Atmosphere? m_instance
    {
        get => Latest<Tsq_VFX_Atmosphere>.Value;
        set => Latest<Tsq_VFX_Atmosphere>.Value = value;
    }

    public static Tsq_VFX_Atmosphere? Instance => m_instance;

    /// <summary>The sun by day, the moon at night.</summary>
    public Light? SunLight { get => field.OrNull(); set; }

    public Transform? SunAxisTransform { get => field.OrNull(); set; }
    public Transform? EarthAxisTransform { get => field.OrNull(); set; }
    public SceneObject? SeasonAxis { get => field.OrNull(); set; }
    public TessarocGlobalWeather? WeatherSystem { get => field.OrNull(); set; }

    // The weather goes first: it hands over the curves at its start, and asks for each refresh.
    protected override int RunOrder => 1;

    /// <summary>
    /// Runs on enabling and again on start. The ??= lines keep what was assigned or found before
    /// and fill only the gaps.
    /// </summary>
    public void Initialize()
    {
        SunLight ??= QuenliUtils.GetMainDirectionalLight(false, true);
        // A missing material fails this test too, since null differs from the shader's name, so
        // both a missing and a foreign skybox give way to the scene's own.
        if (SkyboxMaterial?.Shader.Name != QuenliShaderID.m_tsqSkySkyboxShader)
            SkyboxMaterial = Lighting.Skybox;
        m_skyboxMaterialExists = SkyboxMaterial is not null;
        SkyboxMaterial?.Properties.Set(QuenliShaderID.m_engineSkyboxSunDisk, HighQualitySunDisk);
        SkyboxMaterial?.Properties.Keywords = QuenliShaderID.m_engineSunQualityKeyword;

        EarthAxisTransform ??= Find.Named("EarthAxis")?.Transform;
        SunAxisTransform ??= Find.Named("SunAxis")?.Transform;
        SeasonAxis ??= Find.Named("SeasonAxis");
        // Without a selected lighting entry the sun's heading keeps its present value.
        if (QuenliGlobal.Instance?.SceneProfile.SelectedLighting is { } entry)
            m_sunRotation = entry.m_tsqSkySunRotation;

        LinkWeather();
        m_underwaterExists = QuenliUnderwaterEffects.Instance is not null;
        m_gradientOrCurvesExists = CheckIfGradientsAndAnimationCruvesExist();
    }

    /// <summary>
    /// Without a weather the present light stays. With one, SunLight can become null when the light
    /// for that half of the day is missing, and the result is then false.
    /// </summary>
    public bool SetSunLight(bool isNight)
    {
        if (WeatherSystem is not { } weather)
            return false;
        SunLight = isNight ? weather.m_moonLight : weather.m_sunLight;
        return SunLight is not null;
    }

    public void UpdateSunPosition()
    {
        m_currentTime = QuenliGlobal.GetTimeOfDayMainValue();
        if (SunLight is not null)
            TurnSun();
    }

    /// <summary>The refresh of every frame. It waits for the weather to ask, and stands down during rain and snow.</summary>
    public void AmbientCalculation()
    {
        // The pattern fails both when there is no weather and when it owns the sky. In the latter
        // case the request stays pending until the sky is free again.
        if (WeatherSystem is not { OwnsTheSky: false } weather)
            return;

        // This stands ahead of the flag test, so the change between sun and moon does not wait for
        // a refresh.
        m_sunLightExists = SetSunLight(weather.CheckIsNight());
        if (!weather.DoesAtmosphereNeedUpdate)
            return;

        // Cleared before the tests below, so a request that meets the Premium pipeline or missing
        // curves is used up, not kept for later.
        weather.DoesAtmosphereNeedUpdate = false;
        if (weather.m_renderPipeline == EnvironmentRenderer.Premium || !m_gradientOrCurvesExists)
            return;

        WriteSky(ground: Now(TimeOfDayFogColor));
        WriteSun();
        // Under water the fog is left as it is, so the day's fog does not overwrite it.
        if (QuenliUnderwaterEffects.Instance is not { IsUnderwater: true })
            WriteFog();
        WriteAmbient();
        WriteCloudColors();
    }

    /// <summary>A full refresh, at once.</summary>
    public void UpdateSystem()
    {
        // The update flag is neither tested nor cleared here, so a pending request is still served
        // by the next AmbientCalculation.
        var isReady = SkyboxMaterial is not null && m_gradientOrCurvesExists;
        if (!isReady || WeatherSystem is not { OwnsTheSky: false } weather)
            return;
        if (weather.m_renderPipeline is not (EnvironmentRenderer.BuiltIn or EnvironmentRenderer.Mainline))
            return;

        m_currentTime = QuenliGlobal.GetTimeOfDayMainValue();
        m_sunLightExists = SetSunLight(weather.CheckIsNight());
        WriteSun();
        // Fog goes before sky and clouds, because both take Lighting.FogColor, which by now
        // includes the additional fog.
        WriteFog();
        WriteAmbient();
        WriteSky(ground: Lighting.FogColor);
        WriteCloudColors();
    }

    /// <summary>Gives the cloud materials of that shader the entry's render queue and instancing.</summary>
    public void SetCloudShaderSettings(
        QuenliLightingProfileValues? profile, string shaderName, EnvironmentRenderer renderPipeline)
    {
        if (profile?.m_tsqSkyAtmosphereData is not { } set || CloudLayerMaterials.Count == 0)
            return;

        // Outside the built-in pipeline the queue is forced before the loop reads it: an entry
        // with Geometry2000 under Mainline gives its materials 3000, not 2000.
        if (renderPipeline != EnvironmentRenderer.BuiltIn && set.CloudRenderQueue != CloudRenderQueue.Transparent3000)
        {
            set.CloudRenderQueue = CloudRenderQueue.Transparent3000;
            Log.Info("Cloud render queue has been set to 'Transpartent 3000'. Other "
                + "render queue do not work in a programmable pipeline.");
        }

        foreach (var material in CloudLayerMaterials.Where(material => material.Shader.Name == shaderName))
        {
            material.Instancing = set.CloudGPUInstanced;
            material.Queue = set.CloudRenderQueue switch
            {
                CloudRenderQueue.Background1000 => 1000,
                CloudRenderQueue.Geometry2000 => 2000,
                CloudRenderQueue.AlphaTest2450 => 2450,
                _ => 3000,
            };
        }
    }

    protected override void OnEnable()
    {
        // Enabling repeats the whole start, so a component switched on again takes over m_instance
        // and looks up its links afresh.
        OnStart();
        if (CloudLayerMaterials.Count == 0)
            CloudLayerMaterials = QuenliUtils.GetCloudLayerMaterials(Tsq_VFX_Clouds.SkyDomeName, QuenliShaderID.m_checkNameSpace);
    }

    protected override void OnStart()
    {
        m_instance = this;
        Initialize();
    }

    protected override void OnLateUpdate()
    {
        // Tried in every frame until a weather turns up, so one that appears late is still linked.
        if (WeatherSystem is null)
            LinkWeather();
        if (WeatherSystem is not { } weather)
        {
            Log.Error("Quenli Weather System could not be found in the scene.");
            return;
        }

        // The time has to be read first, since both the sun's angle and the curves depend on it.
        m_currentTime = QuenliGlobal.GetTimeOfDayMainValue();
        TurnSun();
        // Without a skybox only Premium goes on, and there AmbientCalculation just picks the light
        // and uses up the request.
        if (SkyboxMaterial is not null || weather.m_renderPipeline == EnvironmentRenderer.Premium)
            AmbientCalculation();
    }

    private void LinkWeather()
    {
        WeatherSystem = TessarocGlobalWeather.Instance;
        m_weatherManagerExists = WeatherSystem is not null;
    }

    /// <summary>
    /// Turns the weather's sun and not SunLight, which may be the moon. Time 0 gives a pitch of
    /// 270; 0.25 gives 360, level with the horizon; 0.5 gives 450, which equals 90, straight down
    /// at noon.
    /// </summary>
    private void TurnSun() =>
        WeatherSystem?.m_sunLight?.Transform.Euler = new(Maths.Clamp01(m_currentTime) * 360 + PitchAtMidnight, m_sunRotation, 0);
}
