/*
 * Holds the cloud values of the weather and pushes them into the cloud layer, together with the
 * daylight values that the atmosphere takes. Setters such as CloudScale give Change their field
 * and the shared m_updateClouds flag, whereas EnableClouds has it run UpdateCloudSettings. That
 * method picks one of two HandOver overloads for each target that is valid and present. A write
 * straight to a public field goes past Change, so it needs a call to UpdateCloudSettings before
 * the targets see it.
 */
namespace QuenliRoads.World;

// The clouds' settings, and their hand-over to the cloud layer.
public sealed partial class TessarocGlobalWeather
{
    /// <summary>
    /// Stands in for the water's level where no water system is valid, and DefaultSnow measures its
    /// snowing height from it too.
    /// </summary>
    private const float SeaLevelWithoutWater = 50;

    public bool m_enableClouds = true;
    public int m_cloudHeight = 50;
    public Color m_cloudAmbientColor = Color.White;
    public float m_cloudScale = 1;
    public float m_cloudOffset = 50;
    public Curve? m_cloudDomeBrightness;
    public float m_cloudBrightness = 1.4f;
    public float m_cloudFade = 300;
    /// <summary>
    /// The third component never reaches the cloud layer as stored, because HandOver puts the wind
    /// speed in its place.
    /// </summary>
    public Vector4 m_cloudTilingAndWind = new(2, 0.6f, 1, -16);
    public Vector4 m_cloudOpacity = new(0.6f, 1, 0.4f, 1);
    public float m_cloudRotationSpeedLow = 0.225f;
    public float m_cloudRotationSpeedMiddle = 0.12f;
    public float m_cloudRotationSpeedFar = 0.08f;

    public SceneObject? m_cloudsMeshRenderer { get => field.OrNull(); set; }

    public bool EnableClouds
    {
        get => m_enableClouds;
        // Runs the full hand-over from the callback instead of passing the m_updateClouds flag,
        // and that hand-over is what switches the renderer on or off.
        set => Change(ref m_enableClouds, value, static w => w.UpdateCloudSettings());
    }
    public int CloudHeight { get => m_cloudHeight; set => Change(ref m_cloudHeight, value, ref m_updateClouds); }
    public float CloudScale { get => m_cloudScale; set => Change(ref m_cloudScale, value, ref m_updateClouds); }
    public float CloudOffset { get => m_cloudOffset; set => Change(ref m_cloudOffset, value, ref m_updateClouds); }
    public float CloudBrightness { get => m_cloudBrightness; set => Change(ref m_cloudBrightness, value, ref m_updateClouds); }
    public float CloudFade { get => m_cloudFade; set => Change(ref m_cloudFade, value, ref m_updateClouds); }
    public Vector4 CloudOpacity { get => m_cloudOpacity; set => Change(ref m_cloudOpacity, value, ref m_updateClouds); }

    public Color CloudAmbientColor
    {
        get => m_cloudAmbientColor;
        set => Change(ref m_cloudAmbientColor, value, ref m_updateClouds);
    }

    public float CloudRotationSpeedLow
    {
        get => m_cloudRotationSpeedLow;
        set => Change(ref m_cloudRotationSpeedLow, value, ref m_updateClouds);
    }

    public float CloudRotationSpeedMiddle
    {
        get => m_cloudRotationSpeedMiddle;
        set => Change(ref m_cloudRotationSpeedMiddle, value, ref m_updateClouds);
    }

    public float CloudRotationSpeedFar
    {
        get => m_cloudRotationSpeedFar;
        set => Change(ref m_cloudRotationSpeedFar, value, ref m_updateClouds);
    }

    public Curve? CloudDomeBrightness
    {
        get => m_cloudDomeBrightness;
        set => Change(ref m_cloudDomeBrightness, value, ref m_updateClouds);
    }

    public Vector4 CloudTilingAndWind
    {
        get => m_cloudTilingAndWind;
        set => Change(ref m_cloudTilingAndWind, value, ref m_updateClouds);
    }

