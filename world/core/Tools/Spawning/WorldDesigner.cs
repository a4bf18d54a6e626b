namespace QuenliRoads.World;

/// <summary>The spawner that scatters stamps over the world map.</summary>
public sealed class WorldDesigner : Spawner;
