namespace QuenliRoads.Game;

/// <summary>Takes the orbit camera off its input axis while the first finger is on the UI.</summary>
public sealed class BloquearCamara : Component
{
    private const int FirstTouch = 0;

    public string axisName = "Mouse X";

    public VirtualCamera? virtualCamera { get => field.OrNull(); set; }

    protected override void OnUpdate()
    {
        var isOverUi = UiEventSystem.Current?.IsOverUi(FirstTouch) ?? false;
        virtualCamera?.Get<OrbitFollow>()?.Horizontal.InputName = isOverUi ? "" : axisName;
    }
}
