using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// Noting the world's state on entry, and putting it back on exit. The panels do the reading: a capture and a row
// must agree on what a value means.
public sealed partial class PhotoMode
{
    /// <summary>The world as it was found.</summary>
    public readonly PhotoModeValues m_savedPhotoModeValues = new();

    private int m_savedLightingProfileIndex;
    private bool _hasCaptured;
    private bool _putsWorldBack;
    private bool _capturedWeather;
    private bool _hasCapturedTerrain;

    // The player may choose another level in a pause. That one must not get this one's values.
    private QualityLevel? _capturedQuality;

    /// <summary>
    /// What an override row goes back to when it is switched off. With nothing captured, things stay as they are.
    /// </summary>
    private PhotoModeValues LiveOrCaptured(bool overridden) => overridden || !_hasCaptured ? Values : m_savedPhotoModeValues;

    private void SaveStartValues()
    {
        if (m_sceneProfile is not { } profile)
            return;

        var saved = m_savedPhotoModeValues;
        (_hasCaptured, _capturedWeather, _capturedQuality) = (true, m_weather is not null, Quality.Current);
        _hasCapturedTerrain = m_activeTerrain is not null;
        m_savedLightingProfileIndex = profile.m_selectedLightingProfileValuesIndex;
        m_photoModeValues = new PhotoModeValues();
        m_mainSunLight = QuenliUtils.GetMainDirectionalLight(false, true);

        ReadTimeOfDay(saved);
        saved.m_quenliWeatherEnabled = QuenliAPI.GetWeatherEnabled();
        ReadSunAndFog(saved);
        ReadSkyAndAmbient(saved);
        ReadWind(saved);
        ReadEngineSettings(saved);
        ReadQuality(saved);
        ReadCamera(saved);
        ReadTerrain(saved);
        ReadUnderwater(saved);
        ReadLoadingRanges(saved);
        if (IsBuiltIn)
            ReadPostProcessing(saved);

        saved.m_quenliWaterReflectionEnabled = profile.m_enableReflections;
        saved.m_quenliWaterReflectionDistance = profile.m_extraWaterRenderDistance;
        saved.m_quenliWaterReflectionResolution = (int)profile.m_reflectionResolution;
    }

    private void RestoreWorld()
    {
        var saved = m_savedPhotoModeValues;
        if (!IsPremium)
        {
            RestoreSky(saved);
            RestoreQuality(saved);
        }

        Audio.Volume = saved.m_globalVolume;
        RevertPostProcessing();
        RestoreView(saved);
        RestoreWater(saved);
        ApplyWind(saved);
        Screen.VerticalSyncCount = saved.m_vSync;
        Screen.FrameCap = saved.m_targetFPS;

        // With the weather, the sun's place follows from the time of day.
        if (!m_premiumTimeOfDay && !_capturedWeather)
            QuenliAPI.SetSunRotation(saved.m_sunPitch, saved.m_sunRotation, m_mainSunLight);
        ApplySunLight(saved);
    }

    private void RestoreSky(PhotoModeValues saved)
    {
        if (_capturedWeather)
        {
            // The hub drops a record that it is handed after one refresh, so its own gets the values as well.
            var time = new QuenliTimeOfDay { m_todStartingType = TimeOfDayStartingMode.Morning };
            WriteTimeOfDay(time, saved);
            WriteTimeOfDay(m_sceneProfile?.m_quenliTimeOfDay, saved);
            QuenliAPI.SetTimeOfDaySettings(time);
            QuenliAPI.SetTimeOfDaySunRotation(saved.m_sunRotation);
            QuenliAPI.SetWeatherEnabled(saved.m_quenliWeatherEnabled);
            QuenliAPI.SetAdditionalFogLinear(0);
            QuenliAPI.SetAdditionalFogExponential(0);
            QuenliAPI.SetAdditionalFogColor(Color.Black);
        }
        else
        {
            ApplySkybox(saved);
            ApplyFog(saved);
        }

        QuenliAPI.SetAmbientColor(saved.m_ambientSkyColor, saved.m_ambientEquatorColor, saved.m_ambientGroundColor);
        QuenliAPI.SetAmbientIntensity(saved.m_ambientIntensity);
    }

    private void RestoreQuality(PhotoModeValues saved)
    {
        _capturedQuality?.LodBias = saved.m_lodBias;
        if (m_renderPipeline == EnvironmentRenderer.Mainline)
            return;

        m_postProcessingLayer?.AntiAliasing = (AntiAliasing)saved.m_antiAliasing;
        _capturedQuality?.ShadowDistance = saved.m_shadowDistance;
        _capturedQuality?.ShadowResolution = ShadowTexels(saved.m_shadowResolution);
        _capturedQuality?.ShadowCascades = saved.m_shadowCascades;
    }

    // The photo camera is gone by now, with its loader. Only a camera that was the player's own is left to restore.
    private void RestoreView(PhotoModeValues saved)
    {
        if (m_sceneProfile?.m_cullingProfile is { } culling)
        {
            culling.m_additionalCullingDistance = 0;
            QuenliAPI.RefreshCameraCulling();
        }

        if (m_targetCamera is { } camera)
        {
            camera.FarClip = saved.m_farClipPlane;
            camera.FieldOfView = saved.m_fieldOfView;
            QuenliAPI.SetCameraRoll(saved.m_cameraRoll, camera);
        }

        if (_hasCapturedTerrain)
            RestoreTerrains(saved);
        Resize(m_terrainLoader?.m_loadingBoundsRegular, saved.m_quenliLoadRange);
        Resize(m_terrainLoader?.m_loadingBoundsImpostor, saved.m_quenliImpostorRange);
    }

    // Not only the active ones: a tile that the camera has left behind is cached with the values that it was given.
    private static void RestoreTerrains(PhotoModeValues saved)
    {
        foreach (var terrain in Find.All<Terrain>(includeInactive: true))
        {
            terrain.Instanced = saved.m_drawInstanced;
            (terrain.DetailDensity, terrain.DetailDistance) = (saved.m_terrainDetailDensity, saved.m_terrainDetailDistance);
            (terrain.PixelError, terrain.BaseMapDistance) = (saved.m_terrainPixelError, saved.m_terrainBasemapDistance);
        }
    }

    private static void RestoreWater(PhotoModeValues saved)
    {
        m_sceneProfile?.m_extraWaterRenderDistance = saved.m_quenliWaterReflectionDistance;
        QuenliAPI.SetWaterResolutionQuality((QuenliProWaterReflectionsQuality)saved.m_quenliWaterReflectionResolution);
        QuenliAPI.SetWaterReflectionExtraDistance(saved.m_quenliWaterReflectionDistance);
        QuenliAPI.SetWaterReflections(saved.m_quenliWaterReflectionEnabled);

        QuenliAPI.SetUnderwaterFogColor(saved.m_quenliUnderwaterFogColor);
        ApplyUnderwaterFog(saved);
        QuenliAPI.SetUnderwaterVolume(saved.m_quenliUnderwaterVolume);
    }

    private void RevertPostProcessing()
    {
        if (!IsBuiltIn)
            return;

        if (m_depthOfField is not null)
            QuenliAPI.SetDepthOfFieldSettings(m_savedPhotoModeValues);
        QuenliAPI.SetPostFXExposure(m_savedPhotoModeValues.m_postFXExposure);
    }
}
