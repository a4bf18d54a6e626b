using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>One named lighting of a scene: its sun, sky, ambient light and fog, and the sky sets of the global weather.</summary>
public sealed class QuenliLightingProfileValues
{
    public string m_typeOfLighting = "Morning";
    public bool m_userCustomProfile;
    public QuenliLightingProfileType m_profileType = QuenliLightingProfileType.HDRI;

    // Post-processing and sound.
    public float m_postProcessExposure = 1;
    public VolumeProfile? m_postProcessProfileBuiltIn;
    public VolumeProfile? m_postProcessProfileMainline;
    public VolumeProfile? m_postProcessProfilePremium;
    public string m_postProcessingProfileGUIDBuiltIn = "";
    public string m_postProcessingProfileGUIDMainline = "";
    public string m_postProcessingProfileGUIDPremium = "";
    public bool m_directToCamera = true;
    public SoundClip? m_ambientAudio;
    public float m_ambientVolume = 0.55f;

    // The sun. Under the weather's sky, the only kind this game has, the sky sets below light the scene in its place.
    public float m_kelvinValue = 5500;
    public float m_sunPitch = 65;
    public float m_sunRotation;
    public Color m_sunColor = Color.White, m_mainlineSunColor = Color.White, m_premiumSunColor = Color.White;
    public float m_sunIntensity = 1, m_mainlineSunIntensity = 1, m_premiumSunIntensity = 1;
    public bool m_useGlobalIllumination = true;
    public LightShadows m_shadowCastingMode = LightShadows.Soft;
    public float m_shadowStrength = 1;
    public float m_shadowDistance = 400;

    // The sky.
    public Texture? m_skyboxHDRI;
    public Color m_skyboxTint = Color.Grey;
    public float m_skyboxExposure = 1.6f;
    public float m_sunSize = 0.04f;
    public float m_sunConvergence = 10;
    public float m_atmosphereThickness = 1;
    public Color m_groundColor = Color.Grey;
    public PremiumLightingValues m_premiumValues = new();

    // Ambient light and fog.
    public AmbientMode m_ambientMode = AmbientMode.Trilight;
    public float m_ambientIntensity = 1;
    public Color m_skyAmbient = Color.White, m_equatorAmbient = Color.Grey, m_groundAmbient = Color.Grey;
    public FogMode m_fogMode = FogMode.Linear;
    public Color m_fogColor = Color.White;
    public float m_fogStartDistance = 15, m_fogEndDistance = 800, m_fogDensity = 0.01f;

    /// <summary>The heading of the sun's path under the global weather, in degrees.</summary>
    public float m_tsqSkySunRotation;

    public TsqSkyAtmosphere m_tsqSkyAtmosphereData = new();
    public TsqSkyCloud m_tsqSkyCloudData = new();
    public TsqSkySeason m_tsqSkySeasonData = new();
    public TsqSkyWind m_tsqSkyWindData = new();
    public TsqSkyWeather? m_tsqSkyWeatherData = new();

    public VolumeProfile? PostProcessProfileBuiltIn
    {
        get => m_postProcessProfileBuiltIn;

        // Only an authoring tool may point an entry at another profile.
        set { }
    }

    /// <summary>Forgets the asset ids, which mean nothing outside an authoring tool.</summary>
    public void FixWarnings() =>
        m_postProcessingProfileGUIDBuiltIn = m_postProcessingProfileGUIDMainline = m_postProcessingProfileGUIDPremium = "";
}
