/*
 * Moves photo mode values between two records, field by field. Save pushes from this record and
 * Load pulls into it, both through CopySettings, while Reset is a Load from a fresh record. The
 * lighting profile note is handled outside CopySettings, because Save works it out anew from the
 * scene whereas Load takes it from the other record. A field left out of CopySettings and not
 * named in Load keeps its value through all three.
 */
namespace QuenliRoads.World;

// Handing the values to another record, and taking them over from one.
public sealed partial class PhotoModeValues
{
    /// <summary>Copies the settings into <paramref name="saveTo"/> and notes the lighting profile they belong to.</summary>
    public void Save(PhotoModeValues saveTo)
    {
        // With a scene profile, both records note its index, so this one is changed by its own
        // Save.
        if (QuenliUtils.CheckIfSceneProfileExists(out var sceneProfile))
        {
            NoteLightingProfile(sceneProfile.m_selectedLightingProfileValuesIndex);
            saveTo.NoteLightingProfile(sceneProfile.m_selectedLightingProfileValuesIndex);
        }
        else
        {
            // Only the target is marked as having no lighting profile. This record keeps the note
            // it had.
            saveTo.NoteLightingProfile(-1);
        }

        // The exposure mode is not among these settings, so the target keeps its own. Only Load
        // carries it over.
        CopySettings(to: saveTo);
    }

    /// <summary>Takes over everything but the scene name, the three global multipliers and the blur radius.</summary>
    public void Load(PhotoModeValues loadFrom)
    {
        // The direction turns round here: the other record is the source and this one the target.
        loadFrom.CopySettings(to: this);
        // Copied as they stand, without asking the scene, so the note still tells which profile
        // the values were saved under.
        m_isUsingQuenliLighting = loadFrom.m_isUsingQuenliLighting;
        m_selectedQuenliLightingProfile = loadFrom.m_selectedQuenliLightingProfile;
        m_postFXExposureMode = loadFrom.m_postFXExposureMode;
    }

    /// <summary>Puts back the defaults of everything that <see cref="Load"/> takes over.</summary>
    public void Reset()
    {
        // A new record holds the field initialisers, so changing an initialiser also changes what
        // Reset restores. What Load leaves alone, such as the scene name, survives a reset.
        Load(new PhotoModeValues());

        // The default exposure is on the premium pipeline's scale; elsewhere it would white out the picture.
        if (QuenliUtils.GetActivePipeline() != QuenliConstants.EnvironmentRenderer.Premium)
            m_postFXExposure = 0;
    }

    private void NoteLightingProfile(int index)
    {
        // Index 0 is a real profile, so only negative indexes count as none. An index of 2 gives
        // true and 2; -3 gives false and -1.
        m_isUsingQuenliLighting = index >= 0;
        m_selectedQuenliLightingProfile = Math.Max(index, -1);
    }

