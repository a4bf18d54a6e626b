namespace QuenliRoads.Game.Tests;

/// <summary>The shell's screens, worked with no pointer at all.</summary>
public sealed class KeysAloneTests
{
    [Fact]
    public void The_menu_and_its_options_are_worked_by_the_arrows_and_Enter()
    {
        using var host = new TestHost("Menu", setup => setup with { Scenes = [MenuScene.Definition] });
        host.Step(2);

        Press(host, Key.DownArrow, Key.DownArrow, Key.Enter);
        Assert.True(Find.Named("Options Screen")?.IsActive);

        // The list opens on the present choice, and the one above it is taken.
        Press(host, Key.Enter, Key.UpArrow, Key.Enter);
        Press(host, Key.DownArrow, Key.LeftArrow, Key.LeftArrow);
        Assert.Equal((2, 0.4f), (Quality.Level, MathF.Round(Audio.Volume, 3)));

        Press(host, Key.DownArrow, Key.Enter);
        Assert.Null(Find.Named("Options Screen"));

        // Back on the menu the focus is where it was, on the options.
        Press(host, Key.DownArrow, Key.Enter);
        Assert.True(host.Host.IsQuitting);
    }

    [Fact]
    public void The_pause_menu_is_worked_by_the_arrows_and_Enter_and_keeps_them_from_the_world()
    {
        using var host = new TestHost("Stage", setup => setup with { Scenes = [new("Stage", _ => GameShell.AddToWorld())] });
        var menu = Find.First<PauseMenu>()!;

        Press(host, Key.Escape, Key.Enter);
        Assert.Equal((false, 1f), (menu.isPaused, Time.Scale));

        Press(host, Key.Escape);
        host.Input.Press(Key.UpArrow);
        host.Step();
        Assert.Equal((true, 0f), (menu.isPaused, Input.MovementKeys.Y));
        host.Input.Release(Key.UpArrow);

        // Up from Resume comes round to Exit at the bottom; Up again is Restart.
        Press(host, Key.UpArrow, Key.Enter);
        host.Step();
        Assert.NotSame(menu, Find.First<PauseMenu>());
        Assert.Equal(1f, Time.Scale);
    }

    private static void Press(TestHost host, params Key[] keys)
    {
        foreach (var key in keys)
            host.Tap(key);
    }
}
