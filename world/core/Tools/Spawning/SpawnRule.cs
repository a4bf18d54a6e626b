using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>One thing that a spawner places.</summary>
public sealed class SpawnRule
{
    public string m_name = "";
    public SpawnerResourceType m_resourceType;

    /// <summary>The place of its resource among those of that type.</summary>
    public int m_resourceIdx;
    public int m_spawnedInstances;
    public SpawnerTargetMode m_goSpawnTargetMode;

    public string GUID { get; init; } = Guid.NewGuid().ToString();
}
