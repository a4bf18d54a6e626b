namespace QuenliRoads.Content;

/// <summary>Fills in the rest of a list button once it has its title: the trip, and whether it is locked, open or done.</summary>
internal sealed class MissionRow(Button button, Label trip, Image state) : Component
{
    // Not at its start: that would come a frame after the list has first been drawn.
    protected override void OnLateUpdate()
    {
        Enabled = false;
        var mission = MissionAssets.Current.Missions.First(mission => mission.missionTitle == button.Label?.Text);
        var delivery = MissionAssets.Current.DeliveryOf(mission);
        trip.Text = $"{delivery.From.Name} to {delivery.To.Name}  ·  {delivery.Length / 1000:0.0} km";
        (state.Sprite, state.Color) = mission switch
        {
            { isCompleted: true } => (HudArt.Done, MarkerShapes.DestinationColor),
            { isAvailable: true } => (Icons.ChevronRight, Theme.Accent),
            _ => (HudArt.Locked, Theme.Text),
        };
    }
}
