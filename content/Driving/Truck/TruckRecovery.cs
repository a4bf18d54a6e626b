namespace QuenliRoads.Content;

/// <summary>Where the truck is put back on its wheels: on the nearest road, facing along it the way it faced before.</summary>
internal static class TruckRecovery
{
    public static (Vector3 Point, Vector3 Forward)? OnNearestRoad(Vector3 position, Vector3 forward)
    {
        var origin = (Vector3)TerrainLoaderManager.Instance.GetOrigin();
        var (point, direction) = Island.Roads.Nearest(position + origin);
        return (point - origin, Vector3.Dot(direction, forward) < 0 ? -direction : direction);
    }
}
