namespace QuenliRoads.World;

/// <summary>The place that a spawn extension is asked to fill.</summary>
public sealed class SpawnExtensionInfo
{
    public Vector3 m_position;
    public Quaternion m_rotation;
    public Vector3 m_scale;
    public float m_fitness;
    public Terrain? m_currentTerrain { get => field.OrNull(); set; }
}
