using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>What a lighting profile and a scene profile both carry: lighting entries, switches and camera settings.</summary>
public abstract class LightingAsset : DataAsset
{
    public List<QuenliLightingProfileValues> m_lightingProfiles = [];
    public int m_selectedLightingProfileValuesIndex;
    public bool m_renamingProfile;
    public BakeMode m_lightingBakeMode = BakeMode.Realtime;
    public Material? m_masterSkyboxMaterial;

    // What setting a scene up adds to it. A scene made by code adds its own volume, sound and fog instead.
    public bool m_parentObjects = true;
    public bool m_hideProcessVolume = true;
    public bool m_enablePostProcessing = true;
    public bool m_enableAmbientAudio = true;
    public bool m_enableFog = true;

    // Anti-aliasing for setting a scene up. A camera here smooths edges as the quality level or the photo mode says.
    public QuenliProAntiAliasingMode m_antiAliasingMode = QuenliProAntiAliasingMode.TAA;
    public float m_AAJitterSpread = 0.55f;
    public float m_AAStationaryBlending = 0.95f;
    public float m_AAMotionBlending = 0.9f;
    public float m_AASharpness = 0.25f;
    public float m_antiAliasingTAAStrength = 0.7f;

    // The camera for setting a scene up. A camera here is framed by its field of view, which the photo mode sets.
    public bool m_cameraDithering = true;
    public float m_cameraAperture = 16;
    public bool m_usePhysicalCamera;
    public Vector2 m_cameraSensorSize = new(70.41f, 52.63f);
    public float m_cameraFocalLength = 50;
    public bool m_globalReflectionProbe = true;
    public bool m_enableAutoDOF = true;
    public int m_dofLayerDetection = 1;

    /// <summary>The selected entry; none when the index is out of range.</summary>
    public QuenliLightingProfileValues? SelectedLighting =>
        m_lightingProfiles.ElementAtOrDefault(m_selectedLightingProfileValuesIndex);
}
