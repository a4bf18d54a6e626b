/*
 * Builds the default curves and gradients of a rainy day, one factory for each quantity. A key
 * pairs a time from 0 to 1 with a value, and DayKeys turns the list into a Curve or a Gradient.
 * Each list written out here has the same value at 0 and at 1, so the day wraps round without a
 * jump; keep the two ends equal when editing. TsqSkySnow forwards many of its factories to these,
 * so a change here can change snow as well.
 */
namespace QuenliRoads.World;

// A day of rain: slate fog, a weak sun and a closed sky.
public sealed partial class TsqSkyRain
{
    /// <summary>
    /// The keys crowd into 0.22 to 0.35 and 0.65 to 0.78, where night turns to day and back. The
    /// equal keys at 0.35 and 0.65 hold one colour through the middle of the day.
    /// </summary>
    public static Gradient CreateWeatherRainFogColor() => DayKeys.Gradient(
        (0, "1E2A40"), (0.22f, "242E44"), (0.27f, "666C80"), (0.35f, "74879A"),
        (0.65f, "74879A"), (0.735f, "6C687C"), (0.78f, "262E46"), (1, "1E2A40"));

    public static Curve CreateWeatherRainFogDensity() =>
        DayKeys.Curve((0, 0.05f), (0.1f, 0.01f), (0.3f, 0.0085f), (0.5f, 0.007f), (0.75f, 0.0085f), (1, 0.05f));

    /// <summary>
    /// Follows the clear-sky curve, so an edit in TsqSkyAtmosphere reaches rain and, through rain,
    /// snow.
    /// </summary>
    public static Curve CreateWeatherRainFogStartDistance() => TsqSkyAtmosphere.CreateTODFogStartDistance();

    /// <summary>
    /// Works together with the density: at 0.5 the end is farthest, 2300, while the density is
    /// lowest, 0.007, so both thin the fog at midday.
    /// </summary>
    public static Curve CreateWeatherRainFogEndDistance() =>
        DayKeys.Curve((0, 600), (0.25f, 900), (0.5f, 2300), (0.75f, 900), (1, 600));

    public static Curve CreateWeatherRainSkyboxExposure() => DayKeys.Curve((0, 0.1f), (0.5f, 0.55f), (1, 0.1f));

    public static Gradient CreateWeatherRainSkyboxTint() =>
        DayKeys.Gradient((0, "5A6068"), (0.25f, "767478"), (0.5f, "8C9094"), (0.75f, "787276"), (1, "5A6068"));

    /// <summary>
    /// Peaks at 2.2 on both sides of the day, at 0.27 and 0.73, with a slight dip to 2 between
    /// them.
    /// </summary>
    public static Curve CreateWeatherRainSkyboxAtmosphereThickness() =>
        DayKeys.Curve((0, 1.6f), (0.22f, 1.6f), (0.27f, 2.2f), (0.5f, 2), (0.73f, 2.2f), (0.78f, 1.6f), (1, 1.6f));

    public static Curve CreateWeatherRainPremiumFogDepthExtent() => DayKeys.Curve((0, 40), (0.5f, 70), (1, 40));

    public static Curve CreateWeatherRainPremiumGlobalAnisotropy() => DayKeys.Curve((0, 0.2f), (0.5f, 0.35f), (1, 0.2f));

    public static Curve CreateWeatherRainPremiumGlobalProbeDimmer() => DayKeys.Curve((0, 0.5f), (0.5f, 0.8f), (1, 0.5f));

    public static Curve CreateWeatherRainPremiumFogHeight() => DayKeys.Curve((0, 300), (0.5f, 400), (1, 300));

    /// <summary>
    /// The pairs 0.24 and 0.26, and 0.74 and 0.76, switch between the blue night light and the
    /// warmer day light within 0.02 of the day, about 29 minutes of 24 hours.
    /// </summary>
    public static Gradient CreateWeatherRainSunColor() => DayKeys.Gradient(
        (0, "6884B0"), (0.24f, "6C84A4"), (0.26f, "A89C98"), (0.5f, "9CA4AE"),
        (0.74f, "A89894"), (0.76f, "7C90AC"), (1, "6884B0"));

