/*
 * Ties the scene's profile, clock, lights and global weather together through one current hub.
 * Enabling and starting both claim the instance, look for the weather and the lights, and apply
 * the time. Each frame then feeds the main light to the shaders, advances the clock and calls
 * UpdateQuenliTimeOfDay, which picks sun or moon through UpdateNightMode. Without a weather the
 * frame stops after feeding the sun, so the clock stands still.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>
/// The environment hub of a world scene. It holds the scene profile and feeds the main light to the shaders; with a global
/// weather it also runs the clock and lets the moon stand in for the sun at night.
/// </summary>
public sealed partial class QuenliGlobal : Component
{
    private const string MoonName = "Moon Light";

    /// <summary>
    /// Null until a profile is assigned or the SceneProfile property is read, which creates one.
    /// Read the field itself where a profile must not be made as a side effect.
    /// </summary>
    public SceneProfile? m_sceneProfile;
    public QuenliTimeOfDay m_quenliTimeOfDay = new();
    public QuenliWeather m_quenliWeather = new();
    /// <summary>
    /// A remembered answer, renewed by TakeInstance and CheckWeatherPresent(true). While it is
    /// false, the weather and night updates do nothing.
    /// </summary>
    public bool WeatherPresent;
    public bool m_sunLightExists;
    public bool m_moonLightExists;

    public static QuenliGlobal? m_instance { get => Latest<QuenliGlobal>.Value; set => Latest<QuenliGlobal>.Value = value; }

    public static QuenliGlobal? Instance => m_instance;

    public Camera? m_mainCamera { get => field.OrNull(); set; }
    /// <summary>
    /// Read through OrNull, so the ??= searches below look again whenever that yields null.
    /// </summary>
    public Light? m_sunLight { get => field.OrNull(); set; }
    public Light? m_moonLight { get => field.OrNull(); set; }
    public TessarocGlobalWeather? WeatherSystem { get => field.OrNull(); set; }

    /// <summary>The scene's profile. A scene that was given none gets an empty one.</summary>
    public SceneProfile SceneProfile { get => m_sceneProfile ??= new(); set => m_sceneProfile = value; }

    public QuenliTimeOfDay QuenliTimeOfDayValue { get => m_quenliTimeOfDay; set => m_quenliTimeOfDay = value; }

    public QuenliWeather QuenliWeather
    {
        get => m_quenliWeather;
        set
        {
            m_quenliWeather = value;
            UpdateQuenliWeather();
        }
    }

    /// <summary>The time as a fraction of the day.</summary>
    public static float GetTimeOfDayMainValue() => Instance?.m_quenliTimeOfDay.DayFraction ?? 0;

    public static int GetTimeOfDayHour() => Instance?.m_quenliTimeOfDay.m_todHour ?? 0;

    public static float GetTimeOfDayMinute() => Instance?.m_quenliTimeOfDay.m_todMinutes ?? 0;

    /// <summary>
    /// Besides answering, this stores the weather it found, or null, in the hub's WeatherSystem.
    /// </summary>
    public static bool CheckWeatherPresent()
    {
        Instance?.WeatherSystem = TessarocGlobalWeather.Instance;
        return TessarocGlobalWeather.Instance is not null;
    }

    public static void CheckWeatherPresent(bool setStatus)
    {
        if (setStatus)
            Instance?.WeatherPresent = CheckWeatherPresent();
    }

    public static void ProcessOnEnable() => Instance?.OnEnable();

    /// <summary>Hands the profile's season and wind direction to the weather.</summary>
    public void UpdateQuenliWeather()
    {
        if (!WeatherPresent || WeatherSystem is not { } weather)
            return;
        weather.Season = SceneProfile.m_quenliWeather.m_season;
        weather.WindDirection = SceneProfile.m_quenliWeather.m_windDirection;
    }

    /// <summary>
    /// Lights the world for the hub's current record, then goes back to the profile's, which is the one that counts.
    /// </summary>
    public void UpdateQuenliTimeOfDay(bool revertDefault = false)
    {
        var saved = SceneProfile.m_quenliTimeOfDay;
        if (WeatherPresent)
        {
            if (WeatherSystem is not { } weather)
            {
                // Picks up the current weather for the next call and leaves the hub's record as it
                // is for now.
                WeatherSystem = TessarocGlobalWeather.Instance;
                return;
            }

            var differs = saved.m_todHour != m_quenliTimeOfDay.m_todHour || saved.m_todMinutes != m_quenliTimeOfDay.m_todMinutes;
            if (differs && !weather.IsRaining && !weather.IsSnowing)
                Tsq_VFX_Atmosphere.Instance?.UpdateSystem();
            UpdateNightMode();
        }

        // QuenliTimeOfDay is a class, so from here the hub and the profile share one object.
        // Advancing the clock or setting the time through the hub therefore changes the profile's
        // time too.
        m_quenliTimeOfDay = saved;
    }

    /// <summary>
    /// Evening, for example, sets 17:30, a day fraction of 1050 / 1440, or about 0.73. A mode not
    /// listed leaves the time alone but still runs the update.
    /// </summary>
    public void UpdateTimeOfDayMode(TimeOfDayStartingMode mode, bool revertDefault)
    {
        (int Hour, float Minutes)? start = mode switch
        {
            TimeOfDayStartingMode.Morning => (6, 30),
            TimeOfDayStartingMode.Day => (15, 0),
            TimeOfDayStartingMode.Evening => (17, 30),
            TimeOfDayStartingMode.Night => (1, 0),
            _ => null,
        };
        if (start is var (hour, minutes))
        {
            // Both records are written because they may still be separate objects, and the update
            // below ends by taking the profile's.
            SceneProfile.m_quenliTimeOfDay.Set(hour, minutes);
            m_quenliTimeOfDay.Set(hour, minutes);
        }

        UpdateQuenliTimeOfDay(revertDefault);
    }

    /// <summary>Makes the moon the scene's sun at night and the sun by day, and puts the other one out.</summary>
    public void UpdateNightMode()
    {
        if (!WeatherPresent)
            return;

        m_sunLight ??= QuenliUtils.GetMainDirectionalLight(false, true);
        m_moonLight ??= QuenliUtils.GetMainMoonLight(false);
        NoteLights();
        if (WeatherSystem is not { } weather)
            return;

        // Only the light that has set is changed, to intensity 0; the risen one keeps the
        // intensity it has. If the risen light is missing, the scene's current sun stays assigned.
        var (risen, set) = weather.CheckIsNight() ? (m_moonLight, m_sunLight) : (m_sunLight, m_moonLight);
        set?.Intensity = 0;
        if (risen is not null)
            SceneLighting.Current.Sun = risen;
    }

    protected override void OnWake() => m_mainCamera ??= QuenliUtils.GetCamera(false);

    protected override void OnEnable()
    {
        // Must come first: the time update below depends on the WeatherPresent and WeatherSystem
        // set here.
        TakeInstance();
        m_mainCamera ??= QuenliUtils.GetCamera(false);
        FindLights();
        UpdateQuenliTimeOfDay();
    }

    protected override void OnStart()
    {
        // Asks again, so a weather that appeared since OnEnable is noticed.
        TakeInstance();
        UpdateQuenliTimeOfDay();
        FindLights();
        NoteLights();
    }

    protected override void OnUpdate()
    {
        if (TessarocGlobalWeather.Instance is not { } weather)
        {
            if (m_sunLightExists)
                FeedMainLight(m_sunLight);
            return;
        }

        WeatherSystem = weather;
        FeedMainLight(weather.MainLight);
        // At a time scale of 2, half a second adds one minute. The hour turns once the minutes
        // pass 59.1, and hour 24 wraps to 0.
        m_quenliTimeOfDay.Advance(Time.Delta);
        UpdateQuenliTimeOfDay();
    }

    private static void FeedMainLight(Light? light)
    {
        if (light is null)
            return;
        // The light's forward is reversed, so the vector points towards the light; w is 0 as usual
        // for a direction.
        Shader.Globals.Set(QuenliShaderID.m_globalLightDirection, new Vector4(-light.Transform.Forward, 0));
        Shader.Globals.Set(QuenliShaderID.m_globalLightColor, light.Color * light.Intensity);
    }

    private void TakeInstance()
    {
        m_instance = this;
        WeatherPresent = CheckWeatherPresent();
    }

    private void FindLights()
    {
        m_sunLight ??= QuenliUtils.GetMainDirectionalLight(false, true);
        m_moonLight ??= Find.Named(MoonName)?.Get<Light>();
    }

    private void NoteLights()
    {
        // Once true, these flags stay true even if the light later goes away, so users of the
        // light must still allow for null, as FeedMainLight does.
        m_sunLightExists |= m_sunLight is not null;
        m_moonLightExists |= m_moonLight is not null;
    }
}
