namespace QuenliRoads.World;

/// <summary>A detail resource as an asset of its own.</summary>
public sealed class ResourceProtoDetailSO : DataAsset
{
    public ResourceProtoDetail m_detail = new();
}
