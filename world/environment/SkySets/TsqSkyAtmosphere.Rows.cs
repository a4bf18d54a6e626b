/*
 * Ties each curve and gradient of the set to its counterpart in TessarocGlobalWeather and to the
 * factory for its default. The static table holds one row per value, and a row carries four
 * delegates: check, repair, save and load. Load, Save, New and the handling of defaults all work
 * through this table. A row keeps no set or weather of its own but gets them as arguments, so one
 * table serves all sets.
 */
namespace QuenliRoads.World;

// Which field of the weather each value belongs to, and where its default comes from.
public sealed partial class TsqSkyAtmosphere
{
    /// <summary>The last rows: the height and the gradient of the sky's fog band.</summary>
    private const int SkyFogRows = 2;

    /// <summary>
    /// Order matters at the end only: New drops the last SkyFogRows entries, so of these 30 rows it
    /// loads the first 28. A new row goes above the two fog band rows; appended at the end, it
    /// would push TODSkyboxFogHeight into the part that New loads. A value without a row is neither
    /// saved, loaded nor given a default.
    /// </summary>
    private static readonly Row[] Rows =
    [
        Pair(s => ref s.TODSkyboxTint, w => ref w.m_todSkyboxTint, CreateTODSkyboxTint),
        Pair(s => ref s.TODSkyboxExposure, w => ref w.m_todSkyboxExposure, CreateTODSkyboxExposure),
        Pair(s => ref s.TODSunColor, w => ref w.m_todSunColor, CreateTODSunColor),
        Pair(s => ref s.TODFogColor, w => ref w.m_todFogColor, CreateTODFogColor),
        Pair(s => ref s.TODAmbientSkyColor, w => ref w.m_todAmbientSkyColor, CreateTODAmbientSkyColor),
        Pair(s => ref s.TODAmbientEquatorColor, w => ref w.m_todAmbientEquatorColor, CreateTODAmbientEquatorColor),
        Pair(s => ref s.TODAmbientGroundColor, w => ref w.m_todAmbientGroundColor, CreateTODAmbientGroundColor),
        Pair(s => ref s.TODSunIntensity, w => ref w.m_todSunIntensity, CreateTODSunBrightnessIntensity),
        Pair(s => ref s.TODSunShadowStrength, w => ref w.m_todSunShadowStrength, CreateTODSunShadowStrength),
        Pair(s => ref s.TODCloudHeightLevelDensity, w => ref w.m_todCloudHeightLevelDensity, CreateTODCloudHeightDensity),
        Pair(s => ref s.TODCloudHeightLevelThickness, w => ref w.m_todCloudHeightLevelThickness, CreateTODCloudHeightThickness),
        Pair(s => ref s.TODCloudHeightLevelSpeed, w => ref w.m_todCloudHeightLevelSpeed, CreateTODCloudHeightSpeed),
        Pair(s => ref s.TODCloudOpacity, w => ref w.m_todCloudOpacity, CreateTODCloudOpacity),
        Pair(s => ref s.CloudDomeBrightness, w => ref w.m_cloudDomeBrightness, CreateTODCloudDomeBrightness),
        Pair(s => ref s.TODAmbientIntensity, w => ref w.m_todAmbientIntensity, CreateTODAmbientIntensity),
        Pair(s => ref s.TODAtmosphereThickness, w => ref w.m_todAtmosphereThickness, CreateTODAtmosphereThickness),
        Pair(s => ref s.TODFogDensity, w => ref w.m_todFogDensity, CreateTODFogDensity),
        Pair(s => ref s.TODFogStartDistance, w => ref w.m_todFogStartDistance, CreateTODFogStartDistance),
        Pair(s => ref s.TODFogEndDistance, w => ref w.m_todFogEndDistance, CreateTODFogEndDistance),
        Pair(s => ref s.TODPremiumFogBaseHeight, w => ref w.m_todPremiumFogBaseHeight, CreateTODPremiumFogBaseHeight),
        Pair(s => ref s.TODPremiumFogAnisotropy, w => ref w.m_todPremiumFogAnisotropy, CreateTODPremiumFogAnisotropy),
        Pair(s => ref s.TODPremiumFogLightProbeDimmer, w => ref w.m_todPremiumFogLightProbeDimmer,
            CreateTODPremiumFogLightProbeDimmer),
        Pair(s => ref s.TODPremiumFogDepthExtent, w => ref w.m_todPremiumFogDepthExtent, CreateTODPremiumFogDepthExtent),
        Pair(s => ref s.TODPremiumGroundTint, w => ref w.m_todPremiumGroundTint, CreateTODPremiumGroundTint),
        Pair(s => ref s.TODPremiumFogAlbedo, w => ref w.m_todPremiumFogAlbedo, CreateTODPremiumFogAlbedo),
        Pair(s => ref s.TODSunSize, w => ref w.m_todSunSize, CreateTODSunSizeCurve),
        Pair(s => ref s.TODSunSizeConvergence, w => ref w.m_todSunSizeConvergence, CreateTODSunSizeConvergenceCurve),
        Pair(s => ref s.TODPostProcessExposure, w => ref w.m_todPostProcessExposure, CreateTODPostProcessExposureCurve),
        Pair(s => ref s.TODSkyboxFogHeight, w => ref w.m_todSkyboxFogHeight, CreateTODSkyboxFogHeight),
        Pair(s => ref s.TODSkyboxFogGradient, w => ref w.m_todSkyboxFogGradient, CreateTODSkyboxFogGradient),
    ];

    /// <summary>
    /// Both selectors return references, so one lambda can be read and assigned through. Save reads
    /// the weather and writes the set, Load the reverse. Both sides share T, so a curve cannot be
    /// paired with a gradient. Save assigns the reference itself: afterwards set and weather hold
    /// the same object, and a null in the weather makes the set's value unset.
    /// </summary>
    private static Row Pair<T>(FieldOf<TsqSkyAtmosphere, T> own, FieldOf<TessarocGlobalWeather, T> live, Func<T> create)
        where T : class => new(
        IsUnset: set => DayKeys.IsUnset(own(set)),
        Repair: set => DayKeys.Repair(ref own(set), create),
        Save: (set, weather) => own(set) = live(weather),
        Load: (set, weather) => Stored.Replace(ref live(weather), own(set)));

    /// <summary>One curve or gradient of the set. Loading answers whether the weather's value changed.</summary>
    private sealed record Row(
        Func<TsqSkyAtmosphere, bool> IsUnset,
        Action<TsqSkyAtmosphere> Repair,
        Action<TsqSkyAtmosphere, TessarocGlobalWeather> Save,
        Func<TsqSkyAtmosphere, TessarocGlobalWeather, bool> Load);
}
