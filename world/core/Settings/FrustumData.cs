namespace QuenliRoads.World;

/// <summary>The grid with which the premium planar reflections test whether any water is in view.</summary>
public sealed class FrustumData
{
    public bool m_useFrustumCalculation;
    public float m_worldSize = 1024;
    public Vector2 m_worldOrigin = new(-512, -512);
    public int m_cullingGroupResolution = 100;
    public bool m_drawGizmos;
    public bool m_debug;
    public int m_percentageCount = 5;

    /// <summary>The boxes that are tested against the view, once the grid has been laid.</summary>
    public Bounds[]? m_cullingGroup;
    public int m_resultsCount;
}
