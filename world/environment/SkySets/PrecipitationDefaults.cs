/*
 * Fills gaps in the curves and gradients of a WeatherSettings object, which serves rain and snow
 * alike. A static table pairs each field with one factory for rain and one for snow, taken from
 * TsqSkyRain and TsqSkySnow. AnyUnset and Repair both walk that table, so a field is checked
 * exactly when it can be repaired, and isRain picks the factory. The schedule and the wind speed
 * stand outside the table and are overwritten without a check.
 */
using static QuenliRoads.World.TsqSkyRain;
using static QuenliRoads.World.TsqSkySnow;

namespace QuenliRoads.World;

/// <summary>Finds and repairs the unset curves and gradients of a rain or a snow record.</summary>
internal static class PrecipitationDefaults
{
    private const float EventWindSpeed = 0.8f;

    /// <summary>
    /// A new curve or gradient needs a row here, or it is neither checked nor repaired. The
    /// factories are stored as delegates and run only when a row has something to replace. The last
    /// two rows name their class because both static imports offer methods called
    /// CreateTODSkyboxFogHeight and CreateTODSkyboxFogGradient, which would be ambiguous without
    /// it.
    /// </summary>
    private static readonly Row[] Rows =
    [
        Pair(s => ref s.m_fogColor, CreateWeatherRainFogColor, CreateWeatherSnowFogColor),
        Pair(s => ref s.m_fogDensity, CreateWeatherRainFogDensity, CreateWeatherSnowFogDensity),
        Pair(s => ref s.m_fogStartDistance, CreateWeatherRainFogStartDistance, CreateWeatherSnowFogStartDistance),
        Pair(s => ref s.m_fogEndDistance, CreateWeatherRainFogEndDistance, CreateWeatherSnowFogEndDistance),
        Pair(s => ref s.m_skyboxExposure, CreateWeatherRainSkyboxExposure, CreateWeatherSnowSkyboxExposure),
        Pair(s => ref s.m_skyboxTint, CreateWeatherRainSkyboxTint, CreateWeatherSnowSkyboxTint),
        Pair(s => ref s.m_skyboxAtmosphereThickness,
            CreateWeatherRainSkyboxAtmosphereThickness, CreateWeatherSnowSkyboxAtmosphereThickness),
        Pair(s => ref s.m_volumetricDepthExtent, CreateWeatherRainPremiumFogDepthExtent, CreateWeatherSnowPremiumFogDepthExtent),
        Pair(s => ref s.m_volumetricGlobalAnisotropy,
            CreateWeatherRainPremiumGlobalAnisotropy, CreateWeatherSnowPremiumGlobalAnisotropy),
        Pair(s => ref s.m_volumetricGlobalProbeDimmer,
            CreateWeatherRainPremiumGlobalProbeDimmer, CreateWeatherSnowPremiumGlobalProbeDimmer),
        Pair(s => ref s.m_fogHeight, CreateWeatherRainPremiumFogHeight, CreateWeatherSnowPremiumFogHeight),
        Pair(s => ref s.m_sunColor, CreateWeatherRainSunColor, CreateWeatherSnowSunColor),
        Pair(s => ref s.m_sunIntensity, CreateWeatherRainSunIntensity, CreateWeatherSnowSunIntensity),
        Pair(s => ref s.m_fXBloomIntensity, CreateWeatherRainFXBloomIntensity, CreateWeatherSnowFXBloomIntensity),
        Pair(s => ref s.m_fXTemerature, CreateWeatherRainFXTemperature, CreateWeatherSnowFXTemperature),
        Pair(s => ref s.m_fXTint, CreateWeatherRainFXTint, CreateWeatherSnowFXTint),
        Pair(s => ref s.m_fXVignetteIntensity, CreateWeatherRainFXVignetteIntensity, CreateWeatherSnowFXVignetteIntensity),
        Pair(s => ref s.m_fXColorFilter, CreateWeatherRainFXColorFilter, CreateWeatherSnowFXColorFilter),
        Pair(s => ref s.m_ambientIntensity, CreateWeatherRainAmbientIntensity, CreateWeatherSnowAmbientIntensity),
        Pair(s => ref s.m_ambientSkyColor, CreateWeatherRainAmbientSky, CreateWeatherSnowAmbientSky),
        Pair(s => ref s.m_ambientEquatorColor, CreateWeatherRainAmbientEquator, CreateWeatherSnowAmbientEquator),
        Pair(s => ref s.m_ambientGroundColor, CreateWeatherRainAmbientGround, CreateWeatherSnowAmbientGround),
        Pair(s => ref s.m_cloudDomeBrightness, CreateWeatherRainCloudDomeBrightness, CreateWeatherSnowCloudDomeBrightness),
        Pair(s => ref s.m_cloudDensity, CreateWeatherRainCloudDensity, CreateWeatherSnowCloudDensity),
        Pair(s => ref s.m_cloudThickness, CreateWeatherRainCloudThickness, CreateWeatherSnowCloudThickness),
        Pair(s => ref s.m_newCloudOpacity, CreateWeatherRainCloudOpacity, CreateWeatherSnowCloudOpacity),
        Pair(s => ref s.m_cloudSpeed, CreateWeatherRainCloudSpeed, CreateWeatherSnowCloudSpeed),
        Pair(s => ref s.m_weatherParticleAlpha, CreateWeatherRainParticleOpacity, CreateWeatherSnowParticleOpacity),
        Pair(s => ref s.m_skyboxSkyboxFogHeight, TsqSkyRain.CreateTODSkyboxFogHeight, TsqSkySnow.CreateTODSkyboxFogHeight),
        Pair(s => ref s.m_skyboxSkyboxFogGradient, TsqSkyRain.CreateTODSkyboxFogGradient, TsqSkySnow.CreateTODSkyboxFogGradient),
    ];

