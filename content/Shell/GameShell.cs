namespace QuenliRoads.Content;

/// <summary>What surrounds the game in every scene: the settings and, while driving, the pause menu and the frame rate.</summary>
public static class GameShell
{
    /// <summary>Over the HUD and the photo mode, under the loading screen.</summary>
    private const int PauseOrder = 50;

    private const float MenuWidth = 320;
    private const float MenuButtonHeight = 46;

    /// <summary>Adds the frame cap and the options screen, which applies the stored settings and outlives the scene.</summary>
    public static void AddSettings()
    {
        using var together = SceneObject.WakeTogether();
        SceneObject.Create("Frame Cap").Add<LimitFPS>();

        var kept = SceneObject.Create("Settings");
        kept.Add<LogicaEntreEscenas>();
        OptionsScreen.Add(kept, PauseOrder + 1);
    }

    /// <summary>For a run that begins in a scene without settings of its own.</summary>
    public static void EnsureSettings()
    {
        if (Find.First<LogicaEntreEscenas>() is null)
            AddSettings();
    }

    /// <summary>Adds the settings, the frame-rate label and the pause menu with its button in the top right corner.</summary>
    public static PauseMenu AddToWorld()
    {
        AddSettings();
        SceneObject.Create("Frame Rate").Add<MostrarFps>();

        var canvas = Widgets.Canvas("Pause", PauseOrder);
        var pause = canvas.IconButton("Pause Button", Icons.Pause, colors: Theme.FloatingColors).Pinned(Align.TopRight, -20, -20);
        var screen = canvas.Veil("Pause Menu").Hidden();
        var panel = screen.Panel("Panel").Sized(MenuWidth, 0).AsColumn(10, Theme.PanelPadding).With(new Appear());
        var title = panel.Label("Title", "Paused", Theme.Title with { Align = Align.Center });
        panel.Spacer(4);
        var resume = panel.TextButton("Resume", null, Theme.PrimaryColors, Icons.Play).Sized(0, MenuButtonHeight);
        panel.With(new PauseTitle(title, resume));

        return canvas.Object.Add(new PauseMenu
        {
            pauseMenuUI = screen.Object,
            pauseButton = pause,
            resumeButton = resume,
            restartButton = panel.TextButton("Restart", icon: Icons.Restart).Sized(0, MenuButtonHeight),
            exitButton = panel.TextButton("Exit", icon: Icons.Exit).Sized(0, MenuButtonHeight),
        });
    }
}
