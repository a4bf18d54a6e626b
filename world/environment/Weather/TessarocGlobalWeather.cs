/*
 * Drives the weather from OnLateUpdate, which reads the time, pipeline and player first because
 * the later steps depend on them. Rain, snow and their blends then run unless the pipeline is
 * Premium; the atmosphere flag, volume, focus, seasons and new terrain follow on all pipelines.
 * Guarded operations go through the Guard overloads to WeatherGuard, so a failure is logged and
 * the caller gets a default value. Other components reach this one through Instance, which is
 * assigned on enable and again on start.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>
/// The scene's weather. It starts and ends rain and snow, blends the environment towards them and back, and keeps wind,
/// clouds, seasons and thunder going.
/// </summary>
public sealed partial class TessarocGlobalWeather : Component
{
    /// <summary>
    /// Both limits belong to the night. As fractions of a day they fall at about 5:56 and 18:09, so
    /// 0.2 is night, 0.5 is day and 0.8 is night again.
    /// </summary>
    private const float NightEnds = 0.2475f;
    private const float NightBegins = 0.7562f;

    /// <summary>The moon hangs on the sun's transform and shines from the opposite side.</summary>
    private static readonly Quaternion HalfTurn = new(0, -1, 0, 0);

    private readonly Rainfall _rain;
    private readonly Snowfall _snow;

    public EnvironmentRenderer m_renderPipeline;
    public SceneProfile? m_sceneProfile;
    public Material? m_skyboxMaterial;
    public Material? m_waterMaterial;

    /// <summary>The time as a fraction of the day.</summary>
    public float m_currentTime;

    /// <summary>Raised in every late update, and lowered by the atmosphere once it has caught up.</summary>
    public bool DoesAtmosphereNeedUpdate;

    public bool SkyboxShaderValid, CloudSystemValid, WaterSystemValid, AtmosphereSystemValid, QuenliSceneProfileValid;

    public TessarocGlobalWeather()
    {
        _rain = new Rainfall(this);
        _snow = new Snowfall(this);
    }

    public static TessarocGlobalWeather? m_instance
    {
        get => Latest<TessarocGlobalWeather>.Value;
        set => Latest<TessarocGlobalWeather>.Value = value;
    }

    public static TessarocGlobalWeather? Instance => m_instance;

    /// <summary>What rain, snow and thunder gather round; normally the camera.</summary>
    public Transform? m_player { get => field.OrNull(); set; }

    public Light? m_sunLight { get => field.OrNull(); set; }
    public Light? m_moonLight { get => field.OrNull(); set; }

    /// <summary>The moon at night, the sun by day.</summary>
    public Light? MainLight => CheckIsNight() ? m_moonLight : m_sunLight;

    private static SceneLighting Lighting => SceneLighting.Current;

    private bool IsPremium => m_renderPipeline == EnvironmentRenderer.Premium;

    /// <summary>
    /// Being static, it has no weather to pass and gives the guard a dummy 0 as state. The result
    /// is null if there is no camera or the search fails.
    /// </summary>
    public static Transform? GetPlayer() =>
        WeatherGuard.Run("Getting the player had a issue ", 0, static _ => Find.First<Camera>()?.Transform);

    public static float GenerateRandomRangeValue(float min, float max) => Chance.Between(min, max);

    /// <summary>
    /// More than a query: it also turns the moon and refreshes m_currentTime, and so does each read
    /// of MainLight. If the work throws, the guard answers false, which callers see as day.
    /// </summary>
    public bool CheckIsNight() => Guard("Check is night had a issue ", static weather =>
    {
        weather.m_moonLight?.Transform.LocalRotation = HalfTurn;
        weather.m_currentTime = QuenliGlobal.GetTimeOfDayMainValue();
        return weather.m_currentTime is <= NightEnds or >= NightBegins;
    });

    /// <summary>
    /// Takes a snapshot. The flags keep their values until the next call, even if a system appears
    /// or goes in between.
    /// </summary>
    public void CheckValidSystems()
    {
        CloudSystemValid = Tsq_VFX_Clouds.Instance is not null;
        AtmosphereSystemValid = Tsq_VFX_Atmosphere.Instance is not null;
        WaterSystemValid = TsqS_WaterSystem.Instance is not null;
    }

    /// <summary>
    /// Without a skybox material the name is null and the answer is false.
    /// </summary>
    public bool ValidateSkyboxShader() => m_skyboxMaterial?.Shader.Name == QuenliShaderID.m_tsqSkySkyboxShader;

    public void ForceUpdateSkyShaders() => Guard("Fource sky shader updates had a issue ", static _ =>
    {
        Tsq_VFX_Atmosphere.Instance?.UpdateSunPosition();
        Tsq_VFX_Atmosphere.Instance?.UpdateSystem();
    });

    protected override void OnEnable() => m_instance = this;

    protected override void OnStart()
    {
        m_instance = this;
        Initialize();
        InitializeShaderSetup();
    }

    protected override void OnLateUpdate()
    {
        m_currentTime = QuenliGlobal.GetTimeOfDayMainValue();
        SetAutoExposure();
        m_renderPipeline = QuenliUtils.GetActivePipeline();
        // Without a player the last known location stays as it was.
        if (m_player is { } player)
            LastKnownLocation = player.Position;

        // The pipeline was refreshed just above, so a switch to or from Premium takes effect in
        // the same frame.
        if (!IsPremium)
        {
            RunSchedule();
            // The flag is only ever raised here. It stays up after rain and snow have ended, so
            // UpdateWeatherSystem keeps running until other code lowers it.
            m_weatherSystemActive |= IsRaining || IsSnowing;
            if (m_weatherSystemActive)
                UpdateWeatherSystem();
        }

        // True as long as a QuenliGlobal instance exists; a failed check gives false.
        DoesAtmosphereNeedUpdate = DoesAtmosphereNeedToUpdate();
        GetVolume();
        SetAutoDOF();
        SetSeasons();
        BlowOverNewTerrain();
    }

    protected override void OnDisable() => DeinitializePostFX();

    private bool DoesAtmosphereNeedToUpdate() =>
        Guard("Does atmosphere need updating had a issue ", static _ => QuenliGlobal.Instance is not null);

    private void Guard(string action, Action<TessarocGlobalWeather> work) => WeatherGuard.Run(action, this, work);

    /// <summary>
    /// After a failure the result is the default of T: null for a reference, false for a bool, 0
    /// for a number.
    /// </summary>
    private T? Guard<T>(string action, Func<TessarocGlobalWeather, T> work) => WeatherGuard.Run(action, this, work);

    /// <summary>
    /// Weather, argument and work travel together in one tuple, so the lambda captures nothing and
    /// can be static.
    /// </summary>
    private void Guard<T>(string action, T argument, Action<TessarocGlobalWeather, T> work) =>
        WeatherGuard.Run(action, (Weather: this, argument, work), static call => call.work(call.Weather, call.argument));
}
