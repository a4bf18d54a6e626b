namespace QuenliRoads.World;

/// <summary>A texture resource as an asset of its own.</summary>
public sealed class ResourceProtoTextureSO : DataAsset
{
    public ResourceProtoTexture m_texture = new();
}