    // Runs every frame while the photo mode is open, hence plain assignments rather than reflection.
    private void CopySettings(PhotoModeValues to)
    {
        // A new setting needs its line in this list, or it is neither saved nor loaded, and Reset
        // leaves it as it was.
        to.m_screenshotResolution = m_screenshotResolution;
        to.m_screenshotImageFormat = m_screenshotImageFormat;
        // The choices about loading and reverting are settings themselves and travel with the
        // rest.
        to.m_loadSavedSettings = m_loadSavedSettings;
        to.m_revertOnDisabled = m_revertOnDisabled;
        to.m_showFPS = m_showFPS;
        to.m_showReticle = m_showReticle;
        to.m_showRuleOfThirds = m_showRuleOfThirds;
        to.m_lodBias = m_lodBias;
        to.m_vSync = m_vSync;
        to.m_targetFPS = m_targetFPS;
        to.m_antiAliasing = m_antiAliasing;
        to.m_shadowDistance = m_shadowDistance;
        to.m_shadowResolution = m_shadowResolution;
        to.m_shadowCascades = m_shadowCascades;
        to.m_fieldOfView = m_fieldOfView;
        to.m_quenliCullinDistance = m_quenliCullinDistance;
        to.m_cameraAperture = m_cameraAperture;
        to.m_cameraFocalLength = m_cameraFocalLength;
        to.m_globalVolume = m_globalVolume;
        to.m_cameraRoll = m_cameraRoll;
        to.m_farClipPlane = m_farClipPlane;
        to.m_quenliLoadRange = m_quenliLoadRange;
        to.m_quenliImpostorRange = m_quenliImpostorRange;
        to.m_quenliWeatherEnabled = m_quenliWeatherEnabled;
        to.m_quenliWeatherRain = m_quenliWeatherRain;
        to.m_quenliWeatherSnow = m_quenliWeatherSnow;
        // Values behind an override switch are copied whether the switch is on or off, so they are
        // still there when it is turned on again. The fog, skybox, sun and density volume below
        // work the same way.
        to.m_quenliWindSettingsOverride = m_quenliWindSettingsOverride;
        to.m_quenliWindDirection = m_quenliWindDirection;
        to.m_quenliWindSpeed = m_quenliWindSpeed;
        to.m_quenliTime = m_quenliTime;
        to.m_quenliTimeOfDayEnabled = m_quenliTimeOfDayEnabled;
        to.m_quenliTimeScale = m_quenliTimeScale;
        to.m_quenliAdditionalLinearFog = m_quenliAdditionalLinearFog;
        to.m_quenliAdditionalExponentialFog = m_quenliAdditionalExponentialFog;
        to.m_sunRotation = m_sunRotation;
        to.m_sunPitch = m_sunPitch;
        to.m_fogOverride = m_fogOverride;
        to.m_fogMode = m_fogMode;
        to.m_fogColor = m_fogColor;
        to.m_fogDensity = m_fogDensity;
        to.m_fogStart = m_fogStart;
        to.m_fogEnd = m_fogEnd;
        to.m_skyboxOverride = m_skyboxOverride;
        to.m_skyboxRotation = m_skyboxRotation;
        to.m_skyboxExposure = m_skyboxExposure;
        to.m_skyboxTint = m_skyboxTint;
        to.m_sunOverride = m_sunOverride;
        to.m_sunIntensity = m_sunIntensity;
        to.m_sunColor = m_sunColor;
        to.m_sunKelvinValue = m_sunKelvinValue;
        to.m_ambientIntensity = m_ambientIntensity;
        to.m_ambientSkyColor = m_ambientSkyColor;
        to.m_ambientEquatorColor = m_ambientEquatorColor;
        to.m_ambientGroundColor = m_ambientGroundColor;
        to.m_quenliWaterReflectionEnabled = m_quenliWaterReflectionEnabled;
        to.m_quenliWaterReflectionDistance = m_quenliWaterReflectionDistance;
        to.m_quenliWaterReflectionResolution = m_quenliWaterReflectionResolution;
        to.m_quenliReflectionsLODBias = m_quenliReflectionsLODBias;
        to.m_quenliUnderwaterFogColor = m_quenliUnderwaterFogColor;
        to.m_quenliUnderwaterFogDensity = m_quenliUnderwaterFogDensity;
        to.m_quenliUnderwaterFogDistance = m_quenliUnderwaterFogDistance;
        to.m_quenliUnderwaterVolume = m_quenliUnderwaterVolume;
        // Only the exposure value is copied here. Its mode is added by Load.
        to.m_postFXExposure = m_postFXExposure;
        to.m_dofActive = m_dofActive;
        to.m_autoDOFFocus = m_autoDOFFocus;
        to.m_dofFocusDistance = m_dofFocusDistance;
        to.m_dofAperture = m_dofAperture;
        to.m_dofFocalLength = m_dofFocalLength;

        // Remembered with the other lens values, or every reopen would put the blur size back to the world's.
        to.m_dofKernelSize = m_dofKernelSize;
        // The focus modes of the different pipelines have fields of their own and are all copied,
        // whichever pipeline is active, so a change of pipeline does not lose the other's choice.
        to.m_savedDofFocusMode = m_savedDofFocusMode;
        to.m_dofFocusModePremium = m_dofFocusModePremium;
        to.m_dofFocusModeMainline = m_dofFocusModeMainline;
        to.m_dofQualityPremium = m_dofQualityPremium;
        to.m_dofNearBlurStart = m_dofNearBlurStart;
        to.m_dofNearBlurEnd = m_dofNearBlurEnd;
        to.m_dofFarBlurStart = m_dofFarBlurStart;
        to.m_dofFarBlurEnd = m_dofFarBlurEnd;
        to.m_dofStartBlurMainline = m_dofStartBlurMainline;
        to.m_dofEndBlurMainline = m_dofEndBlurMainline;
        to.m_dofHighQualityMainline = m_dofHighQualityMainline;
        // The terrain, density volume and grass values are only stored here. Copying them applies
        // nothing to the scene.
        to.m_terrainDetailDensity = m_terrainDetailDensity;
        to.m_terrainDetailDistance = m_terrainDetailDistance;
        to.m_terrainPixelError = m_terrainPixelError;
        to.m_terrainBasemapDistance = m_terrainBasemapDistance;
        to.m_drawInstanced = m_drawInstanced;
        to.m_overrideDensityVolume = m_overrideDensityVolume;
        to.m_densityVolumeAlbedoColor = m_densityVolumeAlbedoColor;
        to.m_densityVolumeFogDistance = m_densityVolumeFogDistance;
        to.m_densityVolumeEffectType = m_densityVolumeEffectType;
        to.m_densityVolumeTilingResolution = m_densityVolumeTilingResolution;
        to.m_globalGrassDensity = m_globalGrassDensity;
        to.m_globalGrassDistance = m_globalGrassDistance;
        to.m_cameraCellDistance = m_cameraCellDistance;
        to.m_cameraCellSubdivision = m_cameraCellSubdivision;
    }
}
