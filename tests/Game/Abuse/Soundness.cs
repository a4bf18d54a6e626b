/*
 * Fails the test as soon as the game is in a state that no input should lead to. RandomPlayer
 * calls Check after its frames: logged errors come first, then cameras, trucks, visitors and the
 * pause state. The sweep over live components, rectangles, lights and labels runs only on every
 * 25th frame, because it visits so many objects. The checks only read the game, so they do not
 * alter what a seed plays.
 */
using QuenliRoads.World;

namespace QuenliRoads.Game.Tests;

/// <summary>What must hold after every frame, whatever the player did.</summary>
internal static class Soundness
{
    private const int FramesBetweenFullChecks = 25;
    private const float DeepestDent = 2;
    private const float BelowEveryFloor = -30;

    public static void Check(TestHost host)
    {
        if (host.Log.Errors is [var error, ..])
            Assert.Fail(error);

        foreach (var camera in Find.Live<Camera>())
            AssertFinite(camera.Transform);
        foreach (var car in Find.All<CarController>())
            AssertAboveGround(car.Get<Body>()!);
        foreach (var walker in Find.Live<FirstPersonController>())
            Assert.True(walker.Transform.Position.Y > BelowEveryFloor, $"The visitor is falling at {walker.Transform.Position}.");
        AssertStillExactlyUnderAPausePanel();

        if (Time.Frame % FramesBetweenFullChecks != 0)
            return;

        foreach (var component in Find.Live<Component>())
            AssertFinite(component.Transform);
        foreach (var rect in Find.Live<UiRect>())
        {
            // A single sum covers the four numbers, since a NaN or infinity in one of them carries
            // through.
            if (!float.IsFinite(rect.ScreenArea.Min.X + rect.ScreenArea.Min.Y + rect.ActualSize.X + rect.ActualSize.Y))
                Assert.Fail($"'{rect.Name}' covers {rect.ScreenArea}.");
        }

        foreach (var light in Find.Live<Light>())
            Assert.True(float.IsFinite(light.Intensity * (light.Color.R + light.Color.G + light.Color.B)), light.Name);
        foreach (var label in Find.Live<Label>())
        {
            // Text fields are exempt because the random player types "NaN" into them itself.
            if (label.Object.GetInParents<TextField>() is null)
                Assert.DoesNotContain("NaN", label.Text, StringComparison.Ordinal);
        }
    }

    // Time stands still exactly while a pause panel shows, and sound exactly while the plain pause's does, so that no
    // game runs on under a pause panel and none is frozen with no panel to leave it by.
    private static void AssertStillExactlyUnderAPausePanel()
    {
        var menu = Find.First<PauseMenu>()?.pauseMenuUI is { IsActive: true };
        var plain = UIConfiguration.Instance is { m_pauseGame: true, m_pauseMenu.IsActive: true };
        // The conditional picks the rule: scale 0 under either panel, exactly 1 otherwise. A scale
        // of 0.5 therefore fails both ways.
        if (menu || plain ? Time.Scale != 0 : Time.Scale != 1)
            Assert.Fail($"Time runs at {Time.Scale} with the pause menu {Shown(menu)} and the plain pause {Shown(plain)}.");
        if (plain != Audio.Paused)
            Assert.Fail($"Sound is {(Audio.Paused ? "held" : "playing")} with the plain pause {Shown(plain)}.");

        static string Shown(bool shown) => shown ? "shown" : "hidden";
    }

    private static void AssertFinite(Transform transform)
    {
        // Transforming the point (1, 1, 1) brings in rotation and scale as well, so a broken one
        // shows even when the position is finite.
        if (!float.IsFinite(transform.ToScenePoint(Vector3.One).LengthSquared()))
            Assert.Fail($"'{transform.Name}' is at {transform.Position}, turned by {transform.Rotation}.");
    }

    private static void AssertAboveGround(Body body)
    {
        AssertFinite(body.Transform);
        Vector3 origin = TerrainLoaderManager.Instance.GetOrigin();
        // Scene positions are relative to a movable origin, so it is added before asking for the
        // island's height. With ground at 12 and the truck at 9.5 the depth is 2.5, which exceeds
        // the allowed 2. A truck that is held, weightless or stopped in time is let off.
        var world = origin + body.Transform.Position;
        var depth = Island.HeightAt(world.X, world.Z) - world.Y;
        if (depth > DeepestDent && !body.IsHeld && body.UsesGravity && Time.Scale > 0)
            Assert.Fail($"The truck is {depth} m under the ground at {world}.");
    }
}
