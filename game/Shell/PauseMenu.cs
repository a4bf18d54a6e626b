namespace QuenliRoads.Game;

/// <summary>The pause menu, toggled by Escape or by its buttons.</summary>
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

    public void Restart()
    {
        Time.Scale = 1;
        Scenes.Load(Scenes.Active.Name);
    }

    public void ExitGame()
    {
        Time.Scale = 1;
        Application.Quit();
    }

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
        Time.Scale = paused ? 0 : 1;
        pauseMenuUI.Required().SetActive(paused);
        isPaused = paused;
    }
}
