namespace QuenliRoads.World;

/// <summary>
/// One kind of weather: its schedule, its sound, and its look over the time of day. Unset values are not blended.
/// </summary>
public sealed class WeatherSettings
{
    public ChannelSelection m_channelSelection;
    public SoundClip? m_ambientAudio;

    /// <summary>Weights the chance of the event by the player's place on the terrain.</summary>
    public PixelTexture? m_noiseMask;

    public Gradient? m_fogColor;
    public Curve? m_fogStartDistance;
    public Curve? m_fogEndDistance;
    public Curve? m_fogDensity;

    public Curve? m_skyboxExposure;
    public Gradient? m_skyboxTint;
    public Curve? m_skyboxAtmosphereThickness;
    public Curve? m_skyboxSkyboxFogHeight;
    public Curve? m_skyboxSkyboxFogGradient;

    public Gradient? m_sunColor;
    public Curve? m_sunIntensity;

    public Curve? m_fXTemerature;
    public Curve? m_fXTint;
    public Gradient? m_fXColorFilter;
    public Curve? m_fXBloomIntensity;
    public Curve? m_fXVignetteIntensity;

    public float m_windSpeed;

    public Curve? m_ambientIntensity;
    public Gradient? m_ambientSkyColor;
    public Gradient? m_ambientEquatorColor;
    public Gradient? m_ambientGroundColor;

    /// <summary>The chance of the event at each roll.</summary>
    public float m_chance;

    /// <summary>The range of seconds between two rolls.</summary>
    public float m_minWaitTime, m_maxWaitTime;

    /// <summary>The range of seconds that the event lasts.</summary>
    public float m_durationMinWaitTime, m_durationMaxWaitTime;

    public Curve? m_volumetricDepthExtent;
    public Curve? m_volumetricGlobalAnisotropy;
    public Curve? m_volumetricGlobalProbeDimmer;
    public Curve? m_fogHeight;

    public Curve? m_cloudDomeBrightness;
    public Curve? m_cloudDensity;
    public Curve? m_cloudThickness;
    public Curve? m_cloudSpeed;
    public Curve? m_newCloudOpacity;

    public Curve? m_weatherParticleAlpha;

    /// <summary>Copies the settings into the weather's own record. The two then share their curves and gradients.</summary>
    public static void Load(WeatherSettings settings, TessarocGlobalWeather weather, bool isRain) =>
        Share(settings, Of(weather, isRain));

    public static void Save(WeatherSettings settings, TessarocGlobalWeather weather, bool isRain) =>
        Share(Of(weather, isRain), settings);

    internal float RollWait() => TessarocGlobalWeather.GenerateRandomRangeValue(m_minWaitTime, m_maxWaitTime);

    internal float RollDuration() =>
        TessarocGlobalWeather.GenerateRandomRangeValue(m_durationMinWaitTime, m_durationMaxWaitTime);

    private static WeatherSettings Of(TessarocGlobalWeather weather, bool isRain) =>
        isRain ? weather.m_rainWeatherSettings : weather.m_snowWeatherSettings;

    private static void Share(WeatherSettings from, WeatherSettings to)
    {
        foreach (var field in typeof(WeatherSettings).GetFields())
            field.SetValue(to, field.GetValue(from));
    }
}
