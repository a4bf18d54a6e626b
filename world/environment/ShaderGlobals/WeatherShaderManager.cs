/*
 * Carries weather records into Shader.Globals and builds new records from what stands there. The
 * Apply methods write a record only if it exists and its m_applyShaderSettings is on; otherwise
 * the globals keep what was last written. The Get methods go the other way through the same
 * property ids. The Reset methods switch a record's flag on, set its power to 0 or 1 and pass it
 * to the matching Apply method. These methods are static and need no enabled component, as only
 * the instance property depends on OnEnable.
 */
using static QuenliRoads.World.WeatherShaderID;

namespace QuenliRoads.World;

/// <summary>Writes the weather's shader records to the global properties, and reads them back.</summary>
public sealed class WeatherShaderManager : Component
{
    public WeatherShaderData m_shaderData = new();

    /// <summary>
    /// OnEnable overwrites this, so with two managers the one enabled last is returned.
    /// </summary>
    public static WeatherShaderManager? m_instance
    {
        get => Latest<WeatherShaderManager>.Value;
        set => Latest<WeatherShaderManager>.Value = value;
    }

    public static WeatherShaderManager? Instance => m_instance;

    private static PropertySet Globals => Shader.Globals;

    public static void ApplyAllShaderValues(WeatherShaderData? data)
    {
        // Null data reaches each method as a null record, which it skips. Each record is judged by
        // its own flag, so rain can be written while snow is left out.
        ApplyRainShaderValues(data?.m_rainShaderData);
        ApplySnowShaderValues(data?.m_snowShaderData);
        ApplySandShaderValues(data?.m_sandShaderData);
        ApplyMiscShaderValues(data?.m_miscShaderData);
    }

    public static void ApplyRainShaderValues(RainShaderData? rain)
    {
        if (rain is not { m_applyShaderSettings: true })
            return;
        // Y is swapped for the power on terrain: power 0.5 and terrain factor 0.4 give 0.2.
        // Reading the globals back therefore yields the product in Y, not the two factors.
        Globals.Set(m_TOD_RainDataA, rain.GetRainDataA() with { Y = rain.m_rainPower * rain.m_rainPowerOnTerrain });
        Globals.Set(m_TOD_RainDataB, rain.GetRainDataB());
        Globals.Set(m_TOD_RainMap, rain.GetRainTexture());
    }

    public static void ApplySnowShaderValues(SnowShaderData? snow)
    {
        if (snow is not { m_applyShaderSettings: true })
            return;
        Globals.Set(m_TOD_SnowDataA, snow.GetSnowDataA() with { Y = snow.m_snowPower * snow.m_snowPowerOnTerrain });
        Globals.Set(m_TOD_SnowDataB, snow.GetSnowDataB());
        Globals.Set(m_TOD_SnowAlbedo, snow.GetSnowAlbedo());
        Globals.Set(m_TOD_SnowNormal, snow.GetSnowNormal());
        Globals.Set(m_TOD_SnowMask, snow.GetSnowMask());
        Globals.Set(m_TOD_SnowColor, snow.GetSnowColor());
        // The legacy property gets the plain power, without the terrain factor used in Y above.
        Globals.Set(m_TOD_Legacy_Snow_Power, snow.m_snowPower);
        Globals.Set(m_TOD_Legacy_Snow_MinHeight, snow.m_snowMinHeight);
        Globals.Set(m_TOD_Legacy_Snow_Blend, snow.m_snowContrast);
    }

    public static void ApplySandShaderValues(SandShaderData? sand)
    {
        if (sand is not { m_applyShaderSettings: true })
            return;
        Globals.Set(m_TOD_SandDataA, sand.GetSandDataA());
        Globals.Set(m_TOD_SandAlbedo, sand.GetSandAlbedo());
        Globals.Set(m_TOD_SandNormal, sand.GetSandNormal());
        Globals.Set(m_TOD_SandMask, sand.GetSandMask());
    }

