using System.Collections.Concurrent;

namespace QuenliRoads.Content;

/// <summary>The scenes of the island's tiles. Each is generated on a worker when it is loaded, and has one root.</summary>
public static class TileScenes
{
    private const int Resolution = 257;
    private const int ImpostorResolution = 129;
    private const float CrownBase = 0.3f;
    private const float CrownSpread = 0.35f;

    // An impostor is seldom seen from nearer than this, so it keeps only the trees that show from here.
    private const float NearestImpostor = 1000;

    // Up to what distance each of an impostor's meshes is shown, and how many metres it may stray.
    private static readonly (float Distance, float Error)[] ImpostorLevels =
        [(1500, 6), (2500, 11), (float.PositiveInfinity, 18)];

    private static readonly ITileFurnisher[] Furnishers = [new RoadSurfaces(), new PlaceBuildings()];

    public static IEnumerable<SceneDefinition> All => IslandTile.All.SelectMany(tile => new[]
    {
        Define(tile, TileForm.Regular, tile.Name, tile.ScenePath),
        Define(tile, TileForm.Impostor, tile.ImpostorName, tile.ImpostorPath),
        Define(tile, TileForm.ColliderOnly, tile.ColliderName, tile.ColliderPath),
    });

    /// <summary>Whether tiles asked for by <see cref="PrepareAhead"/> are still being generated.</summary>
    public static bool IsPreparingAhead => Run.Ahead.Values.Any(static tile => !tile.IsCompleted);

    /// <summary>How many tiles this run has generated, in any form.</summary>
    public static int Generated => Volatile.Read(ref Run.Generated);

    private static RunState Run => PerRun<RunState>.Value;

    /// <summary>
    /// Starts generating tiles on workers before anything loads them, as the menu does for the world's first load. A load
    /// of one of them takes what was made, waiting for it if need be.
    /// </summary>
    public static void PrepareAhead(IEnumerable<(IslandTile Tile, TileForm Form)> tiles)
    {
        var run = Run;
        foreach (var (tile, form) in tiles)
            run.Ahead.GetOrAdd((tile, form), key => Task.Run(() => Generate(key.Tile, key.Form, run)));
    }

    /// <summary>Lets go of whatever was generated ahead and has not been loaded, once nothing is going to load it.</summary>
    public static void ForgetAhead() => Run.Ahead.Clear();

    private static SceneDefinition Define(IslandTile tile, TileForm form, string name, string path)
    {
        return SceneDefinition.Prepared(name, Prepare, Build, path);

        Action<SceneObject>?[] Prepare() => Run.Ahead.TryRemove((tile, form), out var ahead)
            ? ahead.GetAwaiter().GetResult()
            : Generate(tile, form, Run);

        void Build(Scene scene, Action<SceneObject>?[] parts)
        {
            var root = scene.Create(name).At(tile.Corner);
            root.Layer = GameLayers.Terrain;
            foreach (var attach in parts)
                attach?.Invoke(root);
        }
    }

    private static Action<SceneObject>?[] Generate(IslandTile tile, TileForm form, RunState run)
    {
        Interlocked.Increment(ref run.Generated);
        Func<IslandTile, Action<SceneObject>> land = form switch
        {
            TileForm.Regular => Regular,
            TileForm.Impostor => Impostor,
            _ => ColliderOnly,
        };
        return [land(tile), .. Furnishers.Select(furnisher => furnisher.Prepare(tile, form))];
    }

    private static Action<SceneObject> Regular(IslandTile tile)
    {
        var survey = new TileSurvey(tile, Resolution);
        var data = Shape(survey);
        Meadows.Sow(survey, data);
        data.PrepareForDrawing();
        var (obstacles, canopy, surfaces) = (ObstaclesOn(data), CanopyOn(data), new GroundSurfaces(survey));
        var (material, herbs) = (GroundLook.Shared.Ground, Flora.Shared.HerbSettings);
        return root =>
        {
            root.Add(new Terrain { Data = root.Scene.Own(data), Material = material, PixelError = 10, BaseMapDistance = 1000 });
            root.Add(new TerrainCollider { Data = data, Obstacles = obstacles, Canopy = canopy, Surfaces = surfaces });
            var vegetation = root.Add(new VegetationTile());
            for (var layer = 0; layer < herbs.Count; layer++)
                vegetation.Grow(herbs[layer], layer, new Color(layer & 1, layer >> 1 & 1, 1 - (layer >> 2 & 1)));
        };
    }

    private static Action<SceneObject> Impostor(IslandTile tile)
    {
        var data = Shape(new TileSurvey(tile, ImpostorResolution));
        var ground = new GroundSimplifier(data);
        var meshes = Array.ConvertAll(ImpostorLevels, level => ground.Build(level.Error));
        var (material, overrides) = (GroundLook.Shared.Ground, ground.Overrides);
        var forest = new TreeBillboards(data.TreeKinds, data.Trees, NearestImpostor);
        return root =>
        {
            var levels = new LodLevel[meshes.Length];
            for (var i = 0; i < levels.Length; i++)
            {
                var renderer = new MeshRenderer(meshes[i], material) { Overrides = overrides, CastsShadows = false };
                levels[i] = new(ImpostorLevels[i].Distance, root.Add(renderer));
            }

            root.Add(new LodGroup(levels));
            root.Add(new DistantTrees(forest));
        };
    }

    private static Action<SceneObject> ColliderOnly(IslandTile tile)
    {
        var survey = new TileSurvey(tile, Resolution);
        var (data, surfaces) = (Shape(survey), new GroundSurfaces(survey));
        var obstacles = ObstaclesOn(data);
        return root => root.Add(new TerrainCollider { Data = root.Scene.Own(data), Obstacles = obstacles, Surfaces = surfaces });
    }

    private static TerrainData Shape(TileSurvey survey)
    {
        var data = new TerrainData(survey.Resolution, new(Island.TileSize, Island.TileHeight, Island.TileSize))
        {
            Name = survey.Tile.Name,
            Layers = GroundLook.Layers,
            TreeKinds = Flora.Shared.Trees,
            DetailKinds = Flora.Shared.Herbs,
        };
        survey.ShapeAndPaint(data);
        data.Trees = [.. Forester.Plant(survey, data), .. MarkerPosts.On(survey.Tile)];
        return data;
    }

    // A crown hides what is behind it from its lowest boughs up, over somewhat less than the full spread of its branches.
    private static ObstacleGrid CanopyOn(TerrainData data) => new(
        from tree in data.Trees
        let kind = data.TreeKinds[tree.Kind]
        where kind.SolidRadius > 0 && kind.HasBillboard
        let size = kind.Mesh.Bounds.Size * tree.Scale
        select new Obstacle(
            tree.Position + Vector3.Up * size.Y * CrownBase, MathF.Max(size.X, size.Z) * CrownSpread, size.Y * (1 - CrownBase)));

    private static ObstacleGrid ObstaclesOn(TerrainData data) => new(
        from tree in data.Trees
        let kind = data.TreeKinds[tree.Kind]
        where kind.SolidRadius > 0
        select new Obstacle(tree.Position, kind.SolidRadius * tree.Scale, kind.SolidHeight * tree.Scale));

    private sealed class RunState
    {
        public readonly ConcurrentDictionary<(IslandTile Tile, TileForm Form), Task<Action<SceneObject>?[]>> Ahead = new();
        public int Generated;
    }
}
