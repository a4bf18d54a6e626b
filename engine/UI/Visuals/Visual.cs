namespace QuenliRoads.Engine;

/// <summary>Something that is drawn in its object's rectangle.</summary>
public abstract class Visual : UiComponent
{
    /// <summary>Pointers stop here: their events go to the nearest handler on this object or above it.</summary>
    public bool BlocksPointer { get; set; }

    protected override void OnWake() => _ = Rect;

    protected internal abstract void Draw(UiPainter painter, Rect area);

    /// <summary>The width that it needs when nothing else decides.</summary>
    protected internal virtual float MeasureWidth() => 0;

    protected internal virtual float MeasureHeight(float width) => 0;

    /// <summary>Its own rectangle has its size by now.</summary>
    internal virtual void BeforeChildrenAreArranged()
    {
    }

    internal virtual bool Covers(Vector2 pixel) => Rect.LocalArea.Contains(Rect.ToLocal(pixel));
}
