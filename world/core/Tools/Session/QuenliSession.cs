namespace QuenliRoads.World;

/// <summary>The record of how a world was built.</summary>
public sealed class QuenliSession : DataAsset
{
    public string m_name = "";
    public string m_description = "";
    public string m_dateCreated = "";
    public int m_terrainWidth;
    public int m_terrainDepth;
    public int m_terrainHeight;
    public float m_seaLevel;
    public float m_spawnDensity;
    public bool m_isLocked;

    /// <summary>The settings of each operation, in the order in which they were applied.</summary>
    public List<DataAsset> m_operations = [];
    public List<TerrainMinMaxHeight> m_terrainMinMaxCache = [];
    public List<BakedMaskCacheEntry> m_bakedMaskCacheEntries = [];
    public SpawnerSettings? m_worldBiomeMaskSettings;
    public Texture? m_previewImage;
}
