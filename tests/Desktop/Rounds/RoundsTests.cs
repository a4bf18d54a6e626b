using System.Reflection;
using QuenliRoads.Benchmarking;
using QuenliRoads.World;

namespace QuenliRoads.Desktop.Tests;

/// <summary>Goes through the whole game again and again in one window. QUENLI_ROUNDS asks for more rounds than CI runs.</summary>
public sealed class RoundsTests(ITestOutputHelper output)
{
    // Longer than the device keeps anything that is no longer drawn.
    private const int SettlingFrames = 620;

    [Fact]
    public void Every_round_of_hub_world_photo_mode_and_benchmark_leaves_what_the_first_left()
    {
        var rounds = int.Parse(Environment.GetEnvironmentVariable("QUENLI_ROUNDS") ?? "2");
        using var gl = new GlTestHost("Menu", setup => setup with { QualityOverride = 0 }, width: 192, height: 108);

        var first = PlayRound(gl.Host);
        output.WriteLine($"After round 1: {first}");

        for (var round = 2; round <= rounds; round++)
        {
            var census = PlayRound(gl.Host);
            output.WriteLine($"After round {round}: {census}");
            Assert.Equal(first, census);
        }
    }

    private static Census PlayRound(TestHost host)
    {
        host.FrameTime = 0.2;
        host.Step(3);
        host.Click("Showcase");
        host.Step(10);
        host.Tap(Key.Escape);
        host.Click("Main menu");
        host.Step(3);

        host.Click("Play");
        host.RunUntil(() => Find.First<QuenliLoadingScreen>()?.m_canvas?.Enabled == false);
        host.Tap(Key.F11);
        Assert.NotNull(PhotoMode.Instance);
        host.Tap(Key.F11);

        host.Tap(Key.LeftShift, Key.B);
        Assert.True(PerformanceTest.RunningBenchmark);
        host.FrameTime = 3;
        host.RunUntil(() => host.Ui("CloseButton").Opacity == 1, seconds: 1000);
        host.Click("CloseButton");

        host.FrameTime = 0.02;
        host.Step(3);
        GC.Collect();

        // The backdrop moves, so with the camera on the count would depend on what had last rolled past.
        Camera.Main.Required().Enabled = false;
        host.Step(SettlingFrames);
        return new Census(
            Scenes.Loaded.Append(Scenes.Persistent).SelectMany(scene => scene.Roots).Sum(root => CountTree(root.Transform)),
            Find.All<Component>(includeInactive: true).Count,
            CountSubscriptions(),
            Graphics.Device.ResourceCount,
            Find.All<SoundSource>(includeInactive: true).Count,
            Audio.Voices.Count);
    }

    private static int CountTree(Transform root) => 1 + root.Children.ToArray().Sum(CountTree);

    // Every static event keeps its handlers in some state of the run, and the host holds a way to drop each of those states.
    private static int CountSubscriptions()
    {
        const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;
        var drops = (IEnumerable<Action>)typeof(Host).GetField("_endOfRun", Hidden)!.GetValue(null)!;
        return drops
            .Select(drop => drop.Method.DeclaringType!.GetField("_value", Hidden)!.GetValue(null)!)
            .SelectMany(state => state.GetType().GetFields(Hidden).Select(field => field.GetValue(state)))
            .Sum(value => (value as Delegate)?.GetInvocationList().Length ?? (value as List<InputAction>)?.Count ?? 0);
    }

    private sealed record Census(int Objects, int Components, int Subscriptions, int GpuResources, int SoundSources, int Voices);
}