    /// <summary>
    /// Lowest, 0.3, at 0.225 and 0.745, and higher again at night. The quick colour changes of the
    /// sun so fall where the light is near its weakest; move the keys of both together.
    /// </summary>
    public static Curve CreateWeatherRainSunIntensity() =>
        DayKeys.Curve((0, 0.5f), (0.225f, 0.3f), (0.35f, 0.9f), (0.625f, 1), (0.745f, 0.3f), (1, 0.5f));

    /// <summary>
    /// Two equal keys express a constant, here 3 all day, in the form of a curve.
    /// </summary>
    public static Curve CreateWeatherRainFXBloomIntensity() => DayKeys.Curve((0, 3), (1, 3));

    public static Curve CreateWeatherRainFXTemperature() =>
        DayKeys.Curve((0, -4), (0.225f, -4), (0.35f, -1), (0.625f, 0), (0.745f, -4), (1, -4));

    public static Curve CreateWeatherRainFXTint() =>
        DayKeys.Curve((0, -2), (0.225f, -2), (0.35f, -1), (0.625f, 0), (0.745f, -2), (1, -2));

    public static Curve CreateWeatherRainFXVignetteIntensity() =>
        DayKeys.Curve((0, 0.34f), (0.225f, 0.32f), (0.35f, 0.28f), (0.625f, 0.28f), (0.745f, 0.32f), (1, 0.34f));

    public static Gradient CreateWeatherRainFXColorFilter() => DayKeys.Gradient((0, "B8E9FF"), (0.5f, "FFFFFF"), (1, "B8E9FF"));

    public static Curve CreateWeatherRainAmbientIntensity() => DayKeys.Curve((0, 1), (0.5f, 1), (1, 1));

    public static Gradient CreateWeatherRainAmbientSky() => DayKeys.Gradient(
        (0, "4E5C84"), (0.225f, "526086"), (0.28f, "909CB4"), (0.5f, "A2B2C8"),
        (0.725f, "9698B0"), (0.78f, "545E86"), (1, "4E5C84"));

    public static Gradient CreateWeatherRainAmbientEquator() => DayKeys.Gradient(
        (0, "3E4A68"), (0.225f, "424E6C"), (0.27f, "7A8294"), (0.35f, "8E9AAA"),
        (0.65f, "8E9AAA"), (0.735f, "807E90"), (0.78f, "444C6C"), (1, "3E4A68"));

    /// <summary>
    /// Uses the key times of the equator gradient, so the two bands brighten and fade in step.
    /// </summary>
    public static Gradient CreateWeatherRainAmbientGround() => DayKeys.Gradient(
        (0, "1A202C"), (0.225f, "1C222E"), (0.27f, "44464A"), (0.35f, "52585A"),
        (0.65f, "52585A"), (0.735f, "484648"), (0.78f, "1E222E"), (1, "1A202C"));

    public static Curve CreateWeatherRainCloudDomeBrightness() => DayKeys.Curve((0, 0.15f), (0.5f, 0.5f), (1, 0.15f));

    public static Curve CreateWeatherRainCloudDensity() => DayKeys.Curve((0, 1), (0.5f, 1), (1, 1));

    public static Curve CreateWeatherRainCloudThickness() => DayKeys.Curve((0, 0.9f), (0.5f, 1), (1, 0.9f));

    public static Curve CreateWeatherRainCloudOpacity() => DayKeys.Curve((0, 1), (0.5f, 1), (1, 1));

    public static Curve CreateWeatherRainCloudSpeed() => DayKeys.Curve((0, 2), (0.5f, 2.5f), (1, 2));

    public static Curve CreateWeatherRainParticleOpacity() => DayKeys.Curve((0, 0.25f), (0.5f, 0.6f), (1, 0.25f));

    public static Curve CreateTODSkyboxFogHeight() => TsqSkyAtmosphere.CreateTODSkyboxFogHeight();

    public static Curve CreateTODSkyboxFogGradient() => TsqSkyAtmosphere.CreateTODSkyboxFogGradient();
}
