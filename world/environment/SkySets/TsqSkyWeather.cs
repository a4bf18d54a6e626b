/*
 * Holds the options for blending weather into the scene and owns the rain, snow and thunder sets.
 * Load and Save pass the weather on to each set after handling the options themselves. New runs
 * both ways: it writes the options to the weather, but has the three sets read from it.
 */
namespace QuenliRoads.World;

/// <summary>How the weather changes: the pace, the areas it touches, and its rain, snow and thunder.</summary>
public sealed class TsqSkyWeather
{
    public float m_weatherFadeDuration = 10;
    public bool m_modifyFog = true;
    public bool m_modifyWind = true;
    public bool m_modifySkybox = true;
    public bool m_modifyPostProcessing = true;
    public bool m_modifySun = true;
    public bool m_modifyAmbient = true;
    public bool m_modifyClouds = true;
    public TsqSkyRain m_rainSettings = new();
    public TsqSkySnow m_snowSettings = new();
    public TsqSkyThunder m_thunderSettings = new();

    public void Load(TessarocGlobalWeather? weather, bool checkDefaults)
    {
        if (weather is null)
            return;
        LoadBlendOptions(weather);
        // Each set makes its own check for defaults, so a repair in one does not touch the other
        // two.
        m_rainSettings.Load(weather, checkDefaults);
        m_snowSettings.Load(weather, checkDefaults);
        m_thunderSettings.Load(weather, checkDefaults);
    }

    public void Save(TessarocGlobalWeather? weather)
    {
        if (weather is null)
            return;
        m_weatherFadeDuration = weather.m_weatherFadeDuration;
        m_modifyFog = weather.m_modifyFog;
        m_modifyWind = weather.m_modifyWind;
        m_modifySkybox = weather.m_modifySkybox;
        m_modifyPostProcessing = weather.m_modifyPostProcessing;
        m_modifySun = weather.m_modifySun;
        m_modifyAmbient = weather.m_modifyAmbient;
        m_modifyClouds = weather.m_modifyClouds;
        m_rainSettings.Save(weather);
        m_snowSettings.Save(weather);
        m_thunderSettings.Save(weather);
    }

    /// <summary>Starts rain, snow and thunder afresh from the weather, copying the source's sets into the target's.</summary>
    public void New(TessarocGlobalWeather? weather, TsqSkyWeather sourceValues, TsqSkyWeather targetValues)
    {
        if (weather is null)
            return;
        LoadBlendOptions(weather);

        // The order matters when targetValues is this object: the copy must land in the new set,
        // and a set made after it would throw the copy away. New then reads from the weather on
        // top. For rain the copied EnableRain, RainIntensity and step size remain, so a source
        // intensity of 250 stays 250.
        m_rainSettings = new();
        QuenliUtils.CopyFields(sourceValues.m_rainSettings, targetValues.m_rainSettings, false);
        m_rainSettings.New(weather);

        // Here and for thunder, New reads each field from the weather, so the weather's values win
        // over those just copied when the target is this object.
        m_snowSettings = new();
        QuenliUtils.CopyFields(sourceValues.m_snowSettings, targetValues.m_snowSettings, false);
        m_snowSettings.New(weather);

        m_thunderSettings = new();
        QuenliUtils.CopyFields(sourceValues.m_thunderSettings, targetValues.m_thunderSettings, false);
        m_thunderSettings.New(weather);
    }

    /// <summary>
    /// Expects a weather that is not null; both callers return early otherwise.
    /// </summary>
    private void LoadBlendOptions(TessarocGlobalWeather weather)
    {
        weather.m_weatherFadeDuration = m_weatherFadeDuration;
        weather.m_modifyFog = m_modifyFog;
        weather.m_modifyWind = m_modifyWind;
        weather.m_modifySkybox = m_modifySkybox;
        weather.m_modifyPostProcessing = m_modifyPostProcessing;
        weather.m_modifySun = m_modifySun;
        weather.m_modifyAmbient = m_modifyAmbient;
        weather.m_modifyClouds = m_modifyClouds;
    }
}
