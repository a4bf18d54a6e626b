namespace QuenliRoads.World;

/// <summary>How much of one of a tile's scenes the engine holds.</summary>
public enum LoadState
{
    /// <summary>The scene is loaded and shown.</summary>
    Loaded,

    /// <summary>The scene is loaded, but all its roots are inactive.</summary>
    Cached,

    Unloaded,
}
