namespace QuenliRoads.World;

/// <summary>One spawner of a biome. Entries sort by the name of their settings.</summary>
public sealed class BiomeSpawnerListEntry : IComparable
{
    public bool m_autoAssignPrototypes;
    public SpawnerSettings? m_spawnerSettings;
    public bool m_isActiveInStamper;
    public bool m_isActiveInBiome;

    public int CompareTo(object? obj) => obj is BiomeSpawnerListEntry other
        ? string.Compare(m_spawnerSettings?.Name, other.m_spawnerSettings?.Name, StringComparison.CurrentCulture)
        : throw new NotImplementedException("A biome's spawner can only be compared with another.");
}
