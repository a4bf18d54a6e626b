namespace QuenliRoads.World;

/// <summary>The biome whose resources stay when all others are removed.</summary>
public sealed class RemoveNonBiomeResourcesSettings : DataAsset
{
    public BiomeControllerSettings? m_biomeControllerSettings;
    public List<SpawnerSettings> m_spawnerSettingsList = [];
}
