/*
 * Groups post effect values for a day, with a switch for each group beside its curves and
 * gradients. Each Validate method passes its group's values to AllSet and looks at nothing else,
 * so a group that is switched off can still validate, and one that is switched on can fail.
 */
namespace QuenliRoads.World;

/// <summary>Post effects over the day. A group can be used only when all of its curves and gradients are set.</summary>
public sealed class TimeOfDayPostFXProfileData
{
    public bool m_colorGradingSettings;
    public Curve? m_contrast, m_saturation, m_temperature, m_tint;
    public Gradient? m_colorFilter;

    public bool m_bloomSettings;
    public Curve? m_bloomThreshold, m_bloomIntensity, m_bloomScatter;
    public Gradient? m_bloomTint;

    public bool m_shadowToningSettings;
    public Gradient? m_shadows, m_highlights;
    public Curve? m_shadowBalance;

    public bool m_vignetteSettings;
    public Gradient? m_vignetteColor;
    public Curve? m_vignetteIntensity, m_vignetteSmoothness;

    public bool m_ambientOcclusionSettings;
    public Curve? m_ambientIntensity, m_ambientDirectStrength, m_ambientRadius;

    public bool ValidateColorGrading() => AllSet(m_contrast, m_colorFilter, m_saturation, m_temperature, m_tint);

    public bool ValidateBloom() => AllSet(m_bloomThreshold, m_bloomIntensity, m_bloomScatter, m_bloomTint);

    public bool ValidateShadowToning() => AllSet(m_shadows, m_highlights, m_shadowBalance);

    public bool ValidateVignette() => AllSet(m_vignetteColor, m_vignetteIntensity, m_vignetteSmoothness);

    public bool ValidateAmbientOcclusion() => AllSet(m_ambientIntensity, m_ambientDirectStrength, m_ambientRadius);

    /// <summary>
    /// One null is enough to fail: bloom with its three curves set but no tint gives false. Taking
    /// the values as objects lets curves and gradients go through the same test.
    /// </summary>
    private static bool AllSet(params object?[] values) => !values.Contains(null);
}
