namespace QuenliRoads.World;

/// <summary>One spawn extension of a group, and how its runs vary.</summary>
public sealed class ResourceProtoSpawnExtensionInstance
{
    /// <summary>The object whose <see cref="ISpawnExtension"/> components do the spawning.</summary>
    public SceneObject? m_spawnerPrefab { get => field.OrNull(); set; }
    public float m_minSpawnOffsetY = -0.3f;
    public float m_maxSpawnOffsetY = -0.1f;
    public float m_minRotationOffsetY = -180;
    public float m_maxRotationOffsetY = 180;
    public int m_minSpawnerRuns = 1;
    public int m_maxSpawnerRuns = 1;

    // Scale.
    public float m_minScale = 1;
    public float m_maxScale = 1;
    public float m_commonScale = 1;
    public float m_scaleRandomPercentage = 0.5f;
    public Curve m_scaleByDistance = new(new CurveKey(0, 1), new CurveKey(1, 1));
    public Vector3 m_minXYZScale = new(0.75f);
    public Vector3 m_maxXYZScale = new(1.5f);
    public Vector3 m_XYZScaleRandomPercentage = new(0.5f);
}
