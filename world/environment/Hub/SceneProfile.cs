using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>A world scene's environment: its clock, lighting, water, player, culling and terrain loading.</summary>
public sealed partial class SceneProfile : LightingAsset
{
    public string ProfileVersion = "None";
    public bool m_reimportPremiumShader;
    public string? m_savedFromScene;

    /// <summary>The clock that counts: the hub adopts this very record, so writing to it sets the time.</summary>
    public QuenliTimeOfDay m_quenliTimeOfDay = new();

    public QuenliWeather m_quenliWeather = new();

    // Kept for setting a scene up: the quality level gives the detail, and the weather's curves the sun's colour.
    public float m_lodBias = 2;
    public PixelTexture? m_kelvinTexture;

    // Lighting.
    public GlobalSystemMode m_lightSystemMode = GlobalSystemMode.Quenli;
    public SceneObject? m_thirdPartyLightObject { get => field.OrNull(); set; }
    public bool DefaultLightingSet;
    public bool m_lightingMultiSceneLightingSupport = true;
    public bool m_lightingUpdateInRealtime;
    public QuenliLightingProfileType m_profileType = QuenliLightingProfileType.HDRI;
    public bool m_lightingEditSettings;
    public bool m_isUserProfileSet;
    public float m_depthOfFieldFocusDistance = 50;
    public ReflectionProbeData m_reflectionProbeData = new();
    public Light? m_sunLight { get => field.OrNull(); set; }
    public Light? m_moonLight { get => field.OrNull(); set; }

    // The player. Play reads only the kind of controller; the rest is for setting a scene up, and ours place their own.
    public EnvironmentControllerType m_controllerType = EnvironmentControllerType.FlyingCamera;
    public bool m_setupPostFX = true;
    public bool m_spawnPlayerAtCurrentLocation = true;
    public bool m_instantiateCustomControllers;
    public SceneObject? m_customPlayer { get => field.OrNull(); set; }
    public Camera? m_customCamera { get => field.OrNull(); set; }
}
