/*
 * Pins down how the helpers find lights, cameras, players, root objects and terrains by name, tag
 * or place, and how they read colours, work out culling distances and copy objects. Each test
 * builds a small scene in the host that the class creates per test and disposes of afterwards.
 * Several lookups change the scene as they search, so the order of calls within a test matters.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World.Tests;

public sealed class LookupTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_sun_is_the_named_light_else_the_last_one_and_is_not_replaced_when_switched_off()
    {
        AddDirectional("First");
        var last = AddDirectional("Last");
        AddDirectional("Moon Light");
        // The moon was added last but is passed over by its name. With create off, the lookup
        // makes no light of its own.
        Assert.Same(last, QuenliUtils.GetMainDirectionalLight(create: false));

        var sun = AddDirectional("Directional Light");
        var lighting = SceneObject.Create("Quenli Lighting");
        // The exact name now beats the order of creation, and the lookup also moves the light
        // under the lighting object.
        Assert.Same(sun, QuenliUtils.GetMainDirectionalLight());
        Assert.Same(lighting.Transform, sun.Transform.Parent);

        sun.Object.SetActive(false);
        // A sun that is switched off gives null, with no fall back to the other lights. The count
        // of four then shows that no substitute was made.
        Assert.Null(QuenliUtils.GetMainDirectionalLight());
        Assert.Equal(4, Find.All<Light>(includeInactive: true).Count);
    }

    [Fact]
    public void Looking_the_moon_up_puts_it_out()
    {
        var moon = AddDirectional("Moon Light");

        // The result is dropped because the side effect is under test: the lookup itself sets the
        // intensity to zero and the colour.
        QuenliUtils.GetMainMoonLight(create: false);

        Assert.Equal((0, Color.Hex(0x6A95CF)), (moon.Intensity, moon.Color));
    }

    [Fact]
    public void A_marked_camera_wins_even_when_inactive_and_the_player_falls_back_to_a_camera()
    {
        var main = SceneObject.Create("Main").Add<Camera>();
        main.Object.Tag = Camera.MainTag;
        var marked = SceneObject.Create("Marked").Add<Camera>();
        marked.Object.Add<CustomQuenliController>();
        marked.Object.SetActive(false);

        Assert.Same(marked, QuenliUtils.GetCamera());
        // With no player object present the tagged main camera stands in, not the marked one that
        // GetCamera prefers.
        Assert.Same(main.Object, QuenliUtils.GetPlayerGameObject());

        // Both names can stand for a player; the walker has to win although the car was there
        // first.
        SceneObject.Create("Quenli Car");
        var walker = SceneObject.Create("FPSController");
        Assert.Same(walker, QuenliUtils.GetPlayerGameObject());
    }

    [Fact]
    public void Root_objects_are_renamed_from_their_legacy_names_or_created_with_their_components()
    {
        Assert.Null(QuenliUtils.GetTerrainLoaderManagerObject(create: false));
        Assert.False(QuenliUtils.CheckIfSceneProfileExists() || QuenliUtils.HasDynamicLoadedTerrains());
        var legacy = SceneObject.Create("Quenli Global");

        // Reading Instance does the work: it renames the legacy object, puts the manager under it
        // and brings a scene profile into being.
        var manager = TerrainLoaderManager.Instance;

        Assert.Equal(("Quenli Runtime", legacy.Transform), (legacy.Name, manager.Transform.Parent));
        Assert.True(QuenliUtils.CheckIfSceneProfileExists());
    }

    /// <summary>
    /// Short forms double each digit, so f80 reads as ff8800, and the alpha 33 is 51 / 255 = 0.2.
    /// The hash sign and the case do not matter. Text that is no colour, or has five digits, gives
    /// opaque white.
    /// </summary>
    [Theory]
    [InlineData("6A95CF", 0x6A95CFu, 1f)]
    [InlineData("#6a95cf33", 0x6A95CFu, 0.2f)]
    [InlineData("f80", 0xFF8800u, 1f)]
    [InlineData("#f803", 0xFF8800u, 0.2f)]
    [InlineData("blue", 0xFFFFFFu, 1f)]
    [InlineData("12345", 0xFFFFFFu, 1f)]
    public void Colours_are_read_from_hexadecimal_text(string text, uint rgb, float alpha) =>
        Assert.Equal(Color.Hex(rgb, alpha), QuenliUtils.GetColorFromHTML(text));

    /// <summary>
    /// The two UltraLight rows agree with an eighth of the width: 1020 / 8 = 127.5 goes up to 128,
    /// and 1012 / 8 = 126.5 goes down to 126. Rounding halves away from zero would give 127 for the
    /// second.
    /// </summary>
    [Theory]
    [InlineData(1024, EnvironmentTarget.MobileAndVR, 2, 102)]
    [InlineData(1020, EnvironmentTarget.UltraLight, 1, 128)]
    [InlineData(1012, EnvironmentTarget.UltraLight, 1, 126)]
    public void Culling_distances_round_halves_to_even(float width, EnvironmentTarget target, float factor, float expected) =>
        Assert.Equal(expected, QuenliUtils.CalculateCameraCullingLayerValue(Ground.Add(width: width), target, factor));

    [Fact]
    public void Copying_skips_one_way_properties_and_refuses_other_types()
    {
        var (source, copy) = (new Sample { Number = 3, Curve = Curve.Constant(2), Text = "a" }, new Sample());

        // Fields alone are copied here, so Text stays null. The curve must arrive as a separate
        // object with the same values, or editing the copy would change the source.
        QuenliUtils.CopyFields(source, copy, copyProperties: false);
        Assert.Equal((3, 2, null), (copy.Number, copy.Curve!.Evaluate(0), copy.Text));
        Assert.NotSame(source.Curve, copy.Curve);

        QuenliUtils.CopyFields(source, copy, copyProperties: true);
        Assert.Equal("a", copy.Text);

        // Different types are reported in the log and do not throw.
        QuenliUtils.CopyFields(source, new object());
        _host.Log.Expect(LogLevel.Error, "Type mismatch");
    }

    [Fact]
    public void A_position_finds_the_terrain_below_it_or_the_nearest_and_the_world_leaves_its_map_out()
    {
        var (west, east) = (Ground.Add(), Ground.Add(at: new(100, 0, 0)));
        var map = Ground.Add("World Map_0", at: new(5000, 0, 0));
        var high = Ground.Add(at: new(0, 500, 100));
        var world = new BoundsDouble();
        TerrainHelper.GetTerrainBounds(ref world);

        // x = 100 is the border shared by both terrains, and the western one is expected. The next
        // point lies over the map terrain, which is ignored unless asked for, so the nearest
        // ordinary terrain answers.
        Assert.Same(west, TerrainHelper.GetTerrain(new(100, 0, 50)));
        Assert.Same(east, TerrainHelper.GetTerrain(new(5050, 0, 50)));
        Assert.Same(map, TerrainHelper.GetTerrain(Vector3.Zero, selectWorldMapTerrains: true));
        Assert.Same(east, TerrainHelper.GetTerrainNeighbor(west, StitchDirection.East));
        // This terrain touches the northern edge of the western one but sits 500 higher, so the
        // two are not neighbours.
        Assert.Null(TerrainHelper.GetTerrainNeighbor(high, StitchDirection.South));
        // Had the map counted, the eastern edge would be 5100 instead of 200.
        Assert.Equal((0, 200, 200), (world.min.x, world.max.x, world.max.z));
    }

    private static Light AddDirectional(string name) => SceneObject.Create(name).Add(new Light { Kind = LightKind.Directional });

    /// <summary>
    /// Holds one member for each case of the copier: a plain field, a field with an object, a
    /// writable property, a read-only one and an indexer.
    /// </summary>
    private sealed class Sample
    {
        public int Number;
        public Curve? Curve;

        public string? Text { get; set; }

        public int Twice => 2 * Number;

        /// <summary>
        /// Reflection cannot read or write an indexer without an index, so a copier that took it
        /// for an ordinary property would throw.
        /// </summary>
        public int this[int index] { get => index; set => Number = value; }
    }
}
