namespace QuenliRoads.Engine;

/// <summary>Places the active children of its object, and tells how much room they need together.</summary>
public abstract class Layout : UiComponent
{
    public Insets Padding { get; set; }

    public float Spacing { get; set; }

    internal abstract float MeasureWidth(List<UiRect> children);

    internal abstract float MeasureHeight(List<UiRect> children, float width);

    internal abstract void Arrange(List<UiRect> children, Rect area);

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);
}
