namespace QuenliRoads.Game;

/// <summary>
/// Pauses, with no resume button, while its object is in a pause zone. It knows nothing of the menu's own state.
/// </summary>
public sealed class ShowPauseMenuOnCollision : Component
{
    public const string ZoneTag = "PauseTrigger";

    public SceneObject? pauseMenuUI { get => field.OrNull(); set; }

    public Button? resumeButton { get => field.OrNull(); set; }

    public void PauseWithLimitedOptions()
    {
        Time.Scale = 0;
        pauseMenuUI.Required().SetActive(true);
        resumeButton.Required().Object.SetActive(false);
    }

    protected override void OnStart() => pauseMenuUI.Required().SetActive(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == ZoneTag)
            PauseWithLimitedOptions();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag != ZoneTag)
            return;

        Time.Scale = 1;
        pauseMenuUI.Required().SetActive(false);
    }
}
