namespace QuenliRoads.World;

/// <summary>What a spawner places, by which rules and how far around itself.</summary>
public sealed class SpawnerSettings : DataAsset
{
    public QuenliResource m_resources = new();
    public List<SpawnRule> m_spawnerRules = [];
    public bool m_isWorldmapSpawner;
    public float m_spawnRange;
    public float m_spawnDensity;
}
