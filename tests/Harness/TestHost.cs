using QuenliRoads.Content;

namespace QuenliRoads.Harness;

/// <summary>
/// The real engine with no window, a hand-stepped clock, scripted input, a captured log and folders of its own.
/// </summary>
public sealed partial class TestHost : IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("quenli-roads-");

    /// <summary>Starts in a shipped scene, or with an empty stage for a fixture.</summary>
    public TestHost(string? scene = null, Func<HostSetup, HostSetup>? configure = null)
    {
        var folders = new UserFolders(Home("config"), Home("data"), Home("documents"));
        var setup = GameSetup.Create(folders) with
        {
            FirstScene = scene,
            Window = Window,
            Graphics = Graphics,
            Clock = Clock,
            LogSink = Log.Add,
            WaitsForWorkers = true,
        };
        Host = new Host(configure?.Invoke(setup) ?? setup);
        if (scene is not null)
            Host.Start();
    }

    public Host Host { get; }

    public ManualClock Clock { get; } = new();

    public HeadlessWindow Window { get; } = new();

    /// <summary>
    /// Switch its <see cref="HeadlessGraphicsDevice.DrawsScenes"/> on to have cameras cull and run their passes.
    /// </summary>
    public HeadlessGraphicsDevice Graphics { get; } = new();

    public CapturedLog Log { get; } = new();

    public InputFeed Input => Host.InputFeed;

    /// <summary>The length of a frame in seconds. By default it is exactly one physics step.</summary>
    public double FrameTime { get; set; } = 0.02;

    /// <summary>Starts with an empty stage and these scenes as the build list.</summary>
    public static TestHost With(params SceneDefinition[] scenes) => new(configure: setup => setup with { Scenes = scenes });

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Clock.Advance(FrameTime);
            Host.RunFrame();
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameTime));

    /// <summary>Steps until the condition holds, and fails if that takes longer than the given game time.</summary>
    public void RunUntil(
        Func<bool> condition,
        double seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var waited = 0.0; !condition(); waited += FrameTime)
        {
            if (waited > seconds)
                Assert.Fail($"Still not so after {seconds} s: {description}\n{string.Join('\n', Log.Errors.Distinct().Take(3))}");
            Step();
        }
    }

    /// <summary>Holds the keys for one frame, and lets them go in the next.</summary>
    public void Tap(params Key[] keys)
    {
        Array.ForEach(keys, Input.Press);
        Step();
        Array.ForEach(keys, Input.Release);
        Step();
    }

    public void Dispose()
    {
        Host.Dispose();
        _home.Delete(recursive: true);
        Assert.True(Log.Errors.Count == 0, $"Unexpected errors:\n{string.Join('\n', Log.Errors.Distinct().Take(5))}");
    }

    private string Home(string folder) => Path.Combine(_home.FullName, folder);
}
