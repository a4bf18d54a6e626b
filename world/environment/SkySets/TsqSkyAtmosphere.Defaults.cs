/*
 * Supplies the default curves and gradients for a clear day, which the Rows table calls when a
 * value of the set is unset. Time runs from 0 to 1 over one day, with noon at 0.5. Each default
 * ends at 1 on the value it has at 0, so the look does not jump at midnight. None is 0 or white
 * all day, so DayKeys does not take a repaired value for an unset one. Each call builds a new
 * object, so two sets never share a default.
 */
namespace QuenliRoads.World;

// A clear day. The sun rises at 0.25 and sets at 0.75, so that is where the keys gather.
public sealed partial class TsqSkyAtmosphere
{
    public static Gradient CreateTODSkyboxTint() => DayKeys.Gradient((0, "828282"), (0.5f, "C1C1C1"), (1, "828282"));

    public static Curve CreateTODSkyboxExposure() =>
        DayKeys.Curve((0, 0.6f), (0.25f, 0.75f), (0.5f, 1), (0.75f, 0.75f), (1, 0.6f));

    /// <summary>
    /// The keys at 0.24 and 0.26 squeeze the change from blue to orange into a fiftieth of the day
    /// around sunrise; 0.74 and 0.76 do the reverse at sunset.
    /// </summary>
    public static Gradient CreateTODSunColor() => DayKeys.Gradient(
        (0, "6191CF"), (0.24f, "6B9CBE"), (0.26f, "FFCB97"), (0.5f, "FFEBD8"),
        (0.74f, "FFBD96"), (0.76f, "AAD2EE"), (1, "6191CF"));

    public static Gradient CreateTODFogColor() => DayKeys.Gradient(
        (0, "20325A"), (0.215f, "2C3C68"), (0.265f, "C8B8C4"), (0.33f, "B4D0EC"),
        (0.68f, "B4D0EC"), (0.742f, "BC9890"), (0.79f, "303C6C"), (1, "20325A"));

    public static Gradient CreateTODAmbientSkyColor() => DayKeys.Gradient(
        (0, "465688"), (0.22f, "526296"), (0.27f, "A4B0D4"), (0.5f, "9CB8E0"),
        (0.735f, "ACA8CC"), (0.785f, "566298"), (1, "465688"));

    public static Gradient CreateTODAmbientEquatorColor() => DayKeys.Gradient(
        (0, "485884"), (0.22f, "4A5680"), (0.265f, "9C98AC"), (0.34f, "A2ACB8"),
        (0.66f, "A4ACB6"), (0.74f, "AC9098"), (0.785f, "4E5482"), (1, "485884"));

    public static Gradient CreateTODAmbientGroundColor() => DayKeys.Gradient(
        (0, "28324C"), (0.22f, "2A344E"), (0.265f, "625A5E"), (0.34f, "747464"),
        (0.66f, "787662"), (0.74f, "6C5854"), (0.785f, "2E324E"), (1, "28324C"));

    /// <summary>
    /// The lowest points are 0.95 near sunrise and sunset, not midnight, which has 1.2.
    /// </summary>
    public static Curve CreateTODSunBrightnessIntensity() =>
        DayKeys.Curve((0, 1.2f), (0.225f, 0.95f), (0.35f, 1.3f), (0.625f, 1.45f), (0.745f, 0.95f), (1, 1.2f));

    public static Curve CreateTODSunShadowStrength() =>
        DayKeys.Curve((0, 0.8f), (0.25f, 0.85f), (0.5f, 1), (0.75f, 0.85f), (1, 0.8f));

    public static Curve CreateTODCloudHeightDensity() =>
        DayKeys.Curve((0, 0.2f), (0.25f, 0.42f), (0.4f, 0.36f), (0.6f, 0.42f), (0.75f, 0.48f), (1, 0.2f));

    public static Curve CreateTODCloudHeightThickness() =>
        DayKeys.Curve((0, 0.3f), (0.22f, 0.3f), (0.27f, 0.25f), (0.5f, 0.2f), (0.73f, 0.25f), (0.78f, 0.35f), (1, 0.3f));

    public static Curve CreateTODCloudHeightSpeed() => DayKeys.Curve((0, 0.6f), (0.5f, 1), (1, 0.6f));

    public static Curve CreateTODCloudOpacity() =>
        DayKeys.Curve((0, 0.94f), (0.22f, 0.96f), (0.27f, 1), (0.5f, 1), (0.74f, 1), (0.79f, 0.96f), (1, 0.94f));

