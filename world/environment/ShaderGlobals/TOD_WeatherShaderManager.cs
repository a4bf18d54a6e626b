/*
 * Copies its public fields to shader globals at each update, packing the numbers four to a vector
 * and passing the textures singly. It does not compare with what it wrote before, so a value that
 * other code gives these properties lasts only until the next OnUpdate. While the component runs,
 * its fields are therefore the place to make a change.
 */
namespace QuenliRoads.World;

/// <summary>Writes its own rain, sand and snow settings to a second set of global properties in every frame.</summary>
public sealed class TOD_WeatherShaderManager : Component
{
    /// <summary>
    /// The ids are made once for the type, so OnUpdate need not turn names into ids in every frame.
    /// </summary>
    private static readonly PropertyId _rainMap = "_TOD_RainMap";
    private static readonly PropertyId _rainDataA = "_TOD_RainDataA";
    private static readonly PropertyId _rainDataB = "_TOD_RainDataB";
    private static readonly PropertyId _sandDataA = "_TOD_SandDataA";
    private static readonly PropertyId _sandAlbedoMap = "_TOD_SandAlbedoMap";
    private static readonly PropertyId _sandNormalMap = "_TOD_SandNormalMap";
    private static readonly PropertyId _sandMaskMap = "_TOD_SandMaskMap";
    private static readonly PropertyId _snowDataA = "_TOD_SnowDataA";
    private static readonly PropertyId _snowDataB = "_TOD_SnowDataB";
    private static readonly PropertyId _snowAlbedoMap = "_TOD_SnowAlbedoMap";
    private static readonly PropertyId _snowNormalMap = "_TOD_SnowNormalMap";
    private static readonly PropertyId _snowMaskMap = "_TOD_SnowMaskMap";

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
        globals.Set(_rainMap, m_rainMap);
        globals.Set(_rainDataA, new Vector4(m_rainPower, m_rainPowerOnTerrain, m_rainMinHeight, m_rainMaxHeight));
        // The slots do not follow the order of the fields: scale is declared second but travels in
        // w.
        globals.Set(_rainDataB, new Vector4(m_rainSpeed, m_rainDarkness, m_rainSmoothness, m_rainScale));

        // The maximum height sits in y, where rain and snow carry their power on terrain.
        globals.Set(_sandDataA, new Vector4(m_sandPower, m_sandMaxHeight, m_sandContrast, m_sandWorldScale));
        globals.Set(_sandAlbedoMap, m_sandAlbedoMap);
        globals.Set(_sandNormalMap, m_sandNormalMap);
        globals.Set(_sandMaskMap, m_sandMaskMap);

        globals.Set(_snowDataA, new Vector4(m_snowPower, m_snowPowerOnTerrain, m_snowMinHeight, m_snowAge));
        // World scale comes before contrast, the reverse of their declaration. The defaults give
        // (1, 0, 1, 1).
        globals.Set(_snowDataB, new Vector4(m_snowWorldScale, m_snowContrast, m_snowSubsurface, m_snowBuildUp));
        globals.Set(_snowAlbedoMap, m_snowAlbedoMap);
        globals.Set(_snowNormalMap, m_snowNormalMap);
        globals.Set(_snowMaskMap, m_snowMaskMap);
    }
}
