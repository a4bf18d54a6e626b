using System.Text;
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>The size and make-up of a world that is to be created or updated.</summary>
public sealed class WorldCreationSettings : DataAsset
{
    private const int LargestTexture = 2048;
    private const int SmallestPatch = 8;

    public EnvironmentSizePreset m_targetSizePreset = EnvironmentSizePreset.Large;
    public EnvironmentTarget m_qualityPreset = EnvironmentTarget.Desktop;
    public int m_xTiles = 1;
    public int m_zTiles = 1;
    public int m_tileSize = 1024;
    public float m_tileHeight = 1000;
    public string m_dateTimeString = "";
    public int m_seaLevel = 50;
    public bool m_createInScene;
    public bool m_autoUnloadScenes;
    public bool m_applyFloatingPointFix;
    public bool m_recenterOnUpdate;
    public Vector2Double m_centerOffset;
    public bool m_isWorldMap;
    public bool m_autoSpawnBiome = true;
    public QuenliDefaults? m_quenliDefaults;
    public List<BiomeSpawnerListEntry> m_spawnerPresetList = [];
    public WorldMapStampSettings? m_worldMapStampSettings;

    // For an update: which tiles are made, and where the old ones go in the new grid.
    public List<bool> m_terrainCreationSwitches = [];
    public int m_oldTerrainsOffsetX;
    public int m_oldTerrainsOffsetZ;

    /// <summary>
    /// Corrects resolutions that a terrain cannot have, and returns one line for each correction. A world map has the same
    /// limits.
    /// </summary>
    public string CheckSettings(bool isWorldMap)
    {
        if (m_quenliDefaults is not { } defaults)
            return "";

        var report = new StringBuilder();
        ref var heights = ref defaults.m_heightmapResolution;
        if (!BitOperations.IsPow2(heights - 1))
            Correct(ref heights, ClosestPowerOfTwo(heights) + 1, "Height map size must be power of 2 + 1 number!");

        ref var control = ref defaults.m_controlTextureResolution;
        Correct(ref control, ClosestPowerOfTwo(control), "Control texture resolution must be power of 2!");
        Correct(ref control, Math.Min(control, LargestTexture), "Control texture resolution must be <= 2048!");

        ref var baseMap = ref defaults.m_baseMapSize;
        Correct(ref baseMap, ClosestPowerOfTwo(baseMap), "Basemap size must be power of 2!");
        Correct(ref baseMap, Math.Min(baseMap, LargestTexture), "Basemap size must be <= 2048!");

        ref var details = ref defaults.m_detailResolution;
        Correct(ref details, ClosestPowerOfTwo(details), "Detail map size must be power of 2!");

        ref var patch = ref defaults.m_detailResolutionPerPatch;
        Correct(ref patch, Math.Max(patch, SmallestPatch), "Detail resolution per patch must be >= 8!");
        return report.ToString();

        void Correct(ref int value, int allowed, string rule)
        {
            if (value != allowed)
                report.Append($"{rule} {value} was changed to {allowed}.\n");
            value = allowed;
        }
    }

    // A value halfway between two powers takes the larger.
    private static int ClosestPowerOfTwo(int value)
    {
        var below = 1 << BitOperations.Log2((uint)Math.Max(value, 1));
        return value - below < 2 * below - value ? below : 2 * below;
    }
}
