namespace QuenliRoads.Content;

/// <summary>Something that stands on the island's tiles besides the land itself, such as the roads or the buildings.</summary>
public interface ITileFurnisher
{
    /// <summary>
    /// Called on a worker for each tile that is loaded, where it may make meshes but no scene objects. What it returns, if
    /// anything, is called on the main thread with the tile's root, which stands at the tile's corner.
    /// </summary>
    Action<SceneObject>? Prepare(IslandTile tile, TileForm form);
}

/// <summary>The three scenes of a tile.</summary>
public enum TileForm
{
    /// <summary>Everything, to be seen and driven on.</summary>
    Regular,

    /// <summary>Only what shows from a kilometre away; nothing is solid.</summary>
    Impostor,

    /// <summary>Only what is solid; nothing is drawn.</summary>
    ColliderOnly,
}
