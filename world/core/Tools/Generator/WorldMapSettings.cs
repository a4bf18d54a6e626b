namespace QuenliRoads.World;

/// <summary>Where the world map stands.</summary>
public sealed class WorldMapSettings : DataAsset
{
    public float m_x;
    public float m_y = 50;
    public float m_z;
}
