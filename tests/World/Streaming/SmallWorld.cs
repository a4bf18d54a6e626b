/*
 * Builds a small streamed terrain world for tests: a start scene with a manager and a player, plus
 * a regular, a collider and an impostor scene for each tile. The constructor fills Storage and the
 * scene list before it creates the host, whose World scene calls Build and then the arrange
 * callback, so arrange can already change Manager, Loader and Storage. Tests move the player with
 * GoTo or Loader.Teleport, run Host, and read the outcome from strings such as Regular and
 * Impostors.
 */
namespace QuenliRoads.World.Tests;

/// <summary>A streamed world of bumpy 100 m tiles, with its south-west corner at the world's origin.</summary>
internal sealed class SmallWorld : IDisposable
{
    public const int TileSize = 100;
    public const int Resolution = 9;

    public SmallWorld(
        int columns = 6, int rows = 1, Action<SmallWorld>? arrange = null, string? broken = null, string? missing = null)
    {
        Storage = new TerrainSceneStorage { m_terrainTilesSize = TileSize, m_useFloatingPointFix = true };
        var scenes = new List<SceneDefinition>
        {
            new("World", _ =>
            {
                Build();
                arrange?.Invoke(this);
            }),
            new("Elsewhere", _ => { }),
        };

        // The index counts down: with 4 columns and 2 rows, i = 0 gives 7 and so x = 3, z = 1, the
        // north-east corner.
        for (var i = 0; i < columns * rows; i++)
        {
            // From the north-east, so that a search which is satisfied too easily finds the wrong tile.
            var (z, x) = Math.DivRem(columns * rows - 1 - i, columns);
            var corner = new Vector3Double(x * TileSize, 0, z * TileSize);
            var tile = new TerrainScene
            {
                m_pos = corner,
                m_bounds = new(corner + new Vector3Double(50, 0, 50), new Vector3Double(TileSize, 1000, TileSize)),
                m_scenePath = $"Terrains/Terrain_{x}_{z}-2026 - 01.scene",
                m_impostorScenePath = $"Terrains/Impostor_{x}_{z}-2026 - 01.scene",
                m_colliderScenePath = $"Terrains/Collider_{x}_{z}-2026 - 01.scene",
            };
            Storage.m_terrainScenes.Add(tile);
            // The regular and the collider scene of a tile share a seed and so have equal heights,
            // while neighbouring tiles differ along their common border until they are stitched.
            scenes.Add(Ground(tile.m_scenePath, seed: i));
            scenes.Add(Ground(tile.m_colliderScenePath, seed: i));
            scenes.Add(new(tile.m_impostorScenePath, scene => scene.Create("Impostor")));
        }

        // Only the scene goes; its tile stays in Storage, so the manager can still ask for a path
        // that has no scene.
        scenes.RemoveAll(scene => missing is not null && scene.Path.Contains(missing));
        Host = new TestHost("World", setup => setup with { Scenes = scenes, AfterFirstScene = null });

        SceneDefinition Ground(string path, int seed) => SceneDefinition.Prepared(
            path,
            () => broken is not null && path.Contains(broken) ? throw new InvalidOperationException("Out of rock.") : Bumps(seed),
            (scene, data) => scene.Create("Terrain").Add(new Terrain { Data = data }));
    }

    public TestHost Host { get; }
    public TerrainSceneStorage Storage { get; }
    public TerrainLoaderManager Manager { get; private set; } = null!;
    public TerrainLoader Loader { get; private set; } = null!;
    public SceneObject Player => Loader.Object;

    /// <summary>The first letter of each tile's regular state, from the west.</summary>
    public string Regular => Row(tile => tile.m_regularLoadState);

    public string Impostors => Row(tile => tile.m_impostorLoadState);

    public TerrainScene this[int x, int z = 0] => Manager.GetTerrainSceneByIndices(x, z)!;

    public static BoundsDouble Cube(double size) => new(Vector3Double.zero, Vector3Double.one * size);

    /// <summary>
    /// A box of 20 reaches 10 m to either side, so a loader at x = 50 touches one tile and one at x
    /// = 100 touches two.
    /// </summary>
    public static TerrainLoader AddLoader(string name, float x, double box = 20) =>
        SceneObject.Create(name).At(new(x, 0, 50)).Add(new TerrainLoader
        {
            m_loadMode = LoadMode.RuntimeAlways,
            m_loadingBoundsRegular = Cube(box),
            m_maxRefreshMS = 100,
        });

    /// <summary>Takes the player to the middle of a tile, and lets the world settle.</summary>
    public void GoTo(int column)
    {
        // Teleport takes a position relative to the current origin; without the subtraction, a
        // shifted world would put the player in the wrong place.
        Loader.Teleport(new Vector3Double(column * TileSize + 50, 0, 50) - Manager.GetOrigin());
        Host.Run(2);
    }

    public void Dispose() => Host.Dispose();

    private static TerrainData Bumps(int seed)
    {
        var random = new Random(seed);
        var heights = new float[Resolution, Resolution];
        for (var i = 0; i < heights.Length; i++)
            heights[i / Resolution, i % Resolution] = random.NextSingle();

        var data = new TerrainData(Resolution, new(TileSize, 10, TileSize));
        data.WriteHeights(0, 0, heights);
        return data;
    }

    private void Build()
    {
        // The largest possible threshold keeps memory use from limiting the cache, so a test that
        // wants that limit has to lower it.
        Manager = SceneObject.Create("Terrain Loader Manager").Add(new TerrainLoaderManager
        {
            m_terrainSceneStorage = Storage,
            m_cacheMemoryThreshold = long.MaxValue,
            m_sceneViewOriginLoadingBounds = Cube(1),
            m_sceneViewImpostorLoadingBounds = Cube(1),
        });
        Loader = AddLoader("Player", 50);
        Player.Add<FloatingPointFix>();
    }

    /// <summary>
    /// Storage starts in the north-east, so reversing its southern row puts the letter of column x
    /// at index x.
    /// </summary>
    private string Row(Func<TerrainScene, LoadState> state) =>
        string.Concat(
            Storage.m_terrainScenes.Where(tile => tile.m_pos.z == 0).Reverse().Select(tile => state(tile).ToString()[0]));
}
