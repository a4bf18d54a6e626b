/*
 * Turns the domes a little in each late update and, at longer intervals counted by currentTick,
 * runs CloudsUpdate for the costlier rest. That refresh picks the sun or the moon, writes its
 * direction and colour with the fog colour and brightness to the global shader values, and places
 * the clouds by the camera. The weather is linked on demand: a refresh that finds none only looks
 * it up and leaves the work to the next one.
 */
namespace QuenliRoads.World;

/// <summary>Keeps the three cloud domes turning above the camera, and tells their shaders where the light comes from.</summary>
public sealed class Tsq_VFX_Clouds : Component
{
    public const string SkyDomeName = "Tsq_VFX_SkyDome";
    public const string LowDomeName = "Tsq_VFX_SkyDome_Clouds_Low";
    public const string MiddleDomeName = "Tsq_VFX_SkyDome_Clouds_Middle";
    public const string FarDomeName = "Tsq_VFX_SkyDome_FarClouds";
    public const string SpaceName = "Tsq_VFX_SkyDome_Space";

    /// <summary>Fair-weather clouds are this much brighter than their curve says.</summary>
    internal const float ClearDayBoost = 1.35f;

    // Where the domes stand, and how many degrees they turn in a second.
    public bool m_trackPlayer = true, m_followCamOnYAxis = true;
    public float m_yOffset = 50, m_seaLevel = 50, m_scale = 1;
    public float m_cloudRotationSpeedLow = 0.3f, m_cloudRotationSpeedMiddle = 0.2f, m_cloudRotationSpeedFar = 0.1f;

    /// <summary>The frames that pass between two refreshes.</summary>
    public int UpdateTicks = 30;

    /// <summary>
    /// Counts frames since the last refresh. With UpdateTicks at 30, the refresh frame ends at 1,
    /// the next 30 frames see 1 to 30, and the frame that sees 31 refreshes again.
    /// </summary>
    public int currentTick;

    // The light.
    public Color AmbColor = new(0.12f, 0.12f, 0.22f);
    public Vector3 SunDirection;
    public Curve? Tsq_SkyDome_Brightness;
    public float Tsq_Clouds_Fade = 128;

    // Kept for cloud materials that want them.
    public Vector4 Tsq_Wind_Cloud_Dir, Tsq_SkyDome_Opacity;
    public CubeTexture? Tsq_Clouds_HDRI;
    public float Tsq_Cloud_Brightness = 1, Tsq_Clouds_HDRI_Blur_Level = 1, Tsq_Clouds_Clouds_Blur_Level = 1;
    public float Tsq_Clouds_Clouds_Distortion_Level = 0.5f, Tsq_Clouds_Height_Mask = 2.5f;

    public Material? CloudParticleMateiral, SpaceMaterial;
    public List<Material> CloudLayerMaterials = [];

    public static Tsq_VFX_Clouds? m_instance { get => Latest<Tsq_VFX_Clouds>.Value; set => Latest<Tsq_VFX_Clouds>.Value = value; }

    public static Tsq_VFX_Clouds? Instance => m_instance;

    public Light? SunLight { get => field.OrNull(); set; }
    public Camera? GameCam { get => field.OrNull(); set; }
    public Transform? CloudsPrefab { get => field.OrNull(); set; }
    public SceneObject? SkyDome { get => field.OrNull(); set; }
    public SceneObject? SkyDomeLow { get => field.OrNull(); set; }
    public SceneObject? SkyDomeMiddle { get => field.OrNull(); set; }
    public SceneObject? SkyDomeFar { get => field.OrNull(); set; }
    public TessarocGlobalWeather? WeatherSystem { get => field.OrNull(); set; }

    /// <summary>
    /// These tests look at the present references on each reading, so they stay right when a dome
    /// or light comes or goes.
    /// </summary>
    public bool m_cloudLowExists => SkyDomeLow is not null;
    public bool m_cloudMidExists => SkyDomeMiddle is not null;
    public bool m_cloudFarExists => SkyDomeFar is not null;
    public bool m_cloudMaterialExists => CloudParticleMateiral is not null;
    public bool m_gradientOrCurvesExists => Tsq_SkyDome_Brightness is not null;
    public bool m_sunExists => SunLight is not null;
    public bool m_cameraExists => GameCam is not null;

    // After the atmosphere, so that the clouds are lit by this frame's sun.
    protected override int RunOrder => 2;

    public bool CheckIfGradientsAndAnimationCruvesExist() => m_gradientOrCurvesExists;

    /// <summary>
    /// Searches by name only for what is not yet set, then refreshes at once. On the first run that
    /// refresh usually has no weather yet and merely links it.
    /// </summary>
    public void Initialize()
    {
        SkyDomeLow ??= Find.Named(LowDomeName);
        SkyDomeMiddle ??= Find.Named(MiddleDomeName);
        SkyDomeFar ??= Find.Named(FarDomeName);
        SkyDome ??= Find.Named(SkyDomeName);
        GameCam ??= Camera.Main;
        SunLight ??= QuenliUtils.GetMainDirectionalLight(false, true);
        CloudsUpdate();
    }

    /// <summary>
    /// The result is false when there is no weather, and also when the weather lacks the light for
    /// that half of the day.
    /// </summary>
    public bool SetSunLight(bool isNight)
    {
        WeatherSystem ??= TessarocGlobalWeather.Instance;
        if (WeatherSystem is not { } weather)
        {
            Log.Error("Global Weather system was not found!");
            return false;
        }

        SunLight = isNight ? weather.m_moonLight : weather.m_sunLight;
        return m_sunExists;
    }

