namespace QuenliRoads.Content;

/// <summary>One square of the island's grid, with the names of its three scenes.</summary>
public readonly record struct IslandTile(int Column, int Row)
{
    // Tile names end in the moment at which their world was made; ours is always the same world.
    private const string WorldStamp = "20260101 - 090000";

    /// <summary>Every tile, row by row from the south-west.</summary>
    public static IEnumerable<IslandTile> All =>
        from row in Enumerable.Range(0, Island.TileCount)
        from column in Enumerable.Range(0, Island.TileCount)
        select new IslandTile(column, row);

    /// <summary>Its south-west corner at the terrain's base, in world coordinates.</summary>
    public Vector3 Corner => new(Column * Island.TileSize - Island.Size / 2, 0, Row * Island.TileSize - Island.Size / 2);

    public string Name => $"Terrain_{Column}_{Row}-{WorldStamp}";

    public string ImpostorName => $"Impostor_{Column}_{Row}-{WorldStamp}";

    public string ColliderName => $"Collider_{Column}_{Row}-{WorldStamp}";

    public string ScenePath => $"Island/{Name}";

    public string ImpostorPath => $"Island/{ImpostorName}";

    public string ColliderPath => $"Island/{ColliderName}";

    /// <summary>The tile under a world position. A border belongs to the tile north or east of it.</summary>
    public static IslandTile At(Vector3 position) => new(IndexOf(position.X), IndexOf(position.Z));

    private static int IndexOf(float coordinate) => (int)MathF.Floor((coordinate + Island.Size / 2) / Island.TileSize);
}
