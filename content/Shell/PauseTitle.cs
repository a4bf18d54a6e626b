namespace QuenliRoads.Content;

/// <summary>Tells a pause from the end of a drive, when the same menu comes up with no way to resume.</summary>
internal sealed class PauseTitle(Label title, Button resume) : Component
{
    protected override void OnLateUpdate() => title.Text = resume.Object.IsActive ? "Paused" : "Out of your depth";
}
