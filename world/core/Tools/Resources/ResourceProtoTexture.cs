namespace QuenliRoads.World;

/// <summary>A ground texture that a spawner can paint.</summary>
public sealed class ResourceProtoTexture
{
    public string m_name = "";
    public TerrainLayer? m_layer;
}
