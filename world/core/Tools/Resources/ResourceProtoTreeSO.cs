namespace QuenliRoads.World;

/// <summary>A tree resource as an asset of its own.</summary>
public sealed class ResourceProtoTreeSO : DataAsset
{
    public ResourceProtoTree m_tree = new();
}
