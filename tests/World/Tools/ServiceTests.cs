/*
 * Covers the helpers around the terrain tools, among them session and singleton lookup, folders,
 * settings checks, the world list and a big-endian reader. The tests do not build on one another:
 * xUnit creates the class anew for each test case, so each gets its own TestHost, and Dispose ends
 * it. Errors and warnings that a test provokes on purpose are claimed through _host.Log.Expect.
 */
namespace QuenliRoads.World.Tests;

public sealed class ServiceTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_session_is_created_only_on_request_and_fits_the_active_terrain()
    {
        Ground.Add(data: new TerrainData(17, new(2048, 1024, 512)), height: (_, _) => 0.25f);
        Assert.Null(QuenliSessionManager.GetSessionManager(false, false));

        var manager = QuenliSessionManager.GetSessionManager(false, true)!;

        Assert.Same(manager, QuenliSessionManager.GetSessionManager(false, false));
        Assert.Equal((512, 25), (manager.m_session!.m_terrainDepth, manager.m_session.m_seaLevel));
        Assert.Equal((60, 7.5f), (manager.m_genScaleWidth, manager.m_genScaleHeight));
        // The manager sits at the middle of the terrain, at ground level: 2048 / 2, 0.25 * 1024
        // and 512 / 2.
        Assert.Equal((new(1024, 256, 256), "Quenli Tools"), (manager.Transform.Position, manager.Transform.Parent!.Name));
    }

    [Fact]
    public void Folders_are_created_inside_the_data_folder_and_nowhere_else()
    {
        string[] paths =
        [
            QuenliDirectories.GetMaskMapExportDirectory(),
            QuenliDirectories.GetStamperBackupsPath(create: true),
            QuenliDirectories.GetStampFeatureDirectory(QuenliConstants.FeatureType.Mesas),
            QuenliDirectories.GetUserBiomeDirectory("Forest Biome"),
        ];

        Assert.Equal(["/Exports/Mask Maps", "/Terrain Heightmap Backup//Stamper Backup"], paths[..2]);
        Assert.EndsWith("/Biomes/Forest", paths[3]);
        // Join is needed rather than Combine: the paths start with a slash, and Combine would then
        // drop the data folder.
        Assert.All(paths, path => Assert.True(Directory.Exists(Path.Join(Application.Folders.Data, path))));
        Assert.Throws<ArgumentException>(() => QuenliDirectories.CreatePathIfDoesNotExist("../outside"));
    }

    /// <summary>
    /// 1000 goes to 1025 and 3000 to 2048, with one line each. 4096 is a power of two and costs one
    /// line for being too large, while 3072, midway between 2048 and 4096, costs two although it
    /// ends at the same value.
    /// </summary>
    [Theory]
    [InlineData(513, 1024, 513, 1024, 0)]
    [InlineData(1000, 3000, 1025, 2048, 2)]
    [InlineData(513, 4096, 513, 2048, 1)]
    [InlineData(513, 3072, 513, 2048, 2)]
    public void Impossible_resolutions_are_corrected_and_reported(
        int heights, int control, int newHeights, int newControl, int lines)
    {
        var defaults = new QuenliDefaults { m_heightmapResolution = heights, m_controlTextureResolution = control };

        var report = new WorldCreationSettings { m_quenliDefaults = defaults }.CheckSettings(isWorldMap: false);

        Assert.Equal((newHeights, newControl), (defaults.m_heightmapResolution, defaults.m_controlTextureResolution));
        Assert.Equal(lines, report.Count('\n'));
    }

    [Fact]
    public void Export_settings_compare_by_what_they_would_export()
    {
        var (a, b) =
            (new ExportTerrainLODSettings(), new ExportTerrainLODSettings { namePrefix = "Far", m_settingsFoldedOut = true });
        // The prefix and the fold-out state do not count as differences, whereas one changed
        // nested option does. CompareTo returns a bool here, not an order.
        Assert.True(a.CompareTo(b));

        b.m_simplificationOptions.MaxIterationCount++;
        Assert.False(a.CompareTo(b));
    }

    /// <summary>
    /// The ground rises from west to east up to half of 100, so x = 50 gives 0.25 * 100 = 25. A
    /// token above the ground keeps its own 80, and for x = 900 the height is taken at the edge,
    /// 50.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 25)]
    [InlineData(50, 80, 80)]
    [InlineData(900, 0, 50)]
    public void A_stamp_tokens_marker_never_sinks_below_the_map(float x, float y, float marker)
    {
        Ground.Add("World Map_0_0", height: (u, _) => u / 2);
        var token = SceneObject.Create("Token").At(new(x, y, 10)).Add<WorldMapStampToken>();

        token.UpdateGizmoPos();

        Assert.Equal(new(x, marker, 10), token.m_gizmoPos);
    }

    [Fact]
    public void A_singleton_is_created_once_and_never_again_after_its_end()
    {
        var first = Counter.Instance!;
        Assert.Same(first, Counter.Instance);
        Assert.Equal(("(singleton) Counter", Scenes.Persistent), (first.Name, first.Object.Scene));

        first.DestroyNow();
        Assert.Null(Counter.Instance);
        _host.Log.Expect(LogLevel.Warning, "already destroyed");
    }

    [Fact]
    public void The_world_list_shows_its_worlds_in_order_and_names_what_it_lacks()
    {
        var list = Widgets.Canvas("Worlds").Column("List");
        list.Label("Old", "Old");
        // This menu has none of the three fields that the next one sets, which accounts for the
        // three errors expected below.
        SceneObject.Create("Empty Menu").Add<WorldSelectionUI>();
        SceneObject.Create("Menu").Add(new WorldSelectionUI
        {
            m_worldSelectionConfiguration = new() { m_worldConnectionCredentials = [new() { m_displayname = "Dunes" }, new()] },
            m_scrollViewContentTransform = list.Transform,
            m_worldSelectionEntryPrefab = new(
                "Entry", root => root.Add<WorldSelectionEntryUI>().m_worldNameText = root.Add<UiRect>().Label("Name", "")),
        });

        _host.Step(2);

        // The label that was there before is gone, and the entry without a name shows a default
        // one.
        Assert.Equal(["Dunes", "New World"], list.Object.GetAllInTree<Label>().Select(label => label.Text));
        Assert.Equal(3, _host.Log.Expect(LogLevel.Error, "World Selection UI!"));
    }

    /// <summary>
    /// With one material there is nothing else to pick, so index 0 is allowed; with none, IndexOf
    /// gives -1, since nothing can be found in an empty list.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { -1 })]
    [InlineData(1, new[] { 0 })]
    [InlineData(3, new[] { 1, 2 })]
    public void A_random_material_is_never_the_first_of_several(int count, int[] expected)
    {
        var particles = SceneObject.Create("Sparks").Add<ParticleRenderer>();
        var materials = Enumerable.Range(0, count).Select(_ => Materials.Lit()).ToList();
        var selector = particles.Object.Add(new RandomMaterialSelector { materials = materials });
        var picked = new SortedSet<int>();

        for (var i = 0; i < 30; i++)
        {
            selector.Enabled = !selector.Enabled;
            picked.Add(materials.IndexOf(particles.Material!));
        }

        Assert.Equal(expected, picked);
    }

    [Fact]
    public void Big_endian_samples_are_read_until_the_stream_ends()
    {
        // Three bytes hold one and a half samples, so the second read must throw instead of
        // returning a partial value.
        using var reader = new BinaryReaderMac(new MemoryStream([0x12, 0x34, 0x56]));

        Assert.Equal(0x1234, reader.ReadUInt16());
        Assert.Throws<EndOfStreamException>(() => reader.ReadUInt16());
    }

    [Fact]
    public void World_building_is_refused_by_name_while_playing()
    {
        QuenliAPI.ClearQuenliWorld();

        _host.Log.Expect(LogLevel.Error, "ClearQuenliWorld can only be called in the editor when the application is not playing");
    }

    private sealed class Counter : Singleton<Counter>;
}
