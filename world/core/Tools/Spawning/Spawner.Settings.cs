/*
 * Holds the state that a spawner carries from one run to the next: tuning values, caches of
 * terrain data, lists of what has been cleared, and the state of previews and panels. The rules
 * and resources themselves are not here but in m_settings, a separate asset. Of these fields, the
 * terrain lookup and clearing methods of the class touch only m_lastActiveTerrainSize.
 * WorldBiomeMasks and WorldDesigner inherit them all.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// What the tools keep on a spawner between runs.
public partial class Spawner
{
    public string m_spawnerID = Guid.NewGuid().ToString();
    /// <summary>
    /// Takes only the millisecond part of the clock, so a new spawner starts with a seed from 0 to
    /// 999.
    /// </summary>
    public int m_seed = Time.Clock.GetLocalNow().Millisecond;

    // How places are picked.
    public SpawnerRuleSelector m_spawnRuleSelector = SpawnerRuleSelector.WeightedFittest;
    public float m_locationIncrement = 1;
    public float m_maxJitteredLocationOffsetPct = 0.9f;
    public int m_locationChecksPerInt = 1;
    public int m_maxRandomClusterSize = 50;
    public Curve m_spawnFitnessAttenuator = Curve.Constant(1);
    public Curve m_strengthTransformCurve = ImageMask.NewAnimCurveStraightUpwards();

    // Masks.
    public int m_imageMaskSmoothIterations = 3;
    public int m_noiseMaskOctaves = 8;
    public float m_noiseMaskPersistence = 0.25f;
    public float m_noiseMaskFrequency = 1;
    public float m_noiseMaskLacunarity = 1.5f;
    public float m_noiseZoom = 10;

    // Spawning while the world runs. Times are in seconds.
    public string m_triggerTags = "Player";
    public float m_triggerRange = 130;
    public float m_spawnInterval = 5;
    /// <summary>
    /// About 0.033 seconds, the length of one frame at 30 frames a second.
    /// </summary>
    public float m_updateTimeAllowed = 1f / 30;

    // What a run has read already. Terrains are keyed by their id.
    public Dictionary<int, List<HeightMap>> m_detailMapCache = [];
    public Dictionary<int, List<HeightMap>> m_textureMapCache = [];
    public Dictionary<int, EngineHeightMap> m_heightMapCache = [];
    public Dictionary<string, HeightMap> m_stampCache = [];
    public Dictionary<string, Quadtree<SceneObject>> m_taggedGameObjectCache = [];
    public TreeManager m_treeCache = new();
    /// <summary>
    /// GetCurrentTerrain sets this to the x size of the terrain it finds. If it finds none, or one
    /// without data, the last value stays, so 1024 holds until the first success.
    /// </summary>
    public float m_lastActiveTerrainSize = 1024;

    // What a run has cleared or restored already.
    public List<TerrainPrototypeId> m_clearedTreeProtos = [];
    public List<TerrainPrototypeId> m_clearedDetailProtos = [];
    public List<TerrainPrototypeId> m_clearedGameObjectProtos = [];
    public List<TerrainPrototypeId> m_clearedSpawnExtensionProtos = [];
    public List<TerrainPrototypeId> m_clearedStampDistributionProtos = [];
    public List<TerrainPrototypeId> m_clearedProbeProtos = [];
    public List<string> m_restoredHeightmapTerrains = [];

    // The world designer.
    public List<StamperSettings> m_worldMapStamperSettings = [];
    public List<BiomeSpawnerListEntry> m_BiomeSpawnersToCreate = [];
    public int m_worldDesignerPreviewTileX = TerrainScene.NoCoordinate;
    public int m_worldDesignerPreviewTileZ = TerrainScene.NoCoordinate;
    /// <summary>
    /// Starts at a value that no list index can take, whereas 0 could be read as the first entry.
    /// </summary>
    public int m_worldDesignerBiomePresetSelection = int.MinValue;

    // Previews and panels.
    public RenderTexture?[] m_cachedPreviewColorRenderTextures = new RenderTexture?[maxPreviewedTextures];
    public List<int> m_previewRuleIds = [];
    public bool m_spawnRuleRegularToggleAllState = true;
    public bool m_spawnRuleBiomeMasksToggleAllState = true;
    public bool m_showSeaLevelinStampPreview = true;
    public bool m_terrainGeneratorPanelUnfolded = true;
    public bool m_showSeaLevelPlane = true;
    public bool m_showBoundingBox = true;
}