    public void CloudsUpdate()
    {
        if (WeatherSystem is not { } weather)
        {
            // Returning here leaves currentTick as it was, so when OnLateUpdate made the call, the
            // next frame tries again instead of waiting out another interval.
            WeatherSystem = TessarocGlobalWeather.Instance;
            return;
        }

        FeedLight(weather.CheckIsNight());
        // The initial AmbColor lasts only until here; from then on it follows the scene's fog
        // colour.
        AmbColor = SceneLighting.Current.FogColor;
        if (m_cloudMaterialExists)
        {
            Shader.Globals.Set(QuenliShaderID.m_cloudFade, Tsq_Clouds_Fade);
            Shader.Globals.Set(QuenliShaderID.m_cloudAmbientColor, AmbColor);
        }

        // The brightness curve is for clear days. While the weather owns the sky, or under
        // Premium, the global value is left alone. A curve value of 0.8 is written as 1.08.
        var isClear = !weather.OwnsTheSky && weather.m_renderPipeline != QuenliConstants.EnvironmentRenderer.Premium;
        if (isClear && CloudLayerMaterials.Count > 0 && Tsq_SkyDome_Brightness is { } brightness)
            Shader.Globals.Set(QuenliShaderID.m_cloudDomeBrightness, brightness.Evaluate(weather.m_currentTime) * ClearDayBoost);

        // The root stays unrotated, because the turning is kept in the local rotation of each
        // dome.
        if (m_trackPlayer && GameCam is { } camera)
            UpdateCloudPosition(camera.Transform.Position, Quaternion.Identity);
        // The scale goes to this component's own transform, the position to CloudsPrefab. They are
        // the same object unless another prefab was assigned.
        Transform.LocalScale = new Vector3(m_scale);
        currentTick = 0;
    }

    public void UpdateCloudPosition(Vector3 position, Quaternion rotation)
    {
        // The sea level is a floor for the camera's height. With both defaults at 50, a camera at
        // 20 puts the clouds at 100 and one at 120 puts them at 170; without following they stay
        // at 50.
        var height = m_followCamOnYAxis ? Math.Max(m_seaLevel, position.Y) + m_yOffset : m_yOffset;
        CloudsPrefab?.SetPose(position.WithY(height), rotation);
    }

    /// <summary>Shows or hides the domes, provided that all three are there.</summary>
    public void SetCloudRenderer(bool enabled)
    {
        // All or nothing, so a scene that lacks one dome never shows or hides just the others.
        if (!m_cloudLowExists || !m_cloudMidExists || !m_cloudFarExists)
            return;
        SkyDomeLow?.SetActive(enabled);
        SkyDomeMiddle?.SetActive(enabled);
        SkyDomeFar?.SetActive(enabled);
    }

    protected override void OnEnable()
    {
        // The materials and the root are gathered before Initialize, because that ends in
        // CloudsUpdate, which already uses them.
        m_instance = this;
        CloudsPrefab ??= Transform;
        CloudParticleMateiral ??= QuenliUtils.GetParticleMaterial(Object);
        SpaceMaterial ??= Find.Named(SpaceName)?.Get<MeshRenderer>()?.Material;
        if (CloudLayerMaterials.Count == 0)
            CloudLayerMaterials = QuenliUtils.GetCloudLayerMaterials(SkyDomeName, SpaceName);
        Initialize();
    }

    protected override void OnStart()
    {
        // Going through OnEnable again costs little, as found references are kept, and this time
        // the refresh can use the weather that the first pass linked.
        OnEnable();
        currentTick = 0;
        CloudsUpdate();
    }

    protected override void OnLateUpdate()
    {
        Turn(SkyDomeLow, m_cloudRotationSpeedLow);
        Turn(SkyDomeMiddle, m_cloudRotationSpeedMiddle);
        Turn(SkyDomeFar, m_cloudRotationSpeedFar);
        if (currentTick > UpdateTicks)
            CloudsUpdate();
        currentTick++;
    }

    /// <summary>
    /// The step is scaled by the frame time, so the speed does not depend on the frame rate: 0.3
    /// degrees a second makes a full turn in 1200 seconds. Normalising keeps rounding errors from
    /// piling up over thousands of small multiplications.
    /// </summary>
    private static void Turn(SceneObject? dome, float degreesPerSecond)
    {
        if (dome?.Transform is { } pose)
            pose.LocalRotation = Quaternion.Normalize(pose.LocalRotation * Quaternion.Euler(0, degreesPerSecond * Time.Delta, 0));
    }

    /// <summary>
    /// When no light can be had, the global values keep what was last written. At night the moon is
    /// the light, and the sun's direction for the stars is taken as the opposite of the moon's.
    /// </summary>
    private void FeedLight(bool isNight)
    {
        if (!SetSunLight(isNight) || SunLight is not { } light)
            return;

        SunDirection = light.Transform.Forward;
        Shader.Globals.Set(QuenliShaderID.m_SunDirection, SunDirection);
        // The atmosphere has run earlier in this frame, so this colour is the one it has just
        // given the light.
        Shader.Globals.Set(QuenliShaderID.m_SunColor, light.Color);
        Shader.Globals.Set(QuenliShaderID.m_cloudSunDirection, SunDirection);

        // The stars need the sun itself, also while the moon stands in for it.
        if (SpaceMaterial is not null)
            Shader.Globals.Set(QuenliShaderID.m_skySunDirection, isNight ? -SunDirection : SunDirection);
    }
}
