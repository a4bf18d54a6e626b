/*
 * Holds the photo mode's settings as bare public fields, with no range checks, so whoever writes a
 * value must keep it valid. The initialisers are the defaults that Reset restores by loading a new
 * record. The other parts of the class copy the fields between records and list the texts for
 * those that hold a dropdown position. PhotoModeProfile keeps one such record between openings.
 */
namespace QuenliRoads.World;

/// <summary>Every setting that the photo mode shows, as one flat record.</summary>
public sealed partial class PhotoModeValues
{
    // Where the values were saved.
    public bool m_isUsingQuenliLighting;
    /// <summary>
    /// Either -1 for no lighting profile or an index from 0 up. NoteLightingProfile sets it
    /// together with m_isUsingQuenliLighting, and the two must agree.
    /// </summary>
    public int m_selectedQuenliLightingProfile = -1;
    /// <summary>
    /// Save, Load and Reset all leave this alone, so it has to be set directly.
    /// </summary>
    public string? m_lastSceneName;

    // General. The resolution is 0 for the screen size, else one more than the preset.
    public int m_screenshotResolution;
    /// <summary>
    /// A position in GetScreenshotFormatOptions, where 2 is PNG.
    /// </summary>
    public int m_screenshotImageFormat = 2;
    public bool m_loadSavedSettings = true;
    public bool m_revertOnDisabled = true;
    public bool m_showFPS;
    public bool m_showReticle;
    public bool m_showRuleOfThirds;

    // Engine quality.
    public float m_lodBias = 2;
    public int m_vSync;
    public int m_targetFPS = -1;
    /// <summary>
    /// A position in the active pipeline's list, where 1 is FXAA on each pipeline that has one.
    /// </summary>
    public int m_antiAliasing = 1;
    public float m_shadowDistance = 512;
    public int m_shadowResolution = 3;
    public int m_shadowCascades = 4;

    // Camera.
    public float m_fieldOfView = 60;
    public float m_quenliCullinDistance;
    /// <summary>
    /// Kept apart from m_dofAperture, which has its own default of 16, so setting one does not move
    /// the other. The two focal lengths are separate as well.
    /// </summary>
    public float m_cameraAperture = 19;
    public float m_cameraFocalLength = 50;
    public float m_globalVolume = 1;
    public float m_cameraRoll;
    public float m_farClipPlane = 2000;

    // Streaming.
    public float m_quenliLoadRange = 1000;
    public float m_quenliImpostorRange = 2000;

    // Weather and time. The wind direction is a fraction of a turn; the time is in hours.
    public bool m_quenliWeatherEnabled;
    public bool m_quenliWeatherRain;
    public bool m_quenliWeatherSnow;
    public bool m_quenliWindSettingsOverride;
    /// <summary>
    /// A quarter turn is 0.25, not 90.
    /// </summary>
    public float m_quenliWindDirection;
    public float m_quenliWindSpeed = 0.35f;
    /// <summary>
    /// The default is three in the afternoon; half past three would be 15.5.
    /// </summary>
    public float m_quenliTime = 15;
    public bool m_quenliTimeOfDayEnabled;
    public float m_quenliTimeScale = 1;
    public float m_quenliAdditionalLinearFog;
    public float m_quenliAdditionalExponentialFog;

    // Sun, fog and sky.
    public float m_sunRotation;
    public float m_sunPitch = 75;
    public bool m_fogOverride;
    /// <summary>
    /// Holds the enum itself, unlike the modes further down that are stored as plain numbers.
    /// </summary>
    public FogMode m_fogMode = FogMode.Exponential;
    public Color m_fogColor = Color.Black;
    public float m_fogDensity = 0.01f;
    public float m_fogStart = 100;
    public float m_fogEnd = 1000;
    public bool m_skyboxOverride;
    public float m_skyboxRotation;
    public float m_skyboxExposure = 1;
    public Color m_skyboxTint = Color.Black;
    public bool m_sunOverride;
    public float m_sunIntensity = 1;
    public Color m_sunColor = Color.Black;
    public float m_sunKelvinValue = 6500;

