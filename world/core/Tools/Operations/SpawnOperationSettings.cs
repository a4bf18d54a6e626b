/*
 * Carries one spawning request as plain data; the area may be null and the spawner list starts
 * empty.
 */
namespace QuenliRoads.World;

/// <summary>Which spawners run, and where.</summary>
public sealed class SpawnOperationSettings : DataAsset
{
    public BoundsDouble? m_spawnArea;
    public BiomeControllerSettings? m_biomeControllerSettings;
    public bool m_isWorldMapSpawner;
    public List<SpawnerSettings> m_spawnerSettingsList = [];
}
