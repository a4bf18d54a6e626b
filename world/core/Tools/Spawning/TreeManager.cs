namespace QuenliRoads.World;

/// <summary>A spawner's index of where the trees stand.</summary>
public sealed class TreeManager
{
    /// <summary>The prototype index of each tree, by its x and z.</summary>
    public Quadtree<int>? m_terrainTreeLocations;
}
