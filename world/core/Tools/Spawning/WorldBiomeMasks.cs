namespace QuenliRoads.World;

/// <summary>The spawner that lays the biomes out on the world map.</summary>
public sealed class WorldBiomeMasks : Spawner;
