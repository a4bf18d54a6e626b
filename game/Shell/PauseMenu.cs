namespace QuenliRoads.Game;

/// <summary>
/// The pause menu, toggled by Escape or by its buttons. It holds the game while it is paused; time runs again only once
/// nothing else holds it, and the menu stays up while a pause zone shows it.
/// </summary>
public sealed class PauseMenu : Component
{
    public SceneObject? pauseMenuUI { get => field.OrNull(); set; }

    public Button? pauseButton { get => field.OrNull(); set; }

    public Button? resumeButton { get => field.OrNull(); set; }

    public Button? restartButton { get => field.OrNull(); set; }

    public Button? exitButton { get => field.OrNull(); set; }

    public bool isPaused { get; private set; }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    // The scene's pauses end with it, so the reloaded scene does not start paused. Until then the menu stays up.
    public void Restart() => Scenes.Load(Scenes.Active.Name);

    public void ExitGame() => Application.Quit();

    protected override void OnStart()
    {
        pauseMenuUI.Required().SetActive(false);
        pauseButton.Required().Clicked += Pause;
        resumeButton.Required().Clicked += Resume;
        restartButton.Required().Clicked += Restart;
        exitButton.Required().Clicked += ExitGame;
    }

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.Escape))
            SetPaused(!isPaused);
    }

    private void SetPaused(bool paused)
    {
        if (paused)
            Pauses.Hold(this, pauseMenuUI.Required());
        else
            Pauses.Release(this);
        isPaused = paused;
    }
}
