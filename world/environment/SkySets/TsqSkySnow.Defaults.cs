/*
 * Builds the default curves and gradients of a snowy day. Those where snow differs from rain have
 * their own keys here, again with equal values at 0 and 1; the others forward to TsqSkyRain or
 * TsqSkyAtmosphere. An edit to a forwarded rain factory therefore changes snow too, and to part
 * the two, the keys have to be written out here.
 */
namespace QuenliRoads.World;

// A day of snow: as overcast as rain, but paler and colder.
public sealed partial class TsqSkySnow
{
    /// <summary>
    /// Has the key times of the rain fog, so both turn at the same hours, but paler colours: B4C4DA
    /// at midday against 74879A.
    /// </summary>
    public static Gradient CreateWeatherSnowFogColor() => DayKeys.Gradient(
        (0, "2E3C5E"), (0.22f, "364466"), (0.27f, "A4A6C0"), (0.35f, "B4C4DA"),
        (0.65f, "B4C4DA"), (0.735f, "ACA2B8"), (0.78f, "384468"), (1, "2E3C5E"));

    public static Curve CreateWeatherSnowSkyboxExposure() => DayKeys.Curve((0, 0.325f), (0.5f, 0.85f), (1, 0.325f));

    public static Gradient CreateWeatherSnowSkyboxTint() =>
        DayKeys.Gradient((0, "707886"), (0.25f, "A4A2AC"), (0.5f, "C4C8CE"), (0.75f, "A8A0A8"), (1, "707886"));

    /// <summary>
    /// Rain's key times with higher values, 2.6 against 2.2 at the two peaks.
    /// </summary>
    public static Curve CreateWeatherSnowSkyboxAtmosphereThickness() =>
        DayKeys.Curve((0, 1.8f), (0.22f, 1.8f), (0.27f, 2.6f), (0.5f, 2.4f), (0.73f, 2.6f), (0.78f, 1.8f), (1, 1.8f));

    /// <summary>
    /// One and a half times the rain heights: 450 for 300, and 600 for 400.
    /// </summary>
    public static Curve CreateWeatherSnowPremiumFogHeight() => DayKeys.Curve((0, 450), (0.5f, 600), (1, 450));

    public static Curve CreateWeatherSnowFXBloomIntensity() => DayKeys.Curve((0, 5), (1, 5));

    /// <summary>
    /// Lies 3 to 4 below the rain curve at each key, so it stays below 0 even at its warmest, -3 at
    /// 0.625, where rain reaches 0.
    /// </summary>
    public static Curve CreateWeatherSnowFXTemperature() =>
        DayKeys.Curve((0, -8), (0.225f, -8), (0.35f, -4), (0.625f, -3), (0.745f, -8), (1, -8));

    public static Gradient CreateWeatherSnowFXColorFilter() => DayKeys.Gradient((0, "92BACC"), (0.5f, "DAEBFF"), (1, "92BACC"));

    /// <summary>
    /// The only ambient part that snow has for itself; the intensity, the equator and the ground
    /// come from rain.
    /// </summary>
    public static Gradient CreateWeatherSnowAmbientSky() => DayKeys.Gradient(
        (0, "4C5C88"), (0.225f, "52608A"), (0.28f, "B0B6D0"), (0.5f, "C4CEE0"),
        (0.725f, "B4B2CC"), (0.78f, "545E8A"), (1, "4C5C88"));

    /// <summary>
    /// Brighter than in rain, 0.8 against 0.5 at midday, while density, thickness, opacity and
    /// speed are shared.
    /// </summary>
    public static Curve CreateWeatherSnowCloudDomeBrightness() => DayKeys.Curve((0, 0.25f), (0.5f, 0.8f), (1, 0.25f));

    public static Curve CreateWeatherSnowParticleOpacity() => DayKeys.Curve((0, 0.2f), (0.5f, 0.5f), (1, 0.2f));

    /// <summary>
    /// From here to the end of the class each factory forwards. The fog keeps the density and
    /// distances of rain and differs in colour.
    /// </summary>
    public static Curve CreateWeatherSnowFogDensity() => TsqSkyRain.CreateWeatherRainFogDensity();

    public static Curve CreateWeatherSnowFogStartDistance() => TsqSkyRain.CreateWeatherRainFogStartDistance();

    public static Curve CreateWeatherSnowFogEndDistance() => TsqSkyRain.CreateWeatherRainFogEndDistance();

    public static Curve CreateWeatherSnowPremiumFogDepthExtent() => TsqSkyRain.CreateWeatherRainPremiumFogDepthExtent();

    public static Curve CreateWeatherSnowPremiumGlobalAnisotropy() => TsqSkyRain.CreateWeatherRainPremiumGlobalAnisotropy();

    public static Curve CreateWeatherSnowPremiumGlobalProbeDimmer() => TsqSkyRain.CreateWeatherRainPremiumGlobalProbeDimmer();

    /// <summary>
    /// Shared together with the intensity, so the colour changes still fall where the light is
    /// weak.
    /// </summary>
    public static Gradient CreateWeatherSnowSunColor() => TsqSkyRain.CreateWeatherRainSunColor();

    public static Curve CreateWeatherSnowSunIntensity() => TsqSkyRain.CreateWeatherRainSunIntensity();

    public static Curve CreateWeatherSnowFXTint() => TsqSkyRain.CreateWeatherRainFXTint();

    public static Curve CreateWeatherSnowFXVignetteIntensity() => TsqSkyRain.CreateWeatherRainFXVignetteIntensity();

    public static Curve CreateWeatherSnowAmbientIntensity() => TsqSkyRain.CreateWeatherRainAmbientIntensity();

    public static Gradient CreateWeatherSnowAmbientEquator() => TsqSkyRain.CreateWeatherRainAmbientEquator();

    public static Gradient CreateWeatherSnowAmbientGround() => TsqSkyRain.CreateWeatherRainAmbientGround();

    public static Curve CreateWeatherSnowCloudDensity() => TsqSkyRain.CreateWeatherRainCloudDensity();

    public static Curve CreateWeatherSnowCloudThickness() => TsqSkyRain.CreateWeatherRainCloudThickness();

    public static Curve CreateWeatherSnowCloudOpacity() => TsqSkyRain.CreateWeatherRainCloudOpacity();

    public static Curve CreateWeatherSnowCloudSpeed() => TsqSkyRain.CreateWeatherRainCloudSpeed();

    /// <summary>
    /// Goes straight to the atmosphere and not through rain's method of the same name, so a change
    /// to that one alone would not reach snow.
    /// </summary>
    public static Curve CreateTODSkyboxFogHeight() => TsqSkyAtmosphere.CreateTODSkyboxFogHeight();

    public static Curve CreateTODSkyboxFogGradient() => TsqSkyAtmosphere.CreateTODSkyboxFogGradient();
}
