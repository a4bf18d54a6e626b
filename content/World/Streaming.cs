namespace QuenliRoads.Content;

/// <summary>Streams the island around the player, and keeps the world's origin near them.</summary>
public static class Streaming
{
    // Detailed tiles reach some 900 m in each direction. Beyond them, impostors carry the land to the horizon.
    private const double RegularBox = 1800;
    private const double ImpostorBox = 2 * Island.Size;

    // Short, because a tile and its impostor are both shown until the next interval releases one of them.
    private const int LoadingIntervalMS = 15;

    // Tall enough that a camera far above the peaks still has land beneath it.
    private const double BoundsHeight = 8 * Island.TileHeight;

    /// <summary>The island's tiles. The asset lives for the run, and its records carry their run-time state.</summary>
    public static TerrainSceneStorage Tiles => PerRun<Assets>.Value.Tiles;

    /// <summary>Call it last: whatever stands at the scene's root by then is made to move with the origin.</summary>
    public static void Add(SceneObject player, Camera camera)
    {
        foreach (var root in player.Scene.Roots)
        {
            if (root != player.Transform.Root.Object && root.Get<Canvas>() is null && !HasMember(root))
                root.Add<FloatingPointFixMember>();
        }

        var manager = SceneObject.Create(QuenliConstants.quenliTerrainLoaderManagerObjects);
        manager.Add(new TerrainLoaderManager { m_terrainSceneStorage = Tiles, m_terrainLoadingTresholdMS = LoadingIntervalMS });
        manager.Add<FirstLoadRush>();

        player.Add<FloatingPointFix>();
        AddLoader(player);

        // The free-fly camera leaves the player behind, so it asks for land of its own.
        AddLoader(camera.Object);
    }

    /// <summary>
    /// Starts generating the tiles that the first load around <paramref name="position"/> asks for, before the world is
    /// there to ask: the detailed ones within reach and the impostors. What the world does not take is let go.
    /// </summary>
    public static void PrepareAhead(Vector3 position)
    {
        TileScenes.PrepareAhead(
            from tile in IslandTile.All
            from form in new[] { (Kind: TileForm.Regular, Box: RegularBox), (Kind: TileForm.Impostor, Box: ImpostorBox) }
            where Reaches(position, form.Box, tile)
            select (tile, form.Kind));

        // Left for the world to take, or for the first load into its place to let go of.
        Scenes.SceneLoaded += LetGoUnlessWorld;

        static void LetGoUnlessWorld(Scene scene, SceneLoadMode mode)
        {
            if (mode != SceneLoadMode.Single)
                return;

            Scenes.SceneLoaded -= LetGoUnlessWorld;
            if (scene.Name != WorldScene.Definition.Name)
                TileScenes.ForgetAhead();
        }
    }

    // Whether a loader's box of the given side around the position overlaps the tile.
    private static bool Reaches(Vector3 position, double side, IslandTile tile)
    {
        var reach = (float)(side / 2);
        var (near, far) = (tile.Corner, tile.Corner + new Vector3(Island.TileSize, 0, Island.TileSize));
        return position.X + reach > near.X && position.X - reach < far.X && position.Z + reach > near.Z
            && position.Z - reach < far.Z;
    }

    // A tree that moves any part of itself is left alone, or that part would move twice.
    private static bool HasMember(SceneObject root) => root.GetAllInTree<FloatingPointFixMember>(includeInactive: true)
        .Exists(member => member is not FloatingPointFixParticleSystem);

    // The boxes begin on their object, because the first request is made before they have ever followed it.
    internal static void AddLoader(SceneObject owner) => owner.Add(new TerrainLoader
    {
        m_loadMode = LoadMode.RuntimeAlways,
        m_loadingBoundsRegular = new(owner.Transform.Position, Vector3Double.one * RegularBox),
        m_loadingBoundsImpostor = new(owner.Transform.Position, Vector3Double.one * ImpostorBox),
        m_maxRefreshMS = 1000,
    });

    private static TerrainScene RecordOf(IslandTile tile) => new()
    {
        m_pos = tile.Corner,

        // A tile's roots stand at the height of its bounds' centre, so that is the terrain's base.
        m_bounds = new(
            tile.Corner + new Vector3(Island.TileSize / 2, 0, Island.TileSize / 2),
            new Vector3Double(Island.TileSize, BoundsHeight, Island.TileSize)),
        m_scenePath = tile.ScenePath,
        m_impostorScenePath = tile.ImpostorPath,
        m_colliderScenePath = tile.ColliderPath,
    };

    private sealed class Assets
    {
        public TerrainSceneStorage Tiles { get; } = new()
        {
            Name = "Island",
            m_terrainTilesX = Island.TileCount,
            m_terrainTilesZ = Island.TileCount,
            m_terrainTilesSize = Island.TileSize,
            m_useFloatingPointFix = true,
            m_terrainScenes = [.. IslandTile.All.Select(RecordOf)],
        };
    }
}
