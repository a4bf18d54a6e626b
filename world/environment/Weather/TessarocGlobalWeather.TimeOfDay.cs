/*
 * Stores the look of a clear day as curves and gradients over time, for sky, sun, clouds, fog,
 * ambient light and exposure. Each curve or gradient has a property whose setter hands the field
 * and m_updateClouds to Change, so that one flag announces changes to all of them, not only to the
 * cloud curves. Nothing is evaluated here. Code that assigns a field directly must raise the flag
 * itself if the change has to be noticed.
 */
namespace QuenliRoads.World;

// The curves and gradients of a clear day, which the atmosphere evaluates.
public sealed partial class TessarocGlobalWeather
{
    /// <summary>
    /// Curves and gradients may be unset. Now turns an unset one into null and not into zero or
    /// black, so a reader has to choose its own fallback.
    /// </summary>
    public Gradient? m_todSkyboxTint;
    public Curve? m_todSkyboxExposure;
    public Gradient? m_todSunColor;
    public Gradient? m_todFogColor;
    public Gradient? m_todAmbientSkyColor;
    public Gradient? m_todAmbientEquatorColor;
    public Gradient? m_todAmbientGroundColor;
    /// <summary>
    /// While OwnsTheSky is true, sky, sun, fog and ambient light are the weather's to write, so a
    /// new curve for them need not show until the event is over.
    /// </summary>
    public Curve? m_todSunIntensity;
    public Curve? m_todSunShadowStrength;
    /// <summary>
    /// Replacing a cloud curve in mid-blend does not shift the level the blend set out from,
    /// because the snapshot holds that as a plain number.
    /// </summary>
    public Curve? m_todCloudHeightLevelDensity;
    public Curve? m_todCloudHeightLevelThickness;
    public Curve? m_todCloudHeightLevelSpeed;
    public Curve? m_todCloudOpacity;
    public Curve? m_todAmbientIntensity;
    public Curve? m_todAtmosphereThickness;
    /// <summary>
    /// These three have counterparts in the snapshot, but those are taken from the scene's
    /// lighting, or from the surface values during a dive, and not by evaluating the curves.
    /// </summary>
    public Curve? m_todFogDensity;
    public Curve? m_todFogStartDistance;
    public Curve? m_todFogEndDistance;
    /// <summary>
    /// The premium fog values have no part in the fog snapshot, which is skipped when IsPremium is
    /// true.
    /// </summary>
    public Curve? m_todPremiumFogBaseHeight;
    public Curve? m_todPremiumFogAnisotropy;
    public Curve? m_todPremiumFogLightProbeDimmer;
    public Curve? m_todPremiumFogDepthExtent;
    public Gradient? m_todPremiumGroundTint;
    public Gradient? m_todPremiumFogAlbedo;
    public Curve? m_todSunSize;
    public Curve? m_todSunSizeConvergence;
    public Curve? m_todPostProcessExposure;
    public Curve? m_todSkyboxFogHeight;
    public Curve? m_todSkyboxFogGradient;
    /// <summary>
    /// This angle and the switch below are plain fields without a property, so setting them raises
    /// no update flag.
    /// </summary>
    public float m_todHorizonalAngle;
    public bool m_todEnabled;

    /// <summary>
    /// Only assigning through the property reaches Change. Editing the keys of a gradient or curve
    /// in place bypasses the setter, and m_updateClouds is then not raised by it.
    /// </summary>
    public Gradient? TODSkyboxTint { get => m_todSkyboxTint; set => Change(ref m_todSkyboxTint, value, ref m_updateClouds); }

    public Curve? TODSkyboxExposure
    {
        get => m_todSkyboxExposure;
        set => Change(ref m_todSkyboxExposure, value, ref m_updateClouds);
    }

    public Gradient? TODSunColor { get => m_todSunColor; set => Change(ref m_todSunColor, value, ref m_updateClouds); }
    public Gradient? TODFogColor { get => m_todFogColor; set => Change(ref m_todFogColor, value, ref m_updateClouds); }

    public Gradient? TODAmbientSkyColor
    {
        get => m_todAmbientSkyColor;
        set => Change(ref m_todAmbientSkyColor, value, ref m_updateClouds);
    }

    public Gradient? TODAmbientEquatorColor
    {
        get => m_todAmbientEquatorColor;
        set => Change(ref m_todAmbientEquatorColor, value, ref m_updateClouds);
    }

    public Gradient? TODAmbientGroundColor
    {
        get => m_todAmbientGroundColor;
        set => Change(ref m_todAmbientGroundColor, value, ref m_updateClouds);
    }

