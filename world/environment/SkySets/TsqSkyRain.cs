/*
 * Holds the rain values and a nested WeatherSettings, and moves both between itself and a
 * TessarocGlobalWeather. Load writes to the weather, first repairing the settings if asked; Save
 * reads everything back; New reads only the nested settings. The flag isRain tells the shared
 * helpers to work on rain rather than snow.
 */
namespace QuenliRoads.World;

/// <summary>When it rains and what the world looks like then.</summary>
public sealed partial class TsqSkyRain
{
    internal const float DefaultHeight = 400;

    public bool EnableRain = true;
    public float RainIntensity = 400;
    public float m_rainHeight = DefaultHeight;
    public float m_rainStepSize = 0.05f;
    public RainMode m_rainMode = RainMode.RandomChance;
    public WeatherSettings m_rainWeatherSettings = new();

    public void Load(TessarocGlobalWeather? weather, bool checkDefaults)
    {
        if (weather is null)
            return;
        // Runs before the copy so that the weather receives the repaired values. SetDefaults also
        // resets the mode and the height: with a height of 250 and one unset setting, 400 is what
        // goes out.
        if (checkDefaults && CheckIfDefaultsNeedToBeSet())
            SetDefaults();
        weather.EnableRain = EnableRain;
        weather.RainIntensity = RainIntensity;
        weather.m_rainMode = m_rainMode;
        weather.m_rainHeight = m_rainHeight;
        weather.m_rainStepSize = m_rainStepSize;
        WeatherSettings.Load(m_rainWeatherSettings, weather, isRain: true);
    }

    public void Save(TessarocGlobalWeather? weather)
    {
        if (weather is null)
            return;
        EnableRain = weather.EnableRain;
        RainIntensity = weather.RainIntensity;
        m_rainMode = weather.m_rainMode;
        m_rainHeight = weather.m_rainHeight;
        m_rainStepSize = weather.m_rainStepSize;
        WeatherSettings.Save(m_rainWeatherSettings, weather, isRain: true);
    }

    /// <summary>
    /// Unlike Save, keeps EnableRain, RainIntensity and m_rainStepSize as they are. The weather
    /// must not be null; TsqSkyWeather.New returns before this call if it is.
    /// </summary>
    public void New(TessarocGlobalWeather weather)
    {
        ResetMode();
        WeatherSettings.Save(m_rainWeatherSettings, weather, isRain: true);
    }

    public bool CheckIfDefaultsNeedToBeSet() => PrecipitationDefaults.AnyUnset(m_rainWeatherSettings);

    public void SetDefaults()
    {
        ResetMode();
        PrecipitationDefaults.Repair(m_rainWeatherSettings, isRain: true);
    }

    private void ResetMode()
    {
        m_rainMode = RainMode.RandomChance;
        m_rainHeight = DefaultHeight;
    }
}
