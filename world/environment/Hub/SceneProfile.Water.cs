/*
 * Holds the water settings of a scene as plain fields with working defaults, from the look and
 * mesh to reflections, redraw timing and underwater effects. Nearly all of it is data that changes
 * nothing by itself when written. The exception is the reflection size, where
 * UpdateTextureResolution turns the chosen quality into a pixel count and has to be called after
 * the quality changes.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// The scene's water. The members that a water profile has too mean the same here.
public sealed partial class SceneProfile
{
    public GlobalSystemMode m_waterSystemMode = GlobalSystemMode.Quenli;
    public SceneObject? m_thirdPartyWaterObject { get => field.OrNull(); set; }
    public bool DefaultWaterSet, m_waterRenamingProfile, m_waterUpdateInRealtime, m_waterEditSettings;
    public bool m_waterMultiSceneLightingSupport = true;

    // Looks.
    public List<QuenliWaterProfileValues> m_waterProfiles = [];
    /// <summary>
    /// Starts at 0 while the list of water profiles starts empty, so check the list's length before
    /// using this as an index.
    /// </summary>
    public int m_selectedWaterProfileValuesIndex;
    public string m_selectedProfile = "Deep Blue Ocean";
    public Material? m_activeWaterMaterial;
    public Template? m_waterPrefab, m_underwaterParticles, m_underwaterHorizonPrefab;
    public Template? m_premiumPlanarReflections, m_transitionFXPrefab;

    // The mesh.
    public bool InfiniteMode = true;
    public bool m_enableWaterMeshQuality;
    public WaterMeshQuality m_waterMeshQuality = WaterMeshQuality.Medium;
    public MeshType m_meshType = MeshType.Plane;
    public Mesh? m_customWaterMesh;
    public int m_zSize = 1000, m_xSize = 1000, m_customMeshQuality = 100;

    // What the reflection shows.
    public bool m_enableReflections = true, m_disablePixelLights = true;
    public bool m_allowMSAA, m_useHDR, m_disaleSkyboxReflection;
    public QuenliProWaterReflectionsQuality m_reflectionResolution = QuenliProWaterReflectionsQuality.Resolution512;
    /// <summary>
    /// Does not follow m_reflectionResolution by itself; it keeps its old value until
    /// UpdateTextureResolution runs.
    /// </summary>
    public int m_textureResolution = 512;
    public float m_clipPlaneOffset = 40;
    public int m_reflectedLayers = 1;
    public QuenliPlanarReflections.PlanarReflectionSettings m_reflectionSettingsData = new();
    public float m_premiumReflectionIntensity = 1;
    public bool m_verifiedPremiumReflections, m_reflectShadowsPremium, m_roughReflectionsPremium;

    // How far it reaches. The saved distances are the base to which the extra distance is added.
    public bool m_useCustomRenderDistance, m_enableLayerDistances;
    public float m_customRenderDistance = 500;
    /// <summary>
    /// One slot per layer, with the length fixed when the profile is created. Every slot starts at
    /// 0.
    /// </summary>
    public float[] m_customRenderDistances = new float[Layers.Count];
    public float m_savedWaterRenderDistance, m_extraWaterRenderDistance;
    public float[] m_savedWaterRenderDistances = new float[Layers.Count];

    // When it is drawn afresh.
    public bool m_autoRefresh = true, m_ignoreSceneConditions = true, m_enableDisabeHeightFeature = true;
    public WaterAutoUpdateMode m_autoUpdateMode = WaterAutoUpdateMode.Interval;
    public float m_interval = 0.25f, m_refreshRate = 0.5f, m_disableHeight = 100;

    // The surface, and the world below it.
    public bool m_enableOceanFoam = true, m_enableBeachFoam = true, m_enableGPUInstancing = true;
    public bool m_autoWindControlOnWater = true;
    public bool m_supportUnderwaterEffects = true, m_supportUnderwaterPostProcessing = true;
    public bool m_supportUnderwaterFog = true, m_supportUnderwaterParticles = true;
    public bool m_useCastics = true;
    public Light? m_mainCausticLight { get => field.OrNull(); set; }
    public int m_causticFramePerSecond = 24;
    public float m_causticSize = 15;

    /// <summary>Brings <see cref="m_textureResolution"/> into line with the chosen quality.</summary>
    public void UpdateTextureResolution()
    {
        // Each step of the enum's value doubles the size: 0 gives 8 and 6 gives 512. An undefined
        // value is ignored and the last size kept, because a shift uses only the low five bits of
        // its count: 40 would act as 8 and give 2048.
        if (Enum.IsDefined(m_reflectionResolution))
            m_textureResolution = 8 << (int)m_reflectionResolution;
    }
}
