namespace QuenliRoads.World;

/// <summary>The rules whose resources a terrain does not have yet.</summary>
public sealed class TerrainMissingSpawnRules
{
    public Terrain? terrain { get => field.OrNull(); set; }
    public List<SpawnRule> spawnRulesWithMissingResources = [];
}
