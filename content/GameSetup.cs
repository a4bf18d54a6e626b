namespace QuenliRoads.Content;

/// <summary>Everything that makes the engine this game, short of the devices.</summary>
public static class GameSetup
{
    /// <summary>The scenes that a player can start in, in build order.</summary>
    public static IReadOnlyList<SceneDefinition> StartScenes { get; } =
    [
        MenuScene.Definition,
        WorldScene.Definition,
        TerminalScene.Definition,
        GardenScene.Definition,
        CockpitScene.Definition,
        OasisScene.Definition,
        BenchmarkScene.Definition,
    ];

    public static HostSetup Create(UserFolders folders) => new()
    {
        Folders = folders,
        Scenes = [.. StartScenes, IslandFlight.Definition, .. TileScenes.All],
        LayerNames = GameLayers.Names,
        ShaderFiles = ShaderFiles.All,
        Renderers = HubRenderers.All,
        AfterFirstScene = AfterFirstScene,
    };

    private static void AfterFirstScene()
    {
        GameShell.EnsureSettings();
        DynamicLightsManager.Init();
        BenchmarkShortcutManager.GetOrCreate();
    }
}
