using QuenliRoads.World;

namespace QuenliRoads.Game.Tests;

/// <summary>The game's three pauses, the menu on Escape, the plain pause on P and a pause zone, taken in any order.</summary>
public sealed class PauseMixTests : IDisposable
{
    private static readonly Vector3 _deep = new(10, 0, 0);

    private readonly TestHost _host = new("Stage", setup => setup with { Scenes = [new("Stage", _ => Build())] });

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// What shows afterwards: "menu", "depth" for the menu that a pause zone shows, without Resume, and "plain". Time must
    /// stand still exactly while one of them shows, and sound exactly while the plain pause does.
    /// </summary>
    [Theory]
    [InlineData("Esc Esc", "")]
    [InlineData("P Esc P", "menu")]
    [InlineData("Esc P Esc", "plain")]
    [InlineData("Esc P P", "menu")]
    [InlineData("P Esc Esc", "plain")]
    [InlineData("P Esc P Esc", "")]
    [InlineData("Esc P Resume", "plain")]
    [InlineData("Deep Esc Esc", "depth")]
    [InlineData("Deep P P", "depth")]
    [InlineData("Deep P Esc P Esc", "depth")]
    [InlineData("P Deep P", "depth")]
    [InlineData("Esc Deep Resume", "depth")]
    [InlineData("Esc P Deep Esc P", "depth")]
    [InlineData("Deep Restart", "")]
    [InlineData("P Esc Restart", "")]
    public void Time_stands_still_exactly_while_a_pause_shows(string moves, string shown)
    {
        foreach (var move in moves.Split(' '))
            Make(move);
        _host.Step(3);

        var (menu, plain, showing) = (Find.First<PauseMenu>()!, UIConfiguration.Instance!.m_pauseMenu!.IsActive, new List<string>());
        if (menu.pauseMenuUI!.IsActive)
            showing.Add(menu.resumeButton!.Object.IsActiveSelf ? "menu" : "depth");
        if (plain)
            showing.Add("plain");
        Assert.Equal((shown, shown != "", plain), (string.Join(' ', showing), Time.Scale == 0, Audio.Paused));
    }

    private static void Build()
    {
        var pauseMenu = GameShell.AddToWorld();
        var truck = SceneObject.Create("Truck");
        truck.Add(new Body { IsKinematic = true });
        truck.Add(new SphereCollider { Radius = 1 });
        truck.Add(new ShowPauseMenuOnCollision { pauseMenuUI = pauseMenu.pauseMenuUI, resumeButton = pauseMenu.resumeButton });

        var zone = SceneObject.Create("Deep Water").At(_deep);
        zone.Tag = ShowPauseMenuOnCollision.ZoneTag;
        zone.Add(new SphereCollider { Radius = 2, IsTrigger = true });

        var camera = SceneObject.Create("Camera").At(new(0, 5, -10)).Add<Camera>();
        camera.Object.Tag = Camera.MainTag;
        RuntimeUi.Add(truck, camera);
    }

    // A dive is seen by the next physics step, so not while the game is held.
    private void Make(string move)
    {
        switch (move)
        {
            case "Esc":
                _host.Tap(Key.Escape);
                break;
            case "P":
                _host.Tap(Key.P);
                break;
            case "Deep":
                Find.Named("Truck")!.Transform.Position = _deep;
                _host.Step(3);
                break;
            default:
                _host.Click(move);
                _host.Step();
                break;
        }
    }
}