    // Ambient light. Alpha is an intensity.
    public float m_ambientIntensity = 1;
    /// <summary>
    /// Blue is slightly above 1, so clamping the channels to 1 would alter this default.
    /// </summary>
    public Color m_ambientSkyColor = new(0.7027151f, 0.881016f, 1.001631f, 0.4192761f);
    public Color m_ambientEquatorColor = new(0.6302439f, 0.7919513f, 0.85f, 0);
    public Color m_ambientGroundColor = new(0.5f, 0.4142857f, 0.3321428f, 0);

    // Multipliers of the premium pipeline.
    public float m_globalLightIntensityMultiplier = 1;
    /// <summary>
    /// CopySettings skips these three multipliers, so they stay as they are through Save, Load and
    /// Reset.
    /// </summary>
    public float m_globalFogDensityMultiplier = 1;
    public float m_globalShadowDistanceMultiplier = 1;

    // Water.
    public bool m_quenliWaterReflectionEnabled = true;
    public float m_quenliWaterReflectionDistance;
    public int m_quenliWaterReflectionResolution = 2;
    public float m_quenliReflectionsLODBias = 1;
    public Color m_quenliUnderwaterFogColor = Color.Black;
    public float m_quenliUnderwaterFogDensity = 0.045f;
    public float m_quenliUnderwaterFogDistance = 45;
    public float m_quenliUnderwaterVolume = 0.5f;

    // Exposure and depth of field.
    public float m_postFXExposure = 13.5f;
    /// <summary>
    /// Load and Reset set this, but Save does not pass it on.
    /// </summary>
    public int m_postFXExposureMode;
    public bool m_dofActive = true;
    public bool m_autoDOFFocus = true;
    public float m_dofFocusDistance = 100;
    public float m_dofAperture = 16;
    public float m_dofFocalLength = 50;
    /// <summary>
    /// A position in GetKernelSizeOptions, where 1 is Medium.
    /// </summary>
    public int m_dofKernelSize = 1;
    public int m_savedDofFocusMode;
    /// <summary>
    /// Premium and Mainline each keep a focus mode, because the same position names another mode in
    /// the other's list: 1 is Physical Camera on Premium and Gaussian on Mainline.
    /// </summary>
    public int m_dofFocusModePremium;
    public int m_dofFocusModeMainline;
    public int m_dofQualityPremium = 1;
    public float m_dofNearBlurStart;
    public float m_dofNearBlurEnd = 0.1f;
    public float m_dofFarBlurStart = 200;
    public float m_dofFarBlurEnd = 2000;
    public float m_dofStartBlurMainline = 2;
    public float m_dofEndBlurMainline = 1000;
    /// <summary>
    /// Not copied by Save or Load, and so not put back by Reset, unlike the other depth of field
    /// values.
    /// </summary>
    public float m_dofMaxRadiusBlur = 1;
    public bool m_dofHighQualityMainline;

    // Terrain.
    public float m_terrainDetailDensity = 0.5f;
    public float m_terrainDetailDistance = 150;
    public float m_terrainPixelError = 5;
    public float m_terrainBasemapDistance = 1024;
    public bool m_drawInstanced = true;

    // Density volume.
    public bool m_overrideDensityVolume;
    public Color m_densityVolumeAlbedoColor = Color.White;
    public float m_densityVolumeFogDistance = 250;
    /// <summary>
    /// Positions again: 1 is Light Haze here, and 3 is High for the tiling resolution below.
    /// </summary>
    public int m_densityVolumeEffectType = 1;
    public int m_densityVolumeTilingResolution = 3;

    // Grass.
    public float m_globalGrassDensity = 1;
    public float m_globalGrassDistance = 1;
    public float m_cameraCellDistance = 1;
    public int m_cameraCellSubdivision;
}
