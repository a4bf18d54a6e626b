namespace QuenliRoads.World;

/// <summary>The names of the terrains to flatten.</summary>
public sealed class FlattenOperationSettings : DataAsset
{
    public List<string> m_TerrainsList = [];
}
