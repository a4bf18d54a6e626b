/*
 * Runs scene loading and unloading against a host that lists five scenes and is started in the
 * constructor, so First is the active scene when a test begins. Tests ask for a load through
 * Scenes, step frames so it can finish, then look for objects by name to see what came or went.
 */
namespace QuenliRoads.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly TestHost _host = TestHost.With(
        new SceneDefinition("First", scene => scene.Create("Keeper").KeepAcrossLoads()),
        new SceneDefinition("Second", scene => scene.Create("Resident")),
        SceneDefinition.Prepared("Tile", () => "Ground", (scene, name) => scene.Create(name), path: "Tiles/Tile"),
        SceneDefinition.Prepared<int>("Barren", () => throw new InvalidOperationException(), (_, _) => { }),
        new SceneDefinition("Collapsing", scene => scene.Create("Ground").Get<Camera>().Required()));

    public SceneTests() => _host.Host.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_single_load_replaces_all_but_kept_objects_and_drops_loads_in_flight()
    {
        // Still in flight when the single load of index 1, Second, is asked for; it must end as
        // done without ever adding Ground.
        var stray = Scenes.LoadAsync("Tile");
        Scenes.Load(1);
        _host.Step(5);

        Assert.Equal("Second", Assert.Single(Scenes.Loaded).Name);
        Assert.NotNull(Find.Named("Keeper"));
        Assert.True(stray.IsDone);
        Assert.Null(Find.Named("Ground"));
    }

    [Fact]
    public void An_additive_scene_arrives_in_a_later_frame_and_takes_its_resources_when_it_goes()
    {
        var load = Scenes.LoadAsync("Tiles/Tile");
        Assert.False(load.IsDone);
        _host.Step();
        Assert.Same(load.Scene, Find.Named("Ground")?.Scene);
        var mesh = load.Scene!.Own(new Mesh());

        // Unloading must also destroy the mesh handed to the scene with Own, which no object
        // holds.
        Scenes.UnloadAsync(Scenes.Find("Tile")!);
        _host.Step();

        Assert.Null(Find.Named("Ground"));
        Assert.True(mesh.IsDestroyed);
        Assert.Equal("First", Scenes.Active.Name);
    }

    [Theory]
    [InlineData("Unlisted")]
    [InlineData("Barren")]
    [InlineData("Collapsing")]
    public void A_failed_load_is_logged_by_name_and_leaves_nothing_behind(string name)
    {
        var load = Scenes.LoadAsync(name);
        _host.Step();

        _host.Log.Expect(LogLevel.Error, $"'{name}'");
        Assert.True(load is { IsDone: true, Scene: null });
        Assert.Null(Find.Named("Ground", includeInactive: true));
    }
}
