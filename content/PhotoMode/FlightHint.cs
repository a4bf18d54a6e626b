namespace QuenliRoads.Content;

/// <summary>Swaps the reminder's line of driving keys for the free camera's while that flies.</summary>
internal sealed class FlightHint(Plimsett_CameraMove flight, SceneObject driving, SceneObject flying) : Component
{
    protected override void OnLateUpdate()
    {
        var isFlying = flight.OrNull() is { isActive: true };
        driving.SetActive(!isFlying);
        flying.SetActive(isFlying);
    }
}
