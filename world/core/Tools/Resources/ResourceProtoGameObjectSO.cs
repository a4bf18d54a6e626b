namespace QuenliRoads.World;

/// <summary>An object resource as an asset of its own.</summary>
public sealed class ResourceProtoGameObjectSO : DataAsset
{
    public ResourceProtoGameObject m_gameObject = new();
}
