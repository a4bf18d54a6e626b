namespace QuenliRoads.World;

/// <summary>How snow covers a surface.</summary>
public sealed record SnowShaderData
{
    public bool m_applyShaderSettings = true;
    public float m_snowPower;
    public float m_snowPowerOnTerrain;
    public float m_snowMinHeight;
    public float m_snowAge = 1;
    public float m_snowContrast = 2;
    public float m_snowWorldScale = 0.1f;
    public PixelTexture? m_snowAlbedo, m_snowNormal, m_snowMask;
    public Color m_snowColor = Color.White;

    public static SnowShaderData Copy(SnowShaderData? source) => source is null ? new() : source with { };

    public Vector4 GetSnowDataA() => new(m_snowPower, m_snowPowerOnTerrain, m_snowMinHeight, m_snowAge);

    public void SetSnowDataA(Vector4 data) =>
        (m_snowPower, m_snowPowerOnTerrain, m_snowMinHeight, m_snowAge) = (data.X, data.Y, data.Z, data.W);

    /// <summary>The record has no say in z and w, so they are taken from the global as it stands.</summary>
    public Vector4 GetSnowDataB() =>
        Shader.Globals.GetVector(WeatherShaderID.m_TOD_SnowDataB) with { X = m_snowWorldScale, Y = m_snowContrast };

    // The power travels in the first vector. Clearing it here, as the second vector is read, would give every record read back
    // from the globals no snow at all, and applying that record would then wipe the snow off the world.
    public void SetSnowDataB(Vector4 data) => (m_snowWorldScale, m_snowContrast) = (data.X, data.Y);

    public PixelTexture? GetSnowAlbedo() => m_snowAlbedo;

    public PixelTexture? GetSnowNormal() => m_snowNormal;

    public PixelTexture? GetSnowMask() => m_snowMask;

    public void SetSnowTextures(PixelTexture? albedo, PixelTexture? normal, PixelTexture? mask) =>
        (m_snowAlbedo, m_snowNormal, m_snowMask) = (albedo, normal, mask);

    public Color GetSnowColor() => m_snowColor;

    public void SetSnowColor(Color color) => m_snowColor = color;
}
