namespace QuenliRoads.Game;

/// <summary>Two small actions for the buttons of the missions window.</summary>
public sealed class Misiones : Component
{
    public SceneObject? objectToToggle { get => field.OrNull(); set; }

    public SceneObject? DetailMission { get => field.OrNull(); set; }

    public void ToggleVisibility() => objectToToggle?.SetActive(!objectToToggle.IsActiveSelf);

    public void OcultarDetailMission() => DetailMission.Required().SetActive(false);
}
