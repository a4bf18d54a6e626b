/*
 * Tests the pause menu, the pause zone, the frame rate display and the billboard in a scene
 * holding only what the game shell adds to a world. Input goes in as key taps and clicks, and most
 * checks compare the time scale together with whether the menu shows. Restart replaces the scene,
 * so the menu is looked up anew each time instead of being kept.
 */
namespace QuenliRoads.Game.Tests;

public sealed class PauseTests : IDisposable
{
    private readonly TestHost _host = new(
        "Stage", setup => setup with { Scenes = [new("Stage", _ => GameShell.AddToWorld())] });

    /// <summary>
    /// Finds the menu of the present scene; a reference held from before a restart would be to the
    /// old one.
    /// </summary>
    private static PauseMenu Menu => Find.First<PauseMenu>()!;

    private static (float TimeScale, bool Shown) State => (Time.Scale, Menu.pauseMenuUI!.IsActive);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Escape_and_the_buttons_pause_resume_restart_and_exit()
    {
        _host.Tap(Key.Escape);
        Assert.Equal((0f, true), State);
        _host.Tap(Key.Escape);
        Assert.Equal((1f, false), State);

        _host.Click("Pause Button");
        Assert.Equal((0f, true), State);
        _host.Click("Resume");
        Assert.Equal((1f, false), State);

        var before = Menu;
        _host.Tap(Key.Escape);
        _host.Click("Restart");
        // The step lets the new scene come in before its menu is compared with the old one.
        _host.Step();
        Assert.NotSame(before, Menu);
        Assert.Equal((1f, false), State);

        _host.Tap(Key.Escape);
        _host.Click("Exit");
        Assert.True(_host.Host.IsQuitting);
    }

    [Fact]
    public void A_pause_zone_stops_time_without_a_resume_button_and_only_Restart_leaves_it()
    {
        var player = SceneObject.Create("Player");
        player.Add(new Body { IsKinematic = true });
        player.Add(new SphereCollider { Radius = 1 });
        player.Add(new ShowPauseMenuOnCollision { pauseMenuUI = Menu.pauseMenuUI, resumeButton = Menu.resumeButton });
        // The player starts inside this zone, whose tag is not the pausing one, so time must go on
        // running.
        AddZone("Madera", Vector3.Zero);
        AddZone("PauseTrigger", new(10, 0, 0));
        _host.Step(3);
        Assert.Equal((1f, false), State);

        player.Transform.Position = new(10, 0, 0);
        _host.Step(3);
        Assert.Equal((0f, true), State);
        // The zone shows the menu's panel without setting the menu's own isPaused, and it takes
        // the Resume button away.
        Assert.False(Menu.isPaused || Menu.resumeButton!.Object.IsActiveSelf);

        // The game stands still, so not even a move out of the zone can end the pause.
        player.Transform.Position = new(20, 0, 0);
        _host.Step(6);
        Assert.Equal((0f, true), State);

        _host.Click("Restart");
        _host.Step();
        Assert.Equal((1f, false), State);
    }

    [Fact]
    public void The_frame_rate_is_smoothed_from_real_time_also_while_paused()
    {
        // Game time is held, so the smoothed value can only move if it is fed from real time.
        Pauses.Hold(this);

        _host.Step(2);

        // Each frame closes a tenth of the gap to 0.02. From 0 it goes to 0.002 and then 0.0038,
        // which is 0.02 times 1 minus 0.81.
        Assert.Equal(0.02f * (1 - 0.9f * 0.9f), Find.First<MostrarFps>()!.deltaTime, precision: 6);
    }

    [Fact]
    public void A_billboard_turns_to_the_camera_and_never_tilts()
    {
        // The camera is 5 to the side and 40 up; a forward X of 1 means that the height is
        // ignored.
        var card = SceneObject.Create("Card").Add<BillboardVegetation>().Transform;
        var camera = SceneObject.Create("Camera").At(new(5, 40, 0)).Add<Camera>();
        camera.Object.Tag = Camera.MainTag;
        _host.Step();
        Assert.Equal(1, card.Forward.X, precision: 4);

        // Straight overhead there is no horizontal direction left to face, and the card must still
        // stand upright.
        camera.Transform.Position = new(0, 40, 0);
        _host.Step();
        Assert.Equal(1, card.Up.Y, precision: 4);
    }

    private static void AddZone(string tag, Vector3 position)
    {
        var zone = SceneObject.Create("Zone").At(position);
        zone.Tag = tag;
        zone.Add(new SphereCollider { Radius = 2, IsTrigger = true });
    }
}
