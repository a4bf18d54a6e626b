namespace QuenliRoads.Kits;

/// <summary>A thumb stick that fills its rectangle and springs back when let go.</summary>
public sealed class OnScreenStick : UiComponent, IPressHandler, IDragHandler
{
    private Vector2 _deflection;

    /// <summary>The deflection, at most one long; x runs right and y up.</summary>
    public event Action<Vector2>? Moved;

    /// <summary>A centred child that shows the deflection.</summary>
    public UiRect? Knob { get => field.OrNull(); set; }

    public void OnPointerDown(Pointer pointer) => OnDrag(pointer);

    public void OnDrag(Pointer pointer)
    {
        var area = Rect.ScreenArea;
        var deflection = (pointer.Position - area.Center) / (area.Size / 2);
        Deflect(deflection / Math.Max(deflection.Length(), 1));
    }

    public void OnPointerUp(Pointer pointer) => Deflect(Vector2.Zero);

    protected override void OnDisable() => Deflect(Vector2.Zero);

    private void Deflect(Vector2 deflection)
    {
        if (deflection == _deflection)
            return;

        _deflection = deflection;
        Knob?.Position = deflection * (Rect.ActualSize - Knob.ActualSize) / 2;
        Moved?.Invoke(deflection);
    }
}
