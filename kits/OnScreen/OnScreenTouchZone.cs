namespace QuenliRoads.Kits;

/// <summary>An area that is swiped, as for looking around.</summary>
public sealed class OnScreenTouchZone : UiComponent, IDragHandler
{
    /// <summary>The pixels moved since the last event.</summary>
    public event Action<Vector2>? Moved;

    public void OnDrag(Pointer pointer) => Moved?.Invoke(pointer.Delta);
}
