/*
 * Packs four sand settings into one vector and keeps the three textures beside it.
 */
namespace QuenliRoads.World;

/// <summary>How blown sand covers a surface.</summary>
public sealed record SandShaderData
{
    public bool m_applyShaderSettings = true;
    public float m_sandPower;
    public float m_sandPowerOnTerrain;
    public float m_sandContrast = 2;
    public float m_sandWorldScale = 0.1f;
    public float m_sandMaxHeight = 3000;
    public PixelTexture? m_sandAlbedo, m_sandNormal, m_sandMask;

    /// <summary>
    /// Numbers are copied, but the textures are shared with the source; null gives the defaults.
    /// </summary>
    public static SandShaderData Copy(SandShaderData? source) => source is null ? new() : source with { };

    public Vector4 GetSandDataA() => new(m_sandPower, m_sandMaxHeight, m_sandContrast, m_sandWorldScale);

    /// <summary>
    /// Must mirror GetSandDataA, where the maximum height comes second. The power on terrain is not
    /// in the vector, so it keeps its value here.
    /// </summary>
    public void SetSandDataA(Vector4 data) =>
        (m_sandPower, m_sandMaxHeight, m_sandContrast, m_sandWorldScale) = (data.X, data.Y, data.Z, data.W);

    public PixelTexture? GetSandAlbedo() => m_sandAlbedo;

    public PixelTexture? GetSandNormal() => m_sandNormal;

    public PixelTexture? GetSandMask() => m_sandMask;

    public void SetSandTextures(PixelTexture? albedo, PixelTexture? normal, PixelTexture? mask) =>
        (m_sandAlbedo, m_sandNormal, m_sandMask) = (albedo, normal, mask);
}
