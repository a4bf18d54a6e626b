/*
 * Exercises tile streaming from request to release: order and pace of loading, caching and expiry,
 * the exchange of impostors and regular tiles, shared tiles, and scene changes during a load. A
 * typical test sets up a SmallWorld, moves or reconfigures a loader, runs the host and compares
 * state strings, where the letter at index x belongs to tile x. A loaded tile shows L, then C once
 * its last loader has let go, and U when the cache does not keep it.
 */
namespace QuenliRoads.World.Tests;

public sealed class TileLoadingTests
{
    [Fact]
    public void Tiles_load_nearest_first_and_one_to_an_interval()
    {
        // A box of 400 around x = 50 spans -150 to 250, so tiles 0, 1 and 2 are due. Storage lists
        // them from the east, so the expected order cannot come from the list.
        using var world = new SmallWorld(arrange: w => w.Loader.m_loadingBoundsRegular = SmallWorld.Cube(400));
        var seen = new List<string>();

        for (var frame = 0; frame < 15; frame++)
        {
            world.Host.Step();
            seen.Add(world.Regular);
        }

        Assert.Equal(["UUUUUU", "LUUUUU", "LLUUUU", "LLLUUU"], seen.Distinct());
        Assert.Equal(5, seen.Count(states => states == "LUUUUU"));
    }

    [Fact]
    public void A_tile_left_behind_is_cached_comes_back_without_loading_and_expires()
    {
        using var world = new SmallWorld();
        world.GoTo(0);
        var terrain = world[0].m_terrainObj;

        world.GoTo(1);
        Assert.Equal("CLUUUU", world.Regular);
        world.GoTo(0);
        Assert.Equal("LCUUUU", world.Regular);
        Assert.Same(terrain, world[0].m_terrainObj);

        // Tile 1 was let go as GoTo began its run of 2: 2 + 295 + 2 = 299 still finds it cached,
        // and 2 more, 301, does not.
        world.Host.Clock.Advance(295);
        world.Host.Run(2);
        Assert.Equal("LCUUUU", world.Regular);
        world.Host.Run(2);
        Assert.Equal("LUUUUU", world.Regular);
        Assert.Null(Scenes.Find(world[1].m_scenePath));
    }

    [Theory]
    [InlineData(false, long.MaxValue)]
    [InlineData(true, 1)]
    public void Without_caching_or_without_room_a_tile_is_unloaded_at_once(bool caching, long threshold)
    {
        using var world = new SmallWorld();
        (world.Manager.m_cacheInRuntime, world.Manager.m_cacheMemoryThreshold) = (caching, threshold);

        world.GoTo(0);
        world.GoTo(1);

        Assert.Equal("ULUUUU", world.Regular);
    }

    [Fact]
    public void An_impostor_and_its_tile_hand_over_without_leaving_a_hole()
    {
        using var world = new SmallWorld(arrange: w => w.Loader.m_loadingBoundsImpostor = SmallWorld.Cube(400));
        world.GoTo(0);
        Assert.Equal(("LUUUUU", "CLLUUU"), (world.Regular, world.Impostors));

        world.Loader.Teleport(new(150, 0, 50));
        for (var frame = 0; frame < 100; frame++)
        {
            world.Host.Step();
            // Tile 0 trades its regular scene for the impostor and tile 1 does the reverse;
            // checking after every single step catches a gap of one frame.
            Assert.All([0, 1], x => Assert.True(world.Regular[x] == 'L' || world.Impostors[x] == 'L'));
        }

        Assert.Equal(("CLUUUU", "LCLLUU"), (world.Regular, world.Impostors));
    }

    [Fact]
    public void A_second_loader_gets_its_own_tiles_and_a_shared_one_stays_until_both_let_go()
    {
        using var world = new SmallWorld();
        world.GoTo(0);
        var second = SmallWorld.AddLoader("Camera", x: 100);
        world.Host.Run(2);
        Assert.Equal("LLUUUU", world.Regular);

        world.Loader.LoadMode = LoadMode.Disabled;
        world.Host.Run(1);
        Assert.Equal("LLUUUU", world.Regular);

        second.Object.SetActive(false);
        // The player is moved while its loader is still disabled, so that it does not take hold of
        // tile 0 again at its old place.
        world.GoTo(5);
        world.Loader.LoadMode = LoadMode.RuntimeAlways;
        world.Host.Run(1);
        Assert.Equal("CCUUUL", world.Regular);
    }

    [Fact]
    public void Forgetting_a_load_in_flight_does_not_load_the_tile_twice()
    {
        using var world = new SmallWorld(arrange: w => w.Manager.m_terrainLoadingTresholdMS = 0);
        world.Host.Step();

        world.Manager.UnloadAll();
        world.Host.Run(1);
        // Tile 3 is out of the player's reach, so these calls alone decide its fate. No frame runs
        // between them, so the second request arrives before the first has been dealt with.
        world[3].AddRegularReference(world.Manager.Object);
        world[3].RemoveAllReferences();
        world[3].AddRegularReference(world.Manager.Object);
        world.Host.Run(1);

        Assert.Single(Scenes.Loaded, scene => scene.Path == world[3].m_scenePath);
    }

