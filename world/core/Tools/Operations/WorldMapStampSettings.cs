namespace QuenliRoads.World;

/// <summary>The stamps of a world map, and the size of the world that they are scaled up to.</summary>
public sealed class WorldMapStampSettings : DataAsset
{
    public int m_worldMapSize = 2048;
    public int m_targetWorldSize = 2048;
    public int m_tiles = 1;
    public int m_tilesize = 1024;
    public int m_tileHeight = 1024;
    public int m_heightmapResolution = 1025;
    public float m_minWorldHeight;
    public float m_maxWorldHeight = 1024;
    public StamperSettings? m_baseTerrainStamperSettings;
    public List<StamperSettings> m_stamperSettingsList = [];
}
