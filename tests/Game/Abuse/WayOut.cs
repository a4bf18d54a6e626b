/*
 * Proves that a player can get out of whatever random play left behind, using only keys and
 * clicks. Take restores a normal window and frame time, then chooses a route by the running
 * benchmark or the active scene. The benchmark and hub routes must end in the menu, whose cursor
 * and clock are checked last, while the World route ends with a truck that steers.
 */
using QuenliRoads.Benchmarking;
using QuenliRoads.World;

namespace QuenliRoads.Game.Tests;

/// <summary>Leaves whatever state the game is in by the player's own means, and fails if it cannot.</summary>
internal sealed class WayOut(TestHost host)
{
    private const int Tries = 4;

    /// <summary>Ends in the main menu, or at the wheel of a truck that answers.</summary>
    public void Take()
    {
        (host.Window.Width, host.Window.Height, host.FrameTime) = (1280, 720, 0.05);
        // The clicks below aim at screen areas, so the layout needs frames to adopt the restored
        // window size.
        host.Step(3);
        if (PerformanceTest.RunningBenchmark)
            LeaveBenchmark();
        else if (Scenes.Active.Name == "World")
            GetBackToDriving();
        else if (Scenes.Active.Name != "Menu")
            LeaveHub();

        // Only the World route gets past this point outside the menu, and it has made its own
        // checks.
        if (Scenes.Active.Name != "Menu")
            return;

        host.Tap(Key.Escape);
        host.Step(2);
        Assert.False(Cursor.IsLocked || !Cursor.IsVisible, "The menu has no cursor.");
        AssertRunning();
    }

    private static bool Shows(string name) => Find.Named(name) is not null;

    private static void AssertRunning() => Assert.True(Time.Scale == 1 && !Audio.Paused, "The game is still paused.");

    private void LeaveBenchmark()
    {
        host.RunUntil(() =>
        {
            var buttons = Find.Live<Button>().ToList().Where(button => button.Name is "CancelButton" or "CloseButton");
            // The areas are copied before the first click, as a click may remove the buttons. The
            // flag is read again before each click so that none lands after the benchmark has
            // ended.
            foreach (var area in buttons.Select(button => button.Rect.ScreenArea).ToList())
            {
                if (PerformanceTest.RunningBenchmark)
                    host.Click(area.Min + area.Size / 2);
            }

            return !PerformanceTest.RunningBenchmark;
        }, seconds: 10);
        host.Step(2);
        Assert.Equal("Menu", Scenes.Active.Name);
    }

    private void LeaveHub()
    {
        TapUntil(Key.Escape, () => Shows("Main menu"));
        host.Run(0.5);
        host.Click("Main menu");
        host.Step(2);
        Assert.Equal("Menu", Scenes.Active.Name);
    }

    private void GetBackToDriving()
    {
        host.RunUntil(() => !Find.First<QuenliLoadingScreen>()!.m_canvas!.Enabled);
        // The order matters: a text field gives up the keyboard before the steps that rely on
        // letter keys.
        TapUntil(Key.Escape, () => !Find.Live<TextField>().ToList().Any(field => field.HasKeyboard));
        TapUntil(Key.F11, () => PhotoMode.Instance is null);
        TapUntil(Key.P, () => UIConfiguration.Instance!.m_pauseMenu is not { IsActive: true });
        // Restart without Resume means this run cannot be continued, so a new one is loaded. With
        // both shown, Escape below closes the panel.
        if (Shows("Restart") && !Shows("Resume"))
        {
            host.Click("Restart");
            host.Step(2);
            host.RunUntil(() => !Find.First<QuenliLoadingScreen>()!.m_canvas!.Enabled);
        }

        TapUntil(Key.Escape, () => !Shows("Restart"));
        AssertRunning();
        TapUntil(Key.F, () => Find.First<CarKeyboardInput>()!.Enabled);
        Assert.False(Cursor.IsLocked || !Cursor.IsVisible, "The driver has no cursor.");
        Assert.NotNull(Camera.Main);

        var car = Find.First<CarController>()!;
        host.RunUntil(() => !car.Get<Body>()!.IsHeld && car.Get<Body>()!.UsesGravity);
        host.Input.Press(Key.D);
        // Restart showing up also ends the wait, since the run may finish before the wheels have
        // turned.
        host.RunUntil(() => car.SteerAngle > 1 || Shows("Restart"), seconds: 3);
        host.Input.Release(Key.D);
    }

    private void TapUntil(Key key, Func<bool> done)
    {
        // The condition is tested before a tap, so no key is pressed if it already holds. Four
        // taps are allowed, and the test fails if the condition is still false after the fourth.
        for (var tries = 0; !done(); tries++)
        {
            Assert.True(tries < Tries, $"{key} does not lead out of: {string.Join(" | ", host.ShownTexts().Take(20))}");
            host.Tap(key);
        }
    }
}