    [Theory]
    [InlineData("Elsewhere", 1)]
    [InlineData("World", 2)]
    public void Leaving_or_restarting_with_loads_in_flight_leaves_no_stray_tile(string next, int scenes)
    {
        using var world = new SmallWorld();
        world.GoTo(2);
        world.Manager.m_terrainLoadingTresholdMS = 0;
        world.Loader.m_loadingBoundsRegular = SmallWorld.Cube(2000);
        // Stops as soon as the farthest tile is requested, so that loads are still under way when
        // the scene changes.
        world.Host.RunUntil(() => world[5].m_regularLoadRequested);

        Scenes.Load(next);
        world.Host.Run(2);

        // A restart builds a new player at x = 50 with the small default box, so World and tile 0
        // make two scenes; Elsewhere has no loader and stays alone.
        Assert.Equal(scenes, Scenes.Loaded.Count);
        Assert.Equal(scenes - 1, Find.All<TerrainLoaderManager>().Count);
    }

    [Fact]
    public void Collider_only_mode_loads_collider_scenes_and_switches_off_what_is_marked()
    {
        using var world = new SmallWorld(arrange: w =>
        {
            w.Storage.m_colliderOnlyLoading = w.Storage.m_deactivateRuntimeWater = true;
            // Tile 2 is expected although the player stands in tile 0, so this box is taken where
            // it is set and not moved to the player.
            w.Loader.m_loadingBoundsCollider = new(new(250, 0, 50), Vector3Double.one);
            SceneObject.Create("Quenli Water");
            SceneObject.Create("Quenli Audio");
        });

        world.Host.Run(1);
        world.Manager.RefreshTerrainsWithCurrentData();

        Assert.Equal(["World", world[2].m_colliderScenePath], Scenes.Loaded.Select(scene => scene.Path));
        Assert.Equal("UULUUU", world.Regular);
        Assert.Null(Find.Named("Quenli Water"));
        Assert.NotNull(Find.Named("Quenli Audio"));
    }

    [Fact]
    public void Hiding_the_tiles_or_swapping_the_storage_releases_all_of_them()
    {
        using var world = new SmallWorld(arrange: w => w.Loader.m_loadingBoundsRegular = SmallWorld.Cube(400));
        world.GoTo(0);

        world.Manager.SwitchToWorldMap();
        world.Host.Run(1);
        Assert.Equal("CCCUUU", world.Regular);

        world.Manager.SwitchToLocalMap();
        world.Host.Run(1);
        Assert.Equal("LLLUUU", world.Regular);

        world.Manager.TerrainSceneStorage = new TerrainSceneStorage();
        world.Host.Step();
        // Scenes are counted here because world.Regular would still read the old Storage; only
        // World may remain.
        Assert.Single(Scenes.Loaded);
    }

    [Fact]
    public void The_load_pass_allocates_nothing()
    {
        using var world = new SmallWorld(arrange: w => w.Loader.m_loadingBoundsImpostor = SmallWorld.Cube(800));
        SmallWorld.AddLoader("Camera", x: 450);
        world.Host.Run(3);

        var before = Allocated.SoFar();
        for (var pass = 0; pass < 100; pass++)
        {
            world.Host.Clock.Advance(0.2);
            world.Loader.UpdateTerrains();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Makes sure that the passes had work waiting; with an empty queue the zero above would
        // prove little.
        Assert.NotEmpty(world.Manager.m_terrainSceneActionQueue);
    }

    [Fact]
    public void A_body_hangs_until_its_tile_has_been_loaded_for_the_delay()
    {
        using var world = new SmallWorld();
        var crate = SceneObject.Create("Crate").At(new(350, 20, 50));
        var body = crate.Add<Body>();
        var lamp = crate.Add(new Light { Enabled = false });
        crate.Add(new RigidbodyWaitForTerrainLoad { m_componentsToActivate = [lamp] });
        world.Host.Run(3);
        Assert.False(body.UsesGravity);

        world.Loader.Teleport(new(350, 0, 50));
        world.Host.RunUntil(() => world.Regular[3] == 'L');
        world.Host.Run(1.9);
        Assert.False(body.UsesGravity);

        world.Host.Run(0.2);
        Assert.True(body.UsesGravity && lamp.Enabled);
        Assert.Null(crate.Get<RigidbodyWaitForTerrainLoad>());
    }

    /// <summary>
    /// The name is cut at its first dash, so the _02 in the first case is ignored, and Terrain_-1_2
    /// shrinks to Terrain_ with no number left. A failure gives -99 for both values, even where one
    /// part, such as the 2 in Terrain_a_2, could be read.
    /// </summary>
    [Theory]
    [InlineData("Terrain_3_15-2026 - 01_02", true, 3, 15)]
    [InlineData("Terrain_3-2026", false, -99, -99)]
    [InlineData("Terrain_-1_2-2026", false, -99, -99)]
    [InlineData("Terrain_a_2-2026", false, -99, -99)]
    public void Coordinates_are_read_from_the_name_up_to_its_first_dash(string name, bool parses, int x, int z) =>
        Assert.Equal((parses, x, z), (TerrainScene.GetCoords(name, out var column, out var row), column, row));
}
