namespace QuenliRoads.Showcase.Tests;

/// <summary>The shipped benchmark scene, with stages of one second each in place of the shipped ones.</summary>
internal static class BenchmarkRig
{
    public static PerformanceTest Runner => PerformanceTest.instance!;

    /// <summary>Starts in a home scene that has a persistent player rig.</summary>
    public static TestHost Start(Func<HostSetup, HostSetup>? configure = null) => new("Home", setup =>
    {
        setup = setup with
        {
            Scenes =
            [
                new("Home", BuildHome),
                BenchmarkScene.Definition,
                new("First", BuildStage),
                new("Second", BuildStage),
                new("No Timeline", _ => { }),
            ],
        };
        return configure?.Invoke(setup) ?? setup;
    });

    /// <summary>Presses the shortcut, and gives the runner these stages before it starts.</summary>
    public static void Begin(this TestHost host, params PerformanceTestStage[] stages)
    {
        Scenes.SceneLoaded += Configure;
        host.Tap(Key.RightShift, Key.B);
        Scenes.SceneLoaded -= Configure;

        void Configure(Scene scene, SceneLoadMode mode) =>
            (Runner._stages, Runner._waitTime, Runner._framesToCapture) = ([.. stages], 0.5f, 10);
    }

    /// <summary>Runs to the end, and returns the report.</summary>
    public static string Finish(this TestHost host)
    {
        host.RunUntil(() => host.Ui("CloseButton").Opacity == 1);
        return host.Log.Infos[^1];
    }

    public static string Text(this TestHost host, string element) => host.Ui(element).Object.GetInTree<Label>()!.Text;

    private static void BuildHome(Scene scene)
    {
        if (Find.First<Rig>(includeInactive: true) is null)
            scene.Create("Rig").Add<Rig>().Object.KeepAcrossLoads();
    }

    private static void BuildStage(Scene scene)
    {
        scene.Create("Scene Camera").Add<Camera>();
        scene.Create("Decoy").Add(new TimelineDirector(new(100)));
        scene.Create("CinematicTimeline").Add(new TimelineDirector(new(1)) { Loops = true }).Object.SetActive(false);
    }

    private sealed class Rig : Component, IPlayerRig;
}
