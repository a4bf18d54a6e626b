/*
 * Flies the player across the island in small steps and checks the streaming after each one. The
 * local function Fly moves the loaders to a world position, relative to the current origin, and
 * steps the host once. The loop then checks position, load state and tile placement, and collects
 * the origins. Afterwards the clock is moved on to see the cached tiles go.
 */
namespace QuenliRoads.World.Tests;

public sealed class CrossingTests
{
    private const float Speed = 100;

    [Fact]
    public void The_island_streams_from_coast_to_coast()
    {
        using var host = new TestHost("World") { FrameTime = 0.1 };
        var manager = TerrainLoaderManager.Instance;
        var player = FloatingPointFix.Instance!.Transform;
        var screen = Find.First<QuenliLoadingScreen>()!;
        var tiles = TerrainLoaderManager.TerrainScenes;
        // Keeps memory use from emptying the cache, so the departure tile can still be cached at
        // the end and leaves by age.
        manager.m_cacheMemoryThreshold = long.MaxValue;
        host.RunUntil(() => !screen.m_canvas!.Enabled);
        Assert.Equal(1, Scenes.AttachmentsPerFrame);
        var departure = manager.GetTerrainSceneAtPosition(player.Position)!;

        var (from, to) = (new Vector3(-3900, 900, -1700), new Vector3(3900, 900, -500));
        Fly(from);
        host.Run(3);
        var origins = new HashSet<Vector3Double>();
        // 100 a second at 0.1 seconds a frame makes 10 per step, or about 790 steps for the
        // flight.
        var stride = Speed * (float)host.FrameTime;
        for (var at = from; at != to;)
        {
            // The last step lands on the target exactly; without that the loop's inequality might
            // never turn false.
            at = Vector3.Distance(at, to) <= stride ? to : at + (to - at).LimitedTo(stride);
            Fly(at);
            origins.Add(manager.GetOrigin());

            // Origin plus scene position is the place in the world, which must hold even in a
            // frame where the origin shifts.
            Assert.True(
                Vector3Double.Distance(at, manager.GetOrigin() + (Vector3Double)player.Position) < 0.5, "The player jumped.");
            Assert.Equal(LoadState.Loaded, manager.GetTerrainSceneAtPosition(at)!.m_regularLoadState);
            Assert.All(tiles, tile => AssertShownInPlace(tile, manager.GetOrigin()));
            Assert.Distinct(Scenes.Loaded.Select(scene => scene.Path));
        }

        // Seven different origins mean at least six shifts; without them the checks above would
        // say little about shifting.
        Assert.True(origins.Count >= 7);
        Assert.Equal(LoadState.Cached, departure.m_regularLoadState);

        // The keep-alive time is in milliseconds and the clock takes seconds.
        host.Clock.Advance(manager.m_cacheKeepAliveTime / 1000.0);
        host.RunUntil(() => !tiles.Exists(tile => tile.m_regularLoadState == LoadState.Cached));
        Assert.Null(Scenes.Find(departure.m_scenePath));
        Assert.Empty(host.Log.Warnings);

        void Fly(Vector3 position)
        {
            // Subtracts in double precision and narrows afterwards, so that the small result keeps
            // its accuracy.
            Vector3 inScene = (Vector3Double)position - manager.GetOrigin();
            foreach (var loader in Find.All<TerrainLoader>())
            {
                loader.Teleport(inScene);
                loader.Get<Body>()?.Place(inScene, Quaternion.Identity);
            }

            host.Step();
        }
    }

    /// <summary>
    /// A tile may have its regular scene, its impostor or both loaded. At least one root must be
    /// active, and inactive ones must be in place too, ready to be shown.
    /// </summary>
    private static void AssertShownInPlace(TerrainScene tile, Vector3Double origin)
    {
        var roots =
            new[] { tile.m_scenePath, tile.m_impostorScenePath }.SelectMany(path => Scenes.Find(path)?.Roots ?? []).ToList();
        Assert.Contains(roots, root => root.IsActive);
        Assert.All(roots, root => Assert.True(Vector3Double.Distance(root.Transform.Position, tile.m_pos - origin) < 0.01));
    }
}
