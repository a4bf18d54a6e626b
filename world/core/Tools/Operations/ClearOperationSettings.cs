/*
 * Carries the choices for one clearing run as plain data, with a separate switch for each kind of
 * spawn, all off at first.
 */
namespace QuenliRoads.World;

/// <summary>Which spawns are cleared, and where.</summary>
public sealed class ClearOperationSettings : DataAsset
{
    public bool m_clearTrees;
    public bool m_clearTerrainDetails;
    public bool m_clearGameObjects;
    public bool m_clearSpawnExtensions;
    public bool m_clearProbes;
    public bool m_clearStamps;
    public ClearSpawnFrom m_clearSpawnFrom;
    public ClearSpawnFor m_clearSpawnFor;
    public SpawnerSettings? m_spawnerSettings;
}
