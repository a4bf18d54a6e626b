/*
 * Holds the one list of property names that WeatherShaderManager uses both to write the weather to
 * Shader.Globals and to read it back. Each string has to match the property name in the shaders
 * letter for letter, while the C# field names are free to differ from it.
 */
namespace QuenliRoads.World;

/// <summary>The global properties from which ground and object shaders read rain, snow and sand.</summary>
public static class WeatherShaderID
{
    public static readonly PropertyId m_TOD_RainDataA = "_Tsq_RainDataA";
    public static readonly PropertyId m_TOD_RainDataB = "_Tsq_RainDataB";
    public static readonly PropertyId m_TOD_RainMap = "_Tsq_RainMap";

    public static readonly PropertyId m_TOD_SnowDataA = "_Tsq_SnowDataA";
    public static readonly PropertyId m_TOD_SnowDataB = "_Tsq_SnowDataB";
    public static readonly PropertyId m_TOD_SnowAlbedo = "_Tsq_SnowAlbedoMap";
    public static readonly PropertyId m_TOD_SnowNormal = "_Tsq_SnowNormalMap";
    public static readonly PropertyId m_TOD_SnowMask = "_Tsq_SnowMaskMap";
    public static readonly PropertyId m_TOD_SnowColor = "_Tsq_SnowColor";

    public static readonly PropertyId m_TOD_SandDataA = "_Tsq_SandDataA";
    public static readonly PropertyId m_TOD_SandAlbedo = "_Tsq_SandAlbedoMap";
    public static readonly PropertyId m_TOD_SandNormal = "_Tsq_SandNormalMap";
    public static readonly PropertyId m_TOD_SandMask = "_Tsq_SandMaskMap";

    public static readonly PropertyId m_TOD_WeatherDataA = "_Tsq_WeatherDataA";
    public static readonly PropertyId m_TOD_WeatherMask = "_Tsq_WeatherMask";

    /// <summary>
    /// These three take the snow's power, minimum height and contrast as single numbers beside the
    /// packed snow vectors. They are only written: GetSnowShaderValues rebuilds a record without
    /// them.
    /// </summary>
    public static readonly PropertyId m_TOD_Legacy_Snow_Power = "_Tsq_Global_CoverLayer1Progress";
    public static readonly PropertyId m_TOD_Legacy_Snow_MinHeight = "_Tsq_Global_CoverLayer1FadeStart";
    public static readonly PropertyId m_TOD_Legacy_Snow_Blend = "_Tsq_Global_CoverLayer1FadeDist";
}
