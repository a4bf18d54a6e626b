namespace QuenliRoads.World;

/// <summary>The scene's own post effects and wind, to which the weather returns when it clears.</summary>
public sealed class WeatherPostFXSceneSettings
{
    public float m_fxBloomIntensity;
    public float m_fxTemperature;
    public float m_fxTint;
    public float m_fxVignetteIntensity;
    public Color m_fxColorFilter;
    public float m_windSpeed;
    public float m_windTurbulence;
    public float m_windFrequency;
    public float m_windMultiplier;
}