    public static Curve CreateTODCloudDomeBrightness() =>
        DayKeys.Curve((0, 0.2f), (0.27f, 0.8f), (0.5f, 1), (0.73f, 0.85f), (1, 0.2f));

    /// <summary>
    /// Ambient intensity stays at 1, so in this set the ambient light changes over the day through
    /// its three colour gradients alone.
    /// </summary>
    public static Curve CreateTODAmbientIntensity() => DayKeys.Curve((0, 1), (0.25f, 1), (0.5f, 1), (0.75f, 1), (1, 1));

    /// <summary>
    /// The keys at 0.2 and 0.8 hold the thickness down to 0.7, which keeps the peaks of 1.3 and 1.4
    /// close to sunrise and sunset.
    /// </summary>
    public static Curve CreateTODAtmosphereThickness() =>
        DayKeys.Curve((0, 0.6f), (0.2f, 0.7f), (0.255f, 1.3f), (0.5f, 0.8f), (0.745f, 1.4f), (0.8f, 0.7f), (1, 0.6f));

    public static Curve CreateTODFogDensity() =>
        DayKeys.Curve((0, 0.015f), (0.1f, 0.0048f), (0.3f, 0.0014f), (0.5f, 0.0005f), (0.75f, 0.0022f), (1, 0.015f));

    /// <summary>
    /// Start and end distances have keys at the same times, and the start stays below the end: -5
    /// and 900 at midnight, 15 and 4500 at noon. If the fog is linear, the negative start means
    /// that a point at distance 0 already has 5/905 of it, about 0.6 percent.
    /// </summary>
    public static Curve CreateTODFogStartDistance() => DayKeys.Curve((0, -5), (0.25f, 0), (0.5f, 15), (0.75f, 0), (1, -5));

    public static Curve CreateTODFogEndDistance() =>
        DayKeys.Curve((0, 900), (0.25f, 1250), (0.5f, 4500), (0.75f, 1250), (1, 900));

    public static Curve CreateTODPremiumFogBaseHeight() =>
        DayKeys.Curve((0, 120), (0.25f, 180), (0.5f, 60), (0.75f, 180), (1, 120));

    public static Curve CreateTODPremiumFogAnisotropy() =>
        DayKeys.Curve((0, 0.3f), (0.25f, 0.7f), (0.5f, 0.45f), (0.75f, 0.7f), (1, 0.3f));

    public static Curve CreateTODPremiumFogLightProbeDimmer() =>
        DayKeys.Curve((0, 0.5f), (0.25f, 0.8f), (0.5f, 1), (0.75f, 0.8f), (1, 0.5f));

    public static Curve CreateTODPremiumFogDepthExtent() =>
        DayKeys.Curve((0, 60), (0.25f, 90), (0.5f, 120), (0.75f, 90), (1, 60));

    public static Gradient CreateTODPremiumGroundTint() => DayKeys.Gradient(
        (0, "1A2234"), (0.24f, "22263A"), (0.26f, "584E4C"), (0.5f, "6A6A58"),
        (0.74f, "62504A"), (0.76f, "22263A"), (1, "1A2234"));

    public static Gradient CreateTODPremiumFogAlbedo() =>
        DayKeys.Gradient((0, "6F86B8"), (0.25f, "F0CDB8"), (0.5f, "E6F0FA"), (0.75f, "F4C2A0"), (1, "6F86B8"));

    public static Curve CreateTODSunSizeCurve() =>
        DayKeys.Curve((0, 0.02f), (0.2f, 0.021f), (0.275f, 0.045f), (0.5f, 0.037f), (0.735f, 0.045f), (0.76f, 0.03f), (1, 0.02f));

    public static Curve CreateTODSunSizeConvergenceCurve() => DayKeys.Curve((0, 10), (0.25f, 4), (0.5f, 8), (0.75f, 4), (1, 10));

    public static Curve CreateTODPostProcessExposureCurve() =>
        DayKeys.Curve((0, 1), (0.25f, 1.1f), (0.5f, 1.25f), (0.75f, 1.1f), (1, 1));

    /// <summary>
    /// Both fog band defaults are flat, and their two keys must not be 0, or the value would count
    /// as unset.
    /// </summary>
    public static Curve CreateTODSkyboxFogHeight() => DayKeys.Curve((0, 0.01f), (1, 0.01f));

    public static Curve CreateTODSkyboxFogGradient() => DayKeys.Curve((0, 0.1f), (1, 0.1f));
}