    /// <summary>Hands the cloud settings to the cloud layer, and the clear day's curves to the atmosphere.</summary>
    public void UpdateCloudSettings() => Guard("Updating Cloud settings had a issue ", static weather =>
    {
        // The two targets are tested separately, so a scene without a cloud layer still gets its
        // atmosphere values, and the other way round.
        if (weather.CloudSystemValid && Tsq_VFX_Clouds.Instance is { } clouds)
            weather.HandOver(clouds);
        if (weather.AtmosphereSystemValid && Tsq_VFX_Atmosphere.Instance is { } atmosphere)
            weather.HandOver(atmosphere);
    });

    private void HandOver(Tsq_VFX_Clouds clouds)
    {
        // Only the renderer depends on the switch. The values below are handed over with clouds
        // off as well, so the layer already holds them when it is switched on.
        clouds.SetCloudRenderer(m_enableClouds);
        clouds.SunLight = m_sunLight;
        clouds.AmbColor = m_cloudAmbientColor;
        clouds.m_scale = m_cloudScale;
        // The whole test before the question mark must hold, both the valid flag and a live
        // instance. With water at 12 the layer gets 12, and without water it gets 50.
        clouds.m_seaLevel = WaterSystemValid && TsqS_WaterSystem.Instance is { } water ? water.m_seaLevel : SeaLevelWithoutWater;
        clouds.m_yOffset = m_cloudOffset;
        clouds.Tsq_SkyDome_Opacity = m_cloudOpacity;
        // The curve has no initial value here, so null is handed over until one is set.
        clouds.Tsq_SkyDome_Brightness = m_cloudDomeBrightness;
        clouds.Tsq_Cloud_Brightness = m_cloudBrightness;
        clouds.Tsq_Clouds_Fade = m_cloudFade;
        // The with expression changes a copy and leaves the stored vector alone. At a wind speed
        // of 3, the initial (2, 0.6, 1, -16) is handed over as (2, 0.6, 3, -16).
        clouds.Tsq_Wind_Cloud_Dir = m_cloudTilingAndWind with { Z = m_windSpeed };
        clouds.m_cloudRotationSpeedLow = m_cloudRotationSpeedLow;
        clouds.m_cloudRotationSpeedMiddle = m_cloudRotationSpeedMiddle;
        clouds.m_cloudRotationSpeedFar = m_cloudRotationSpeedFar;
    }

    /// <summary>
    /// Copies the members as they stand and samples nothing for the present hour. A daylight member
    /// added to the weather needs its own line here to reach the atmosphere by this route.
    /// </summary>
    private void HandOver(Tsq_VFX_Atmosphere atmosphere)
    {
        atmosphere.SkyboxMaterial = m_skyboxMaterial;
        atmosphere.TimeOfDaySunColor = m_todSunColor;
        atmosphere.TimeOfDayFogColor = m_todFogColor;
        atmosphere.TimeOfDaySkyColor = m_todAmbientSkyColor;
        atmosphere.TimeOfDayEqutorColor = m_todAmbientEquatorColor;
        atmosphere.TimeOfDayGroundColor = m_todAmbientGroundColor;
        atmosphere.AtmosphereThickness = m_todAtmosphereThickness;
        atmosphere.AmbientIntensity = m_todAmbientIntensity;
        atmosphere.SunBrightnessIntensity = m_todSunIntensity;
        atmosphere.TimeOfDayShadowStrength = m_todSunShadowStrength;
        atmosphere.CloudsHightLevelDensity = m_todCloudHeightLevelDensity;
        atmosphere.CloudsHightLevelThickness = m_todCloudHeightLevelThickness;
        atmosphere.CloudsHightLevelSpeed = m_todCloudHeightLevelSpeed;
        atmosphere.CloudOpacity = m_todCloudOpacity;
        atmosphere.FogDensityColor = m_todFogDensity;
        atmosphere.FogStartDistance = m_todFogStartDistance;
        atmosphere.FogEndDistance = m_todFogEndDistance;
        atmosphere.SunSize = m_todSunSize;
        atmosphere.SunSizeConvergence = m_todSunSizeConvergence;
        atmosphere.SkyboxTint = m_todSkyboxTint;
        atmosphere.SkyboxExposure = m_todSkyboxExposure;
        atmosphere.TODSkyboxFogHeight = m_todSkyboxFogHeight;
        atmosphere.TODSkyboxFogGradient = m_todSkyboxFogGradient;
    }
}
