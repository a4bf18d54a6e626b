namespace QuenliRoads.World;

/// <summary>The footprint of a resource, and its place among a terrain's prototypes.</summary>
public sealed class ResourceProtoDNA
{
    public float m_boundsRadius = 1;
    public float m_scaleMultiplier = 1;
    public string m_extParam = "";
    public int m_protoIdx;

    public void Update(int idx) => m_protoIdx = idx;

    public void Update(int idx, float width, float height)
    {
        m_protoIdx = idx;
        m_boundsRadius = width;
    }

    /// <summary>A resource whose scale varies keeps the radius that it was given by hand.</summary>
    public void Update(int idx, float width, float height, float minScale, float maxScale) => Update(idx);
}
