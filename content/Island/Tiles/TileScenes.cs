namespace QuenliRoads.Content;

/// <summary>The scenes of the island's tiles: bare ground.</summary>
public static class TileScenes
{
    public static IEnumerable<SceneDefinition> All => IslandTile.All.SelectMany(tile => new[]
    {
        Ground(tile, tile.Name, tile.ScenePath, 129),
        Ground(tile, tile.ColliderName, tile.ColliderPath, 129),
        new SceneDefinition(tile.ImpostorName, scene => scene.Create(tile.ImpostorName)) { Path = tile.ImpostorPath },
    });

    private static SceneDefinition Ground(IslandTile tile, string name, string path, int resolution) => SceneDefinition.Prepared(
        name,
        () =>
        {
            var data = new TerrainData(resolution, new(Island.TileSize, Island.TileHeight, Island.TileSize));
            var heights = new float[resolution, resolution];
            for (var z = 0; z < resolution; z++)
            {
                for (var x = 0; x < resolution; x++)
                    heights[z, x] = Island.HeightAt(tile.Corner.X + x * data.Spacing.X, tile.Corner.Z + z * data.Spacing.Z) / Island.TileHeight;
            }

            data.WriteHeights(0, 0, heights);
            return data;
        },
        (scene, data) =>
        {
            var root = scene.Create(name);
            root.Add(new Terrain { Data = scene.Own(data) });
        },
        path);
}
