namespace QuenliRoads.World;

/// <summary>Answers questions about the terrains in the scene, and stitches their seams.</summary>
public sealed partial class TerrainHelper : Component
{
    private const float RayStartHeight = 1_000_000;

    public int m_smoothIterations = 1;

    public static bool IsWorldMapTerrain(Terrain terrain) => IsWorldMapName(terrain.Name);

    public static bool IsWorldMapTerrain(TerrainData data) => IsWorldMapName(data.Name);

    public static Terrain? GetActiveTerrain() => Terrain.Active;

    /// <summary>
    /// The middle of the active terrain's box. Flush to the ground, its y is the height above the terrain's base.
    /// </summary>
    public static Vector3 GetActiveTerrainCenter(bool flushToGround = true) =>
        GetActiveTerrain() is not { } terrain ? Vector3.Zero : flushToGround ? CentreOnGround(terrain) : terrain.Box.Center;

    /// <summary>The terrain's full box. Without a terrain the box is left alone.</summary>
    public static bool GetTerrainBounds(Terrain? terrain, ref Bounds bounds)
    {
        if (terrain.OrNull() is not { } present)
            return false;

        bounds = present.Box;
        return true;
    }

    /// <summary>The box around the terrain's ground, in the scene.</summary>
    public static Bounds GetWorldSpaceBounds(Terrain terrain) => terrain.Data.Required().Bounds.Moved(terrain.Transform.Position);

    public static Terrain? GetWorldMapTerrain() => Terrain.All.FirstOrDefault(IsWorldMapTerrain)
        ?? QuenliUtils.FindObjectDeactivated(QuenliConstants.worldMapTerrainPrefix + "_", fullNameMatch: false)?.Get<Terrain>();

    /// <summary>The terrain under a position in the scene, or else the one whose corner is nearest.</summary>
    public static Terrain? GetTerrain(Vector3 position, bool selectWorldMapTerrains = false)
    {
        Terrain? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        for (var i = 0; i < Terrain.All.Count; i++)
        {
            var terrain = Terrain.All[i];
            if (terrain.Data is null || IsWorldMapTerrain(terrain) != selectWorldMapTerrains)
                continue;
            if (terrain.Spans(position))
                return terrain;

            var distance = Vector3.Distance(position, terrain.Transform.Position);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (terrain, distance);
        }

        return nearest;
    }

    /// <summary>
    /// Grows an empty box around the whole world: its tiles, else its terrains, else the meshes exported from them.
    /// </summary>
    public static bool GetTerrainBounds(ref BoundsDouble bounds, bool activeTerrainsOnly = false)
    {
        if (QuenliUtils.HasDynamicLoadedTerrains() && !activeTerrainsOnly)
        {
            QuenliSessionManager.GetSessionManager();
            Enclose(bounds, [.. TerrainLoaderManager.TerrainScenes.Select(tile => tile.m_bounds)]);
        }
        else if (Terrain.All.Count > 0)
        {
            Enclose(bounds, [.. LocalTerrainBoxes()]);
        }
        else
        {
            bounds = new BoundsDouble();
            foreach (var mesh in ExportedMeshes())
                bounds.Encapsulate(mesh.Bounds);
        }

        return true;
    }

    public static Vector3 GetWorldCenter(bool sampleHeight = false)
    {
        var bounds = new BoundsDouble();
        GetTerrainBounds(ref bounds);
        Vector3 centre = bounds.center;
        if (!sampleHeight)
            return centre;
        if (GetTerrain(centre) is { } terrain)
            return CentreOnGround(terrain);

        return Physics.CastRay(centre.WithY(RayStartHeight), Vector3.Down, 2 * RayStartHeight, out var hit) ? hit.Point : centre;
    }

    // The helper is a tool, and has no place in a running scene.
    protected override void OnWake() => Object.SetActive(false);

    private static bool IsWorldMapName(string name) =>
        name.StartsWith(QuenliConstants.worldMapTerrainPrefix, StringComparison.Ordinal);

    private static Vector3 CentreOnGround(Terrain terrain) => terrain.Box.Center.WithY(terrain.HeightAt(terrain.Box.Center));

    private static void Enclose(BoundsDouble bounds, List<BoundsDouble> boxes)
    {
        bounds.center = boxes.Aggregate(Vector3Double.zero, (sum, box) => sum + box.center) / Math.Max(boxes.Count, 1);
        foreach (var box in boxes)
            bounds.Encapsulate(box);
    }

    private static IEnumerable<BoundsDouble> LocalTerrainBoxes()
    {
        foreach (var terrain in Terrain.All.Where(terrain => !IsWorldMapTerrain(terrain)))
        {
            if (terrain.Data is { } data)
                yield return new BoundsDouble(GetWorldSpaceBounds(terrain).Center, data.Size);
            else
                Log.Warning($"Terrain {terrain.Name} in the scene is missing the terrain data object!");
        }
    }

    private static IEnumerable<MeshRenderer> ExportedMeshes() =>
        (QuenliUtils.GetTerrainExportObject(create: false)?.Transform.Children.ToArray() ?? [])
            .Select(child => child.Object.Get<MeshRenderer>())
            .OfType<MeshRenderer>();
}
