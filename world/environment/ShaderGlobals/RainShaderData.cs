/*
 * Packs the rain settings into two vectors and unpacks them again, so each getter and its setter
 * must keep the same slot order. The texture and m_applyShaderSettings travel outside the vectors.
 */
namespace QuenliRoads.World;

/// <summary>How rain wets a surface.</summary>
public sealed record RainShaderData
{
    public bool m_applyShaderSettings = true;
    public float m_rainPower;
    public float m_rainPowerOnTerrain;
    public float m_rainMinHeight;
    public float m_rainMaxHeight = 3000;
    public float m_rainSpeed = 1;
    public float m_rainDarkness = 0.7f;
    public float m_rainSmoothness = 0.8f;
    public float m_rainScale = 0.3f;
    public PixelTexture? m_rainTexture;

    /// <summary>
    /// A null source gives the defaults. Otherwise the copy has its own numbers but shares the
    /// texture object.
    /// </summary>
    public static RainShaderData Copy(RainShaderData? source) => source is null ? new() : source with { };

    public Vector4 GetRainDataA() => new(m_rainPower, m_rainPowerOnTerrain, m_rainMinHeight, m_rainMaxHeight);

    public void SetRainDataA(Vector4 data) =>
        (m_rainPower, m_rainPowerOnTerrain, m_rainMinHeight, m_rainMaxHeight) = (data.X, data.Y, data.Z, data.W);

    /// <summary>
    /// Speed, darkness, smoothness and scale: the defaults give (1, 0.7, 0.8, 0.3).
    /// </summary>
    public Vector4 GetRainDataB() => new(m_rainSpeed, m_rainDarkness, m_rainSmoothness, m_rainScale);

    public void SetRainDataB(Vector4 data) =>
        (m_rainSpeed, m_rainDarkness, m_rainSmoothness, m_rainScale) = (data.X, data.Y, data.Z, data.W);

    public PixelTexture? GetRainTexture() => m_rainTexture;

    public void SetRainTexture(PixelTexture? texture) => m_rainTexture = texture;
}
