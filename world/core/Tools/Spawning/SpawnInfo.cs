namespace QuenliRoads.World;

/// <summary>What a spawner found at one place.</summary>
public sealed class SpawnInfo
{
    public Spawner? m_spawner { get => field.OrNull(); set; }
    public bool m_outOfBounds = true;
    public bool m_wasVirginTerrain;
    public float m_spawnRotationY;
    public float m_fitness;

    // What the ray from above hit.
    public float m_hitDistance;
    public Vector3 m_hitLocation;
    public Vector3 m_hitNormal;
    public SceneObject? m_hitObject { get => field.OrNull(); set; }
    public Terrain? m_hitTerrain { get => field.OrNull(); set; }

    // The ground there, and round about.
    public float m_terrainHeight;
    public float m_terrainSlope;
    public Vector3 m_terrainNormal;
    public float[] m_textureStrengths = [];
    public Vector3[] m_areaHits = [];
    public float m_areaMinSlope;
    public float m_areaAverageSlope;
    public float m_areaMaxSlope;
}
