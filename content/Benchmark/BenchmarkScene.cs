namespace QuenliRoads.Content;

/// <summary>The scene that holds the benchmark's runner, its view and its list of stages.</summary>
public static class BenchmarkScene
{
    private const int OverEverything = 200;

    public static SceneDefinition Definition { get; } = new(BenchmarkShortcutManager.SceneName, Build);

    private static Template TestCamera { get; } = new("Test Camera", root =>
    {
        root.Tag = Camera.MainTag;
        root.Add(new Camera());
        root.Add<CameraBlender>();
    });

    private static void Build(Scene scene)
    {
        var runner = scene.Create("Performance Test");

        // Nothing flies by hand here, so the keys and the pad work the view as they would a menu.
        runner.Add<FocusScope>();
        var view = new UiDocument(BenchmarkDocuments.View, BenchmarkDocuments.Styles) { Order = OverEverything };
        runner.Add(new PerformanceTest
        {
            _stages =
            [
                new() { sceneName = TerminalScene.Definition.Name },
                new() { sceneName = GardenScene.Definition.Name },
                new() { sceneName = CockpitScene.Definition.Name },
                new() { sceneName = OasisScene.Definition.Name },
                new() { sceneName = IslandFlight.Definition.Name },
            ],
            _cameraPrefab = TestCamera,
            _eventSystem = runner.Add<UiEventSystem>(),
            _UIDocument = runner.Add(view),
            _testDataVisualTreeReference = BenchmarkDocuments.Stage,
        });
    }
}
