namespace QuenliRoads.World;

/// <summary>The volume of fog that fills the water on the premium pipeline.</summary>
public sealed class UnderwaterFogProfile
{
    public Color m_albedo = new(0.1780883f, 0.3396979f, 0.5471698f, 1);
    public float m_fogDistance = 2.5f;
    public Vector3 m_size = new(1000);
    public float m_distanceFadeStart = 10000;
    public float m_distanceFadeEnd = 10000;
    public Texture? m_texture;
    public Vector3 m_scrollSpeed = new(0.1f, 0, 0.12f);
    public Vector3 m_tiling = new(256);
}
