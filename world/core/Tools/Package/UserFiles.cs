namespace QuenliRoads.World;

/// <summary>The order in which the tools list biomes.</summary>
public enum SortBiomesBy { Name, OrderNumber }

/// <summary>The presets and settings that the tools offer in their menus.</summary>
public sealed class UserFiles : DataAsset
{
    public bool m_autoAddNewFiles = true;
    public bool m_updateFilesWithQuenliUpdate = true;
    public SortBiomesBy m_sortBiomesBy;
    public List<BiomePreset> m_biomePresets = [];
    public List<SpawnerSettings> m_spawnerSettings = [];
    public List<ExportTerrainLODSettings> m_exportTerrainSettings = [];

    /// <summary>Does nothing: only an editor can tell which files are gone.</summary>
    public void PruneNonExisting()
    {
    }
}
