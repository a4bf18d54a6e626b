namespace QuenliRoads.World;

/// <summary>What a load pass wants done to one of a tile's reference lists.</summary>
public enum ReferenceChange { AddImpostorReference, AddRegularReference, RemoveImpostorReference, RemoveRegularReference }

/// <summary>One queued change of a load pass.</summary>
/// <param name="m_terrainScene">The tile.</param>
/// <param name="m_referenceChange">What is done to it.</param>
/// <param name="m_forced">A removal unloads the scene instead of caching it.</param>
/// <param name="m_distance">From the requester to the tile. The nearest change is applied first.</param>
public readonly record struct TerrainSceneActionQueueEntry(
    TerrainScene m_terrainScene, ReferenceChange m_referenceChange, bool m_forced, float m_distance);
