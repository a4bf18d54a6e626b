/*
 * Runs the benchmark with its shipped stages from the game's real scenes, where the other tests
 * use short substitutes. The long test follows the five stages in order, hands the last one to
 * FlyAcrossOriginShifts, then closes the results and goes on into play and the showcase to show
 * that the game still works. A frame time of 0.2 seconds keeps the number of steps low.
 */
using QuenliRoads.World;
using static QuenliRoads.Showcase.Tests.BenchmarkRig;

namespace QuenliRoads.Showcase.Tests;

public class ShippedStageTests
{
    [Fact]
    public void From_the_hub_all_five_stages_run_and_close_leaves_a_menu_whose_play_and_showcase_work()
    {
        using var host = new TestHost("Terminal") { FrameTime = 0.2 };
        host.Step();
        host.Tap(Key.LeftShift, Key.B);
        // Both references are taken now because they are still needed after the benchmark has
        // closed.
        var (stages, camera) = (Runner._stages, Runner.testCamera);
        Assert.Equal(5, stages.Count);

        foreach (var stage in stages)
        {
            host.RunUntil(() => stage._status == TestStageStatus.Running);
            Assert.Equal(stage.sceneName == "Cockpit" ? HubRenderers.Cockpit : HubRenderers.Standard, camera.RendererIndex);
            // The start is noted as soon as the stage runs, so the camera must have left it within
            // 2 seconds and the stage must last 15 to 27 seconds of game time.
            var (start, began) = (camera.Transform.Position, Time.Elapsed);
            if (stage == stages[^1])
                FlyAcrossOriginShifts(host, stage, camera);
            host.RunUntil(() => camera.Transform.Position != start, seconds: 2);
            host.RunUntil(() => stage._status == TestStageStatus.Finished, description: $"{stage.sceneName} has finished");
            Assert.InRange(Time.Elapsed - began, 15, 27);
        }

        host.Finish();
        host.Click("CloseButton");
        host.Step();

        Assert.False(Cursor.IsLocked);
        Assert.Equal("Menu", Assert.Single(Find.Live<Camera>().ToList()).Object.Scene.Name);
        // The benchmark's camera outlives the run but must be switched off, or it would compete
        // with the menu's.
        Assert.False(camera.IsDestroyed || camera.Object.IsActive);

        host.Click("Play");
        // A truck that is missing or has no body yet fails the pattern, so the wait simply goes
        // on.
        host.RunUntil(() => Find.Tagged(Truck.Tag)?.Get<Body>() is { IsHeld: false });
        Assert.True(Vector3.Distance(Camera.Main!.Transform.Position, Find.Tagged(Truck.Tag)!.Transform.Position) < 20);

        Scenes.Load(0);
        host.Click("Showcase");
        host.Step(2);
        Assert.True(SceneTransitionManager.IsAvailable() && Find.First<PlayerManager>() is not null);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.F11)]
    public void It_starts_from_the_pause_menu_and_from_the_photo_mode(Key opener)
    {
        using var host = new TestHost("World") { FrameTime = 0.2 };
        host.Step(2);
        host.Tap(opener);

        host.Tap(Key.LeftShift, Key.B);
        host.RunUntil(() => Runner._stages[0]._status == TestStageStatus.Running);

        Assert.Equal((480, false, true), (Screen.FrameCap, Cursor.IsLocked, Cursor.IsVisible));
    }

    private static void FlyAcrossOriginShifts(TestHost host, PerformanceTestStage stage, Camera camera)
    {
        var origins = new HashSet<Vector3>();
        var scenesAtStart = Scenes.Loaded.ToList();
        for (Vector3? before = null; stage._status == TestStageStatus.Running; host.Step())
        {
            var origin = (Vector3)TerrainLoaderManager.Instance.GetOrigin();
            // Adding the origin undoes the shifts: if the origin moves by 1000 while the camera
            // drops from 1010 to 10, the place stays 1010. Without it a shift would look like a
            // jump.
            var place = camera.Transform.Position + origin;
            // The first pass has no earlier place and measures 0. After that, 40 units in a step
            // of 0.2 seconds allow a speed of 200 units a second.
            Assert.InRange(Vector3.Distance(place, before ?? place), 0, 40);
            Assert.True(place.Y > Island.HeightAt(place.X, place.Z) + 20, $"The flight skims the ground at {place}.");
            before = place;
            origins.Add(origin);
        }

        Assert.True(origins.Count > 1, "The origin never moved.");
        Assert.NotEmpty(Scenes.Loaded.Except(scenesAtStart));
    }
}
