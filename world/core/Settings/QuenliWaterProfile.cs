/*
 * Holds the settings of a scene's water as plain fields, beside a list of the looks to choose
 * from. Nearly all of it is data for other code to read, and setting one field does not adjust
 * another. The exception is the reflection texture's size, which UpdateTextureResolution derives
 * from the chosen quality and which stays as it was until that method is called.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>How a scene's water is built, reflected and seen from below, with the looks that it can take.</summary>
public sealed class QuenliWaterProfile : DataAsset
{
    public bool m_reimportPremiumShader;
    public bool m_multiSceneLightingSupport = true;
    public bool m_renamingProfile;
    public bool m_updateInRealtime;
    public bool m_allowMSAA;
    public bool m_useHDR;

    /// <summary>Reflections stop while the camera is more than <see cref="m_disableHeight"/> above the water.</summary>
    public bool m_enableDisabeHeightFeature = true;
    /// <summary>
    /// Measured from the water and not from zero: with water at 50, the default stops reflections
    /// once the camera is above 150.
    /// </summary>
    public float m_disableHeight = 100;
    public string m_selectedProfile = "Deep Blue Ocean";
    public float m_interval = 0.25f;
    public bool m_useCustomRenderDistance;
    public bool m_enableLayerDistances;
    public float m_customRenderDistance = 500;

    /// <summary>One distance for each object layer.</summary>
    public float[] m_customRenderDistances = new float[Layers.Count];
    public QuenliPlanarReflections.PlanarReflectionSettings? m_reflectionSettingsData;
    public bool m_editSettings;
    public int m_selectedWaterProfileValuesIndex;

    // Caustics.
    public bool m_useCastics = true;
    /// <summary>
    /// The stored light goes through OrNull on every read, so this can give null even after a light
    /// was assigned. Read it once into a local, check that, and use the local.
    /// </summary>
    public Light? m_mainCausticLight { get => field.OrNull(); set; }
    public int m_causticFramePerSecond = 24;
    public float m_causticSize = 15;

    // What the water is made from.
    public Template? m_waterPrefab;
    public Template? m_underwaterParticles;
    public Template? m_underwaterHorizonPrefab;
    public Template? m_premiumPlanarReflections;
    public Template? m_transitionFXPrefab;
    /// <summary>
    /// Starts empty, so even index 0 has no entry until a look is added.
    /// </summary>
    public List<QuenliWaterProfileValues> m_waterProfiles = [];
    public Material? m_activeWaterMaterial;

    // The mesh.
    public bool m_enableWaterMeshQuality;
    public WaterMeshQuality m_waterMeshQuality = WaterMeshQuality.Medium;
    public MeshType m_meshType = MeshType.Plane;
    public int m_zSize = 1000;
    public int m_xSize = 1000;
    public int m_customMeshQuality = 100;

    // Reflections.
    public bool m_enableReflections = true;
    public bool m_disablePixelLights = true;
    public QuenliProWaterReflectionsQuality m_reflectionResolution = QuenliProWaterReflectionsQuality.Resolution512;
    /// <summary>
    /// Matches the default quality above. After changing that quality, call
    /// UpdateTextureResolution, or this keeps the old size.
    /// </summary>
    public int m_textureResolution = 512;
    public float m_clipPlaneOffset = 40;
    /// <summary>
    /// A mask of layers and not a layer's index, so build it with Layers.MaskOf.
    /// </summary>
    public int m_reflectedLayers = Layers.MaskOf(Layers.Default);
    public float m_premiumReflectionIntensity = 1;

    // Features.
    public bool m_enableOceanFoam = true;
    public bool m_enableBeachFoam = true;
    public bool m_enableGPUInstancing = true;
    public bool m_autoWindControlOnWater = true;
    public bool m_supportUnderwaterEffects = true;
    public bool m_supportUnderwaterPostProcessing = true;
    public bool m_supportUnderwaterFog = true;
    public bool m_supportUnderwaterParticles = true;

    /// <summary>Brings <see cref="m_textureResolution"/> into line with the chosen quality.</summary>
    public void UpdateTextureResolution()
    {
        // Each step of the enum doubles the size: a value of 6 gives 8 << 6 = 512. A number that
        // the enum does not define leaves the size alone. Without the check it would still be
        // shifted, and since C# uses only the low five bits of the count, 32 would give 8.
        if (Enum.IsDefined(m_reflectionResolution))
            m_textureResolution = 8 << (int)m_reflectionResolution;
    }
}
