/*
 * Runs the benchmark with short stages in small scenes and checks how it starts, skips, reports
 * and gives the engine back. Start opens a home scene with a persistent rig, and Begin presses the
 * shortcut and swaps in the test's stages while the scene loads. Finish then steps until the close
 * button is opaque and returns the last logged text, which is the report. Runner reads a static
 * instance, so a test can use it once Begin has run.
 */
using static QuenliRoads.Showcase.Tests.BenchmarkRig;

namespace QuenliRoads.Showcase.Tests;

public class RunnerTests
{
    [Fact]
    public void A_run_begun_in_a_pause_takes_the_engine_over_and_close_hands_it_back()
    {
        using var host = Start();
        var rig = Find.First<IPlayerRig>()!.Object;
        // The pause, the sync count and the cap all differ from what the benchmark sets, so both
        // the takeover and the return show up in the checks below.
        Pauses.Hold(this, sound: true);
        (Screen.VerticalSyncCount, Screen.FrameCap) = (1, 45);

        host.Begin(
            new() { sceneName = "First" }, new() { sceneName = "Second", enabled = false }, new() { sceneName = "Nowhere" });
        var runner = Runner;
        // Assert.Single also proves that the disabled stage and the one whose scene does not exist
        // have left the list.
        host.RunUntil(() => Assert.Single(runner._stages)._status == TestStageStatus.Running);

        Assert.Equal((480, 0, true), (Screen.FrameCap, Screen.VerticalSyncCount, Screen.KeepsAwake));
        Assert.False(rig.IsActive || Audio.Paused);
        Assert.Equal(runner.testCamera, Assert.Single(Find.Live<Camera>().ToList()));

        // A click while the stage still runs must not end the run: Finish still gets its report,
        // which must be on the clipboard too.
        host.Click("CloseButton");
        Assert.Equal(host.Finish(), Application.Clipboard);
        host.Run(5);
        // On the results, the shortcut must not start another runner.
        host.Tap(Key.LeftShift, Key.B);
        Assert.Same(runner, Runner);
        host.Click("CloseButton");
        host.Step();

        Assert.Equal((45, 1, false), (Screen.FrameCap, Screen.VerticalSyncCount, Screen.KeepsAwake));
        Assert.Equal("Home", Scenes.Active.Name);
        Assert.True(rig.IsActive && Cursor.IsLocked && !PerformanceTest.RunningBenchmark);
        // The home scene has no camera of its own, so a live one could only be left over from the
        // run.
        Assert.Equal(0, Find.Live<Camera>().Count);

        // A second run would reveal leftovers of the first: even with inactive objects counted
        // there must be one blender.
        host.Begin(new PerformanceTestStage { sceneName = "Second" });
        Assert.Contains("Scene,Second", host.Finish());
        Assert.Equal((1, 1), (Find.Live<Camera>().Count, Find.All<CameraBlender>(includeInactive: true).Count));
    }

    /// <summary>
    /// Both conditions are needed: three fingers on a handheld or four on another device start
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 4, true)]
    [InlineData(true, 3, false)]
    [InlineData(false, 4, false)]
    public void Four_fingers_start_it_on_a_handheld(bool handheld, int fingers, bool starts)
    {
        using var host = Start(setup => setup with { IsHandheld = handheld });

        for (var finger = 0; finger < fingers; finger++)
            host.Input.PlaceFinger(finger, new(100 * finger, 300));
        host.Step(3);

        Assert.Equal(starts, PerformanceTest.RunningBenchmark);
    }

    [Fact]
    public void A_skipped_stage_leaves_no_section_and_a_stopped_one_reports_what_it_has()
    {
        using var host = Start();
        host.Begin(new() { sceneName = "First" }, new() { sceneName = "Second" });
        var (first, second) = (Runner._stages[0], Runner._stages[1]);

        host.Click("CancelButton");
        host.RunUntil(() => first._status == TestStageStatus.Running);
        host.Step(2);
        first.Cancel();
        var report = host.Finish();

        Assert.Equal((TestStageStatus.Stopped, TestStageStatus.Skipped), (first._status, second._status));
        Assert.Equal("Skipped", host.Text("Status"));
        // The count depends on the two steps between the stage being seen running and its Cancel
        // call. The line break keeps 3 from matching a longer number such as 30.
        Assert.Contains("Captured frames,3" + Environment.NewLine, report);
        Assert.DoesNotContain("Second", report);
    }

    /// <summary>
    /// The fixed count applies when the stage turns the full timeline off, and also when it asks
    /// for one in a scene that has none. With 0 samples the report still gives the count but has no
    /// statistics.
    /// </summary>
    [Theory]
    [InlineData("First", false, 10)]
    [InlineData("No Timeline", true, 10)]
    [InlineData("No Timeline", true, 0)]
    public void Without_a_full_timeline_a_stage_takes_a_fixed_number_of_samples(string scene, bool useFullTimeline, int samples)
    {
        using var host = Start();
        host.Begin(new PerformanceTestStage { sceneName = scene, useFullTimeline = useFullTimeline });
        // This has to follow Begin, which sets the field to 10 itself.
        Runner._framesToCapture = samples;

        var report = host.Finish();

        Assert.Contains($"Captured frames,{samples}" + Environment.NewLine, report);
        Assert.Equal(samples > 0, report.Contains("Median"));
    }

    [Fact]
    public void With_no_stage_and_no_rig_close_shows_at_once_and_works()
    {
        using var host = Start();
        Find.First<IPlayerRig>()!.Object.DestroyNow();

        // There is no wait before the click, because an empty list of stages leaves nothing to
        // run.
        host.Begin();
        host.Click("CloseButton");

        Assert.False(PerformanceTest.RunningBenchmark);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_leaves_as_close_does_while_a_stage_runs_and_on_the_results(bool finished)
    {
        using var host = Start();
        var rig = Find.First<IPlayerRig>()!.Object;
        Screen.FrameCap = 45;
        host.Begin(new PerformanceTestStage { sceneName = "First" });
        if (finished)
            host.Finish();
        else
            host.RunUntil(() => Runner._stages[0]._status == TestStageStatus.Running);

        host.Tap(Key.Escape);
        host.Step();

        Assert.False(PerformanceTest.RunningBenchmark);
        Assert.Equal(("Home", 45), (Scenes.Active.Name, Screen.FrameCap));
        Assert.True(rig.IsActive && Cursor.IsLocked);
    }
}
