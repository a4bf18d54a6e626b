/*
 * Holds the snow values and a nested WeatherSettings, and moves both between itself and a
 * TessarocGlobalWeather. Load writes to the weather, after repairing unset settings if asked,
 * while Save and New read everything back. A new field needs a line in both Load and Save, or it
 * is lost in one direction.
 */
namespace QuenliRoads.World;

/// <summary>When it snows, how far down the snow lies and what the world looks like then.</summary>
public sealed partial class TsqSkySnow
{
    public bool EnableSnow = true;
    public bool SnowCoverAlwaysEnabled;
    public float SnowIntensity;
    public float SnowHeight = 650;
    public float PermanentSnowHeight = 650;
    public float SnowingHeight = 60;
    public float SnowFadeHeight = 50;
    public float m_snowStormChance = 0.2f;
    public float m_snowStepSize = 0.05f;
    public SnowMode m_snowMode = SnowMode.SampledHeight;
    public WeatherSettings m_snowWeatherSettings = new();

    public void Load(TessarocGlobalWeather? weather, bool checkDefaults)
    {
        if (weather is null)
            return;
        // Runs before the copy so that the weather gets the repaired settings. Only the nested
        // settings are repaired: the mode, the heights and the chances go out as they are, where
        // rain would reset its mode and height.
        if (checkDefaults && CheckIfDefaultsNeedToBeSet())
            SetDefaults();
        weather.EnableSnow = EnableSnow;
        weather.SnowCoverAlwaysEnabled = SnowCoverAlwaysEnabled;
        weather.SnowIntensity = SnowIntensity;
        weather.SnowHeight = SnowHeight;
        weather.PermanentSnowHeight = PermanentSnowHeight;
        weather.SnowingHeight = SnowingHeight;
        weather.SnowFadeHeight = SnowFadeHeight;
        weather.m_snowStormChance = m_snowStormChance;
        weather.m_snowStepSize = m_snowStepSize;
        weather.m_snowMode = m_snowMode;
        WeatherSettings.Load(m_snowWeatherSettings, weather, isRain: false);
    }

    public void Save(TessarocGlobalWeather? weather)
    {
        if (weather is null)
            return;
        EnableSnow = weather.EnableSnow;
        SnowCoverAlwaysEnabled = weather.SnowCoverAlwaysEnabled;
        SnowIntensity = weather.SnowIntensity;
        SnowHeight = weather.SnowHeight;
        PermanentSnowHeight = weather.PermanentSnowHeight;
        SnowingHeight = weather.SnowingHeight;
        SnowFadeHeight = weather.SnowFadeHeight;
        m_snowStormChance = weather.m_snowStormChance;
        m_snowStepSize = weather.m_snowStepSize;
        m_snowMode = weather.m_snowMode;
        WeatherSettings.Save(m_snowWeatherSettings, weather, isRain: false);
    }

    /// <summary>
    /// A full Save, so it overwrites every field from the weather, where the New of rain keeps some
    /// of its own.
    /// </summary>
    public void New(TessarocGlobalWeather weather) => Save(weather);

    public bool CheckIfDefaultsNeedToBeSet() => PrecipitationDefaults.AnyUnset(m_snowWeatherSettings);

    public void SetDefaults() => PrecipitationDefaults.Repair(m_snowWeatherSettings, isRain: false);
}
