/*
 * Carries the sea level, temperature and humidity as one vector for the shaders, with the weather
 * mask beside it.
 */
namespace QuenliRoads.World;

/// <summary>The climate, and the mask that says where the weather reaches.</summary>
public sealed record MiscShaderData
{
    public bool m_applyShaderSettings = true;
    public float m_seaLevel;
    public float m_temperature;
    public float m_humidity;
    public PixelTexture? m_weatherMask;

    public Vector4 GetMiscDataA() => new(m_seaLevel, m_temperature, m_humidity, 0);

    /// <summary>
    /// Reads the slots in the order in which GetMiscDataA packs them, and ignores w.
    /// </summary>
    public void SetMiscDataA(Vector4 data) => (m_seaLevel, m_temperature, m_humidity) = (data.X, data.Y, data.Z);

    public PixelTexture? GetWeatherMask() => m_weatherMask;

    public void SetWeatherMask(PixelTexture? mask) => m_weatherMask = mask;
}
