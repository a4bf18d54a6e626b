namespace QuenliRoads.World;

/// <summary>A set of spawners that make one kind of country.</summary>
public sealed class BiomePreset : DataAsset
{
    /// <summary>Its place in the tools' menus.</summary>
    public int m_orderNumber;
    public List<BiomeSpawnerListEntry> m_spawnerPresetList = [];
}