    /// <summary>
    /// Applies to the clear day only; the sun's intensity at the start of a blend is read from the
    /// light itself.
    /// </summary>
    public Curve? TODSunIntensity { get => m_todSunIntensity; set => Change(ref m_todSunIntensity, value, ref m_updateClouds); }

    public Curve? TODSunShadowStrength
    {
        get => m_todSunShadowStrength;
        set => Change(ref m_todSunShadowStrength, value, ref m_updateClouds);
    }

    public Curve? TODCloudHeightLevelDensity
    {
        get => m_todCloudHeightLevelDensity;
        set => Change(ref m_todCloudHeightLevelDensity, value, ref m_updateClouds);
    }

    public Curve? TODCloudHeightLevelThickness
    {
        get => m_todCloudHeightLevelThickness;
        set => Change(ref m_todCloudHeightLevelThickness, value, ref m_updateClouds);
    }

    public Curve? TODCloudHeightLevelSpeed
    {
        get => m_todCloudHeightLevelSpeed;
        set => Change(ref m_todCloudHeightLevelSpeed, value, ref m_updateClouds);
    }

    public Curve? TODCloudOpacity { get => m_todCloudOpacity; set => Change(ref m_todCloudOpacity, value, ref m_updateClouds); }

    public Curve? TODAmbientIntensity
    {
        get => m_todAmbientIntensity;
        set => Change(ref m_todAmbientIntensity, value, ref m_updateClouds);
    }

    public Curve? TODAtmosphereThickness
    {
        get => m_todAtmosphereThickness;
        set => Change(ref m_todAtmosphereThickness, value, ref m_updateClouds);
    }

    public Curve? TODFogDensity { get => m_todFogDensity; set => Change(ref m_todFogDensity, value, ref m_updateClouds); }

    public Curve? TODFogStartDistance
    {
        get => m_todFogStartDistance;
        set => Change(ref m_todFogStartDistance, value, ref m_updateClouds);
    }

    public Curve? TODFogEndDistance
    {
        get => m_todFogEndDistance;
        set => Change(ref m_todFogEndDistance, value, ref m_updateClouds);
    }

    /// <summary>
    /// The premium properties raise the same flag as the others and do not test IsPremium, so they
    /// can be set under any pipeline.
    /// </summary>
    public Curve? TODPremiumFogBaseHeight
    {
        get => m_todPremiumFogBaseHeight;
        set => Change(ref m_todPremiumFogBaseHeight, value, ref m_updateClouds);
    }

    public Curve? TODPremiumFogAnisotropy
    {
        get => m_todPremiumFogAnisotropy;
        set => Change(ref m_todPremiumFogAnisotropy, value, ref m_updateClouds);
    }

    public Curve? TODPremiumFogLightProbeDimmer
    {
        get => m_todPremiumFogLightProbeDimmer;
        set => Change(ref m_todPremiumFogLightProbeDimmer, value, ref m_updateClouds);
    }

    public Curve? TODPremiumFogDepthExtent
    {
        get => m_todPremiumFogDepthExtent;
        set => Change(ref m_todPremiumFogDepthExtent, value, ref m_updateClouds);
    }

    public Gradient? TODPremiumGroundTint
    {
        get => m_todPremiumGroundTint;
        set => Change(ref m_todPremiumGroundTint, value, ref m_updateClouds);
    }

    public Gradient? TODPremiumFogAlbedo
    {
        get => m_todPremiumFogAlbedo;
        set => Change(ref m_todPremiumFogAlbedo, value, ref m_updateClouds);
    }

    public Curve? TODSunSize { get => m_todSunSize; set => Change(ref m_todSunSize, value, ref m_updateClouds); }

    public Curve? TODSunSizeConvergence
    {
        get => m_todSunSizeConvergence;
        set => Change(ref m_todSunSizeConvergence, value, ref m_updateClouds);
    }

    public Curve? TODPostProcessExposure
    {
        get => m_todPostProcessExposure;
        set => Change(ref m_todPostProcessExposure, value, ref m_updateClouds);
    }

    public Curve? TODSkyboxFogHeight
    {
        get => m_todSkyboxFogHeight;
        set => Change(ref m_todSkyboxFogHeight, value, ref m_updateClouds);
    }

    /// <summary>
    /// A new time-of-day value needs the same pair of field and setter with m_updateClouds, or its
    /// changes go unannounced.
    /// </summary>
    public Curve? TODSkyboxFogGradient
    {
        get => m_todSkyboxFogGradient;
        set => Change(ref m_todSkyboxFogGradient, value, ref m_updateClouds);
    }
}
