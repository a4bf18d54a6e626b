/*
 * Supplies the option texts for the dropdowns, a new list on each call. The order is part of the
 * meaning: stored values are positions, so moving or inserting a text changes what saved values
 * and the defaults in PhotoModeValues select. Some lists also depend on the active pipeline, so
 * one number can stand for different options.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// The texts of the dropdown rows. A row's value is the position in its list.
public sealed partial class PhotoModeValues
{
    /// <summary>
    /// The order must match SwitchRow, which pairs position 0 with false and 1 with true.
    /// </summary>
    public static List<string> GetDefaultToggleOptions() => ["Disabled", "Enabled"];

    public static List<string> GetScreenResolutionOptions() =>
    [
        "Screen Size", "640 x 480", "800 x 600", "1280 x 720", "1366 x 768",
        "1600 x 900", "1920 x 1080", "2560 x 1440", "3840 x 2160", "7680 x 4320",
    ];

    public static List<string> GetScreenshotFormatOptions() => ["EXR", "JPG", "PNG", "TGA"];

    /// <summary>
    /// Position 2 is SMAA on BuiltIn and Mainline but TAA on Premium. The default of 1 is FXAA on
    /// all three.
    /// </summary>
    public static List<string> GetAntiAliasingOptions() => QuenliUtils.GetActivePipeline() switch
    {
        EnvironmentRenderer.BuiltIn => ["None", "FXAA", "SMAA", "TAA"],
        EnvironmentRenderer.Mainline => ["None", "FXAA", "SMAA"],
        EnvironmentRenderer.Premium => ["None", "FXAA", "TAA", "SMAA"],
        _ => [],
    };

    public static List<string> GetVsyncOptions() => ["Don't Sync", "Every V Blank", "Every Second V Blank"];

    public static List<string> GetDOFModeOptions() => QuenliUtils.GetActivePipeline() == EnvironmentRenderer.Mainline
        ? ["None", "Gaussian", "Bokeh"]
        : ["None", "Physical Camera", "Manual"];

    public static List<string> GetDOFQualityOptions() => ["Low", "Medium", "High"];

    public static List<string> GetWaterReflectionQualityOptions() => ["Very Low", "Low", "Medium", "High", "Ultra"];

    public static List<string> GetShadowQualityOptions() => ["Low", "Medium", "High", "Ultra"];

    /// <summary>
    /// Position 2 means four cascades on BuiltIn but three on the other pipelines, and only BuiltIn
    /// can choose none.
    /// </summary>
    public static List<string> GetShadowCascadeOptions() => QuenliUtils.GetActivePipeline() == EnvironmentRenderer.BuiltIn
        ? ["None", "Two Cascade", "Four Cascade"]
        : ["One Cascade", "Two Cascade", "Three Cascade", "Four Cascade"];

    public static List<string> GetFogModeOptions() => ["Linear", "Exponential", "Exponential Squared"];

    public static List<string> GetKernelSizeOptions() => ["Small", "Medium", "Large", "Very Large"];

    public static List<string> GetDensityVolumeEffectTypeOptions() =>
        ["Very Light Haze", "Light Haze", "Moderate Haze", "High Haze", "Extreme Haze"];

    public static List<string> GetDensityVolumeTilingResolutionOptions() =>
        ["Very Low", "Low", "Medium", "High", "Very High", "Ultra"];
}
