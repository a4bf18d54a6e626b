/*
 * Holds plain values without logic or change notices; they must be filled before a blend reads
 * them, because an unfilled field is zero and the blend would start from there.
 */
namespace QuenliRoads.World;

/// <summary>The environment as it was when a change of weather began. Every blend starts from here.</summary>
public sealed class WeatherCurrentSettings
{
    public Color m_fogColor;
    public float m_fogDensity, m_fogStart, m_fogEnd;

    public Color m_sunColor;
    public float m_sunIntensity;
    public float m_snowHeight;

    public Color m_skyAmbient, m_equatorAmbient, m_groundAmbient;
    public float m_intensityAmbient;

    public Color m_skyboxTint;
    public float m_skyboxExposure, m_skyboxAtmosphereThickness, m_skyboxFogHeight, m_skyboxFogGradient;

    public float m_cloudDomeBrightness, m_startCloudDomeBrightness;
    public float m_cloudDensity, m_cloudThickness, m_cloudSpeed, m_cloudOpacity;

    /// <summary>
    /// These and the wind fields below share their names with WeatherPostFXSceneSettings, which
    /// holds the values to return to.
    /// </summary>
    public float m_fxBloomIntensity, m_fxTemperature, m_fxTint, m_fxVignetteIntensity;
    public Color m_fxColorFilter;

    public float m_rainAudioVolume, m_snowAudioVolume;
    public float m_windSpeed, m_windTurbulence, m_windFrequency, m_windMultiplier;
    public float m_premiumFogHeight, m_premiumFogAnisotropy, m_premiumFogLightProbeDimmer, m_premiumFogDepthExtent;
}
