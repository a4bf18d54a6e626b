namespace QuenliRoads.Content;

/// <summary>
/// Keeps what the player sees in step with the running mission. The tag zones are armed only by the pick-up and the
/// delivery themselves, so a near miss never shows a load that is not on board.
/// </summary>
internal sealed class MissionGuide(SceneObject destinationBeacon, SceneObject loadingZone, SceneObject unloadingZone) : Component
{
    private bool _wasLoaded;

    protected override void OnWake() => Show(isLoaded: false, isDelivered: false);

    // The load of a mission that was given up stays behind.
    protected override void OnStart() => MissionController.Instance?.player?.Object.Get<MostrarPorTagSinExit>()?.OcultarTodos();

    protected override void OnLateUpdate()
    {
        if (MissionController.Instance is not { hasObject: var isLoaded } missions
            || missions.showObjectInstance != Object
            || isLoaded == _wasLoaded)
        {
            return;
        }

        _wasLoaded = isLoaded;
        Show(isLoaded, isDelivered: !isLoaded);
        missions.deliveryInstance?.Transform.FindChild(MissionAssets.RingName)?.Object.SetActive(isLoaded);
        Audio.PlayOnce(isLoaded ? TruckSounds.Loaded : TruckSounds.Delivered);
    }

    private void Show(bool isLoaded, bool isDelivered)
    {
        destinationBeacon.SetActive(!isDelivered);
        loadingZone.SetActive(isLoaded);
        unloadingZone.SetActive(isDelivered);
    }
}