    /// <summary>
    /// Stops at the first unset row. The answer says nothing of the schedule or the wind.
    /// </summary>
    public static bool AnyUnset(WeatherSettings settings) => Rows.Any(row => row.IsUnset(settings));

    /// <summary>Resets the schedule and the wind, whatever they hold, and fills in what else is unset.</summary>
    public static void Repair(WeatherSettings settings, bool isRain)
    {
        ResetSchedule(settings, isRain);
        settings.m_windSpeed = EventWindSpeed;
        // A row changes its field only if it is absent, 0 all day or white all day, so other
        // values set by hand outlive a repair.
        foreach (var row in Rows)
            row.Repair(settings, isRain);
    }

    /// <summary>
    /// Can be called alone, and then leaves wind and curves untouched. Rain and snow differ here
    /// only in channel and chance.
    /// </summary>
    public static void ResetSchedule(WeatherSettings settings, bool isRain)
    {
        settings.m_channelSelection = isRain ? ChannelSelection.G : ChannelSelection.R;
        settings.m_chance = isRain ? 0.7f : 0.65f;
        settings.m_minWaitTime = 120;
        settings.m_maxWaitTime = 500;
        settings.m_durationMinWaitTime = 120;
        settings.m_durationMaxWaitTime = 700;
    }

    /// <summary>
    /// The field delegate returns a reference, so the same lambda serves the check and, passed on
    /// by ref, lets DayKeys.Repair assign straight into the settings. T is Curve or Gradient here
    /// and vanishes in Row, which lets both kinds share one array.
    /// </summary>
    private static Row Pair<T>(FieldOf<WeatherSettings, T> field, Func<T> rain, Func<T> snow) where T : class => new(
        IsUnset: settings => DayKeys.IsUnset(field(settings)),
        Repair: (settings, isRain) => DayKeys.Repair(ref field(settings), isRain ? rain : snow));

    private sealed record Row(Func<WeatherSettings, bool> IsUnset, Action<WeatherSettings, bool> Repair);
}
