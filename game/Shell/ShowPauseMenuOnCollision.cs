namespace QuenliRoads.Game;

/// <summary>
/// Holds the game, and shows the pause menu with no resume button, while its object is in a pause zone. It knows nothing
/// of the menu's own state: each holds the game and the menu for itself.
/// </summary>
public sealed class ShowPauseMenuOnCollision : Component
{
    public const string ZoneTag = "PauseTrigger";

    public SceneObject? pauseMenuUI { get => field.OrNull(); set; }

    public Button? resumeButton { get => field.OrNull(); set; }

    public void PauseWithLimitedOptions()
    {
        Pauses.Hold(this, pauseMenuUI.Required());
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

        Pauses.Release(this);
    }
}
