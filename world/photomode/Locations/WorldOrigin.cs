namespace QuenliRoads.World;

/// <summary>
/// The scene is laid out round an origin that moves. A place that must outlast that has the origin added to it.
/// </summary>
internal static class WorldOrigin
{
    public static Vector3 Current => Find.First<TerrainLoaderManager>() is { } manager ? (Vector3)manager.GetOrigin() : default;
}
