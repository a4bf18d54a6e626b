using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// The lighting that the scene was authored with. It is carried with the scene; the weather's curves light it in play.
public sealed partial class QuenliGlobal
{
    public const string m_shaderLightDirection = "_Tsq_MainLightDir";
    public const string m_shaderLightColor = "_Tsq_MainLightColor";
    public const string m_shaderSpecLightColor = "_Tsq_MainLightSpecular";
    public const string m_shaderWind = "_WaveDirection";
    public const string m_shaderReflectionTexture = "_ReflectionTex";

    public SceneObject? m_globalCanvas { get => field.OrNull(); set; }
    public Material? WaterMaterial, m_masterSkyboxMaterial;

    // The profiles, and which of their entries are chosen.
    public QuenliLightingProfile? m_lightingProfile;
    public QuenliWaterProfile? m_waterProfile;
    public QuenliSettings? m_quenliSettings;
    public string m_typeOfLighting = "Morning";
    public int m_lightingProfileIndex, m_waterProfileIndex;
    public bool m_currentIsUserProfile, m_lightingHasBeenSaved, m_waterHasBeenSaved;

    // Post-processing and sound.
    public string m_postProcessingProfile = "Default Evening Post Processing";
    public string m_hDPostProcessingProfile = "Default Evening Post Processing";
    public bool m_directToCamera = true, m_parentObjects = true, m_hideProcessVolume = true;
    public bool m_enablePostProcessing = true, m_enableAmbientAudio = true, m_enableFog = true;
    public SoundClip? m_ambientAudio;
    public float m_ambientVolume = 0.55f;

    // The sun. A shadow resolution of -1 leaves it to the quality level.
    public float m_sunRotation, m_sunPitch = 65, m_shadowStrength = 1;
    public Color m_sunColor = Color.White, m_mainlineSunColor = Color.White, m_premiumSunColor = Color.White;
    public float m_sunIntensity = 1, m_mainlineSunIntensity = 1, m_premiumSunIntensity = 1;
    public LightShadows m_shadowCastingMode = LightShadows.Soft;
    public int m_sunShadowResolution = -1;

    // The sky, ambient light and fog.
    public Texture? m_skyboxHDRI;
    public Color m_skyboxTint = Color.Grey, m_groundColor = Color.Grey;
    public float m_skyboxExposure = 1.6f, m_sunSize = 0.04f, m_sunConvergence = 10, m_atmosphereThickness = 1;
    public AmbientMode m_ambientMode = AmbientMode.Trilight;
    public float m_ambientIntensity = 1;
    public Color m_skyAmbient = Color.White, m_equatorAmbient = Color.Grey, m_groundAmbient = Color.Grey;
    public FogMode m_fogMode = FogMode.Linear;
    public Color m_fogColor = Color.White;
    public float m_fogDensity = 0.01f, m_fogStartDistance = 15, m_fogEndDistance = 800;
    public PremiumLightingValues m_premiumValues = new();

    // The camera.
    public QuenliProAntiAliasingMode m_antiAliasingMode = QuenliProAntiAliasingMode.TAA;
    public float m_AAJitterSpread = 0.55f, m_AAStationaryBlending = 0.95f, m_AAMotionBlending = 0.9f;
    public float m_AASharpness = 0.25f, m_antiAliasingTAAStrength = 0.7f, m_cameraAperture = 16;
    public bool m_cameraDithering = true, m_usePhysicalCamera, m_globalReflectionProbe = true;
    public Vector2 m_cameraSensorSize = new(70.41f, 52.63f);

    public void LoadProfileType(QuenliLightingProfile profile) =>
        profile.m_selectedLightingProfileValuesIndex = m_lightingProfileIndex;

    public void LoadProfileType(QuenliWaterProfile profile) => profile.m_selectedWaterProfileValuesIndex = m_waterProfileIndex;

    public void CheckPostProcessingFog()
    {
        // Fog is drawn by the materials, so post-processing has none to switch.
    }
}