    public static void ApplyMiscShaderValues(MiscShaderData? misc)
    {
        if (misc is not { m_applyShaderSettings: true })
            return;
        Globals.Set(m_TOD_WeatherDataA, misc.GetMiscDataA());
        Globals.Set(m_TOD_WeatherMask, misc.GetWeatherMask());
    }

    /// <summary>
    /// Hail, wind and m_isUsingTerrainShader are not read from the globals, so they keep the values
    /// of a new record.
    /// </summary>
    public static WeatherShaderData GetAllShaderValues() => new()
    {
        m_rainShaderData = GetRainShaderValues(),
        m_snowShaderData = GetSnowShaderValues(),
        m_sandShaderData = GetSandShaderValues(),
        m_miscShaderData = GetMiscShaderValues(),
    };

    public static RainShaderData GetRainShaderValues()
    {
        var rain = new RainShaderData();
        rain.SetRainDataA(Globals.GetVector(m_TOD_RainDataA));
        rain.SetRainDataB(Globals.GetVector(m_TOD_RainDataB));
        rain.SetRainTexture(Map(m_TOD_RainMap));
        return rain;
    }

    public static SnowShaderData GetSnowShaderValues()
    {
        var snow = new SnowShaderData();
        snow.SetSnowDataA(Globals.GetVector(m_TOD_SnowDataA));
        snow.SetSnowDataB(Globals.GetVector(m_TOD_SnowDataB));
        snow.SetSnowTextures(Map(m_TOD_SnowAlbedo), Map(m_TOD_SnowNormal), Map(m_TOD_SnowMask));
        snow.SetSnowColor(Globals.GetColor(m_TOD_SnowColor));
        return snow;
    }

    public static SandShaderData GetSandShaderValues()
    {
        var sand = new SandShaderData();
        sand.SetSandDataA(Globals.GetVector(m_TOD_SandDataA));
        sand.SetSandTextures(Map(m_TOD_SandAlbedo), Map(m_TOD_SandNormal), Map(m_TOD_SandMask));
        return sand;
    }

    public static MiscShaderData GetMiscShaderValues()
    {
        var misc = new MiscShaderData();
        misc.SetMiscDataA(Globals.GetVector(m_TOD_WeatherDataA));
        misc.SetWeatherMask(Map(m_TOD_WeatherMask));
        return misc;
    }

    /// <summary>Takes rain, snow and sand out of the shaders, and leaves the record as it is.</summary>
    public static void ResetAllWeatherPowerValues(WeatherShaderData? data)
    {
        if (data is null)
            return;
        // The reset methods write to the record they are given, so each gets a copy; otherwise the
        // caller's powers would be lost as 0.
        ResetRainPower(false, RainShaderData.Copy(data.m_rainShaderData));
        ResetSnowPower(false, SnowShaderData.Copy(data.m_snowShaderData));
        ResetSandPower(false, SandShaderData.Copy(data.m_sandShaderData));
    }

    public static void ResetRainPower(bool value, RainShaderData? rain)
    {
        // The flag has to be on before the apply call, which would otherwise return without
        // writing the new power. A null record skips both assignments and writes nothing.
        rain?.m_applyShaderSettings = true;
        rain?.m_rainPower = value ? 1 : 0;
        ApplyRainShaderValues(rain);
    }

    public static void ResetSnowPower(bool value, SnowShaderData? snow)
    {
        snow?.m_applyShaderSettings = true;
        snow?.m_snowPower = value ? 1 : 0;
        ApplySnowShaderValues(snow);
    }

    public static void ResetSandPower(bool value, SandShaderData? sand)
    {
        sand?.m_applyShaderSettings = true;
        sand?.m_sandPower = value ? 1 : 0;
        ApplySandShaderValues(sand);
    }

    protected override void OnEnable() => m_instance = this;

    /// <summary>
    /// Gives null if the property holds no texture or one that is not a PixelTexture.
    /// </summary>
    private static PixelTexture? Map(PropertyId property) => Globals.GetTexture(property) as PixelTexture;
}
