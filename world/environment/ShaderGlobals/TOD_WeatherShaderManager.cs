namespace QuenliRoads.World;

/// <summary>Writes its own rain, sand and snow settings to a second set of global properties in every frame.</summary>
public sealed class TOD_WeatherShaderManager : Component
{
    public float m_rainPower, m_rainPowerOnTerrain, m_rainMinHeight, m_rainMaxHeight = 3000;
    public float m_rainSpeed, m_rainScale = 1, m_rainDarkness, m_rainSmoothness = 2;
    public Texture? m_rainMap;

    public float m_sandPower, m_sandMaxHeight = 3000, m_sandContrast, m_sandWorldScale = 1;
    public Texture? m_sandAlbedoMap, m_sandNormalMap, m_sandMaskMap;

    public float m_snowPower, m_snowPowerOnTerrain, m_snowMinHeight, m_snowAge;
    public float m_snowContrast, m_snowWorldScale = 1, m_snowSubsurface = 1, m_snowBuildUp = 1;
    public Texture? m_snowAlbedoMap, m_snowNormalMap, m_snowMaskMap;

    protected override void OnUpdate()
    {
        var globals = Shader.Globals;
        globals.Set("_TOD_RainMap", m_rainMap);
        globals.Set("_TOD_RainDataA", new Vector4(m_rainPower, m_rainPowerOnTerrain, m_rainMinHeight, m_rainMaxHeight));
        globals.Set("_TOD_RainDataB", new Vector4(m_rainSpeed, m_rainDarkness, m_rainSmoothness, m_rainScale));

        globals.Set("_TOD_SandDataA", new Vector4(m_sandPower, m_sandMaxHeight, m_sandContrast, m_sandWorldScale));
        globals.Set("_TOD_SandAlbedoMap", m_sandAlbedoMap);
        globals.Set("_TOD_SandNormalMap", m_sandNormalMap);
        globals.Set("_TOD_SandMaskMap", m_sandMaskMap);

        globals.Set("_TOD_SnowDataA", new Vector4(m_snowPower, m_snowPowerOnTerrain, m_snowMinHeight, m_snowAge));
        globals.Set("_TOD_SnowDataB", new Vector4(m_snowWorldScale, m_snowContrast, m_snowSubsurface, m_snowBuildUp));
        globals.Set("_TOD_SnowAlbedoMap", m_snowAlbedoMap);
        globals.Set("_TOD_SnowNormalMap", m_snowNormalMap);
        globals.Set("_TOD_SnowMaskMap", m_snowMaskMap);
    }
}
