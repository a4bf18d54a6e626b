namespace QuenliRoads.World;

// What the world-building tools ask about terrains.
public sealed partial class TerrainHelper
{
    private const int RandomPositionAttempts = 1000;

    /// <summary>The mask of the active terrain's object layer.</summary>
    public static int GetActiveTerrainLayer() => Layers.MaskOf(GetActiveTerrainLayerAsInt());

    public static int GetActiveTerrainLayerAsInt() => GetActiveTerrain()?.Object.Layer ?? Layers.Default;

    /// <summary>How many terrains, and meshes that stand in for terrains, are shown.</summary>
    public static int GetActiveTerrainCount()
    {
        if (QuenliUtils.HasDynamicLoadedTerrains())
        {
            var tiles = TerrainLoaderManager.TerrainScenes;
            return tiles.Count(tile => tile.Regular.IsLoaded) + tiles.Count(tile => tile.Impostor.IsLoaded);
        }

        return Terrain.All.Count + ExportedMeshes().Count(mesh => mesh.Object.IsActive
            && (mesh.Name.StartsWith(QuenliConstants.MeshTerrainName, StringComparison.Ordinal)
                || mesh.Name.StartsWith(QuenliConstants.MeshTerrainLODGroupPrefix, StringComparison.Ordinal)));
    }

    /// <summary>The first tile above or below a world position.</summary>
    public static TerrainScene? GetDynamicLoadedTerrain(Vector3 position, QuenliSessionManager? sessionManager = null)
    {
        if (sessionManager is null)
            QuenliSessionManager.GetSessionManager();
        return TerrainLoaderManager.TerrainScenes.Find(
            tile => tile.m_bounds.Contains(new Vector3Double(position.X, tile.m_bounds.center.y, position.Z)));
    }

    /// <summary>The Euler angles that would tilt an object to the slope beneath it.</summary>
    public static Vector3 GetRotationFromTerrainNormal(Terrain? terrain, SceneObject? sceneObject)
    {
        if (terrain.OrNull() is not { Data: { } data } ground || sceneObject.OrNull()?.Transform is not { } transform)
            return Vector3.Zero;

        var place = (transform.Position - ground.Transform.Position) / data.Size;
        return (Quaternion.Between(Vector3.Up, data.NormalAt(place.X, place.Z)) * transform.Rotation).ToEuler();
    }

    /// <summary>A random point of the ground within a radius, or the nearest one when the circle misses the terrain.</summary>
    public static Vector3 GetRandomPositionOnTerrain(Terrain terrain, Vector3 start, float radius)
    {
        // The attempts are bounded, because a circle that only grazes the terrain might never be hit.
        var point = Enumerable.Range(0, RandomPositionAttempts)
            .Select(_ => start + radius * Chance.Generator.InUnitSphere())
            .FirstOrDefault(candidate => terrain.Spans(candidate), Vector3.Clamp(start, terrain.Box.Min, terrain.Box.Max));
        return point.WithY(terrain.HeightAt(point));
    }

    /// <summary>Half the longer side of the active terrain.</summary>
    public static float GetRangeFromTerrain() => GetActiveTerrain()?.Data?.Size is { } size ? MathF.Max(size.X, size.Z) / 2 : 0;

    /// <summary>The names of the tiles or terrains that reach into a box. Those that only touch it do not count.</summary>
    public static string[]? GetTerrainsIntersectingBounds(BoundsDouble bounds)
    {
        var box = Bounds.Around(bounds.center, bounds.size - Vector3Double.one * 0.001);
        if (!QuenliUtils.HasDynamicLoadedTerrains())
            return [.. Terrain.All.Where(each => GetWorldSpaceBounds(each).Intersects(box)).Select(each => each.Name)];

        if (QuenliSessionManager.GetSessionManager() is null)
        {
            Log.Error("Trying to get terrains that intersect with bounds, but there is no session manager in scene.");
            return null;
        }

        var tiles = TerrainLoaderManager.TerrainScenes.Where(tile => tile.m_bounds.Intersects(box));
        return [.. tiles.Select(tile => tile.GetTerrainName())];
    }

    /// <summary>The layer of any live terrain that paints what the prototype paints.</summary>
    public static TerrainLayer? GetLayerFromPrototype(ResourceProtoTexture prototype) =>
        Terrain.All.SelectMany(terrain => terrain.Data?.Layers ?? []).FirstOrDefault(layer => layer == prototype.m_layer);

    /// <summary>The terrain's index of the tree that a rule plants, or -1.</summary>
    public static int GetTreePrototypeIDFromSpawnRule(SpawnRule rule, Terrain terrain) =>
        CollisionMask.AllTreeSpawners.Find(spawner => spawner.m_settings.m_spawnerRules.Contains(rule))?.m_settings.m_resources
            .PrototypeIdxInTerrain(QuenliConstants.SpawnerResourceType.TerrainTree, rule.m_resourceIdx, terrain) ?? -1;
}
