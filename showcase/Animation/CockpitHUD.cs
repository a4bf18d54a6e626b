namespace QuenliRoads.Showcase;

/// <summary>Keeps the dashboard's model ship facing north, like the needle of a compass.</summary>
public sealed class CockpitHUD : Component
{
    public Transform? fighterShip { get => field.OrNull(); set; }

    protected override void OnUpdate() => fighterShip.Required().Rotation = Quaternion.Identity;
}
