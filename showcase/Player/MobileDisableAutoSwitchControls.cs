namespace QuenliRoads.Showcase;

/// <summary>Holds the player's input to the control scheme that it has, whatever other device is touched.</summary>
public sealed class MobileDisableAutoSwitchControls : Component
{
    public FirstPersonInput? playerInput { get => field.OrNull(); set; }

    public void DisableAutoSwitchControls() => playerInput.Required().KeepsScheme = true;

    protected override void OnStart() => DisableAutoSwitchControls();
}
