namespace QuenliRoads.Showcase;

/// <summary>Shows the graphics device's name and kind in its object's label.</summary>
public sealed class DeviceTypeUI : Component
{
    protected override void OnStart() =>
        Get<Label>().Required().Text = $"{Graphics.Device.Info.Name}\n{Graphics.Device.Info.Api}";
}
