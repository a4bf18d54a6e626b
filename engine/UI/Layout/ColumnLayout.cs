/*
 * Works out a vertical stack in two steps. The measuring methods add up what the children ask for,
 * and Arrange then hands each child its rectangle. Both take widths from WidthOf, because a
 * child's height can depend on its width.
 */
namespace QuenliRoads.Engine;

/// <summary>
/// Stacks children from the top down. Those without a width of their own are as wide as the column, and those that grow
/// share the height that the others leave.
/// </summary>
public sealed class ColumnLayout : Layout
{
    /// <summary>
    /// X places each child across the column. Y places the whole stack, and only while no child
    /// grows.
    /// </summary>
    public Vector2 Align { get; set; } = Engine.Align.TopLeft;

    internal override float MeasureWidth(List<UiRect> children)
    {
        var width = 0f;
        foreach (var child in children)
            width = MathF.Max(width, child.MeasureWidth());

        return width + Padding.Total.X;
    }

    internal override float MeasureHeight(List<UiRect> children, float width)
    {
        var height = Padding.Total.Y + Gaps(children.Count);
        foreach (var child in children)
            height += child.MeasureHeight(WidthOf(child, width - Padding.Total.X));

        return height;
    }

    internal override void Arrange(List<UiRect> children, Rect area)
    {
        var inner = Padding.Shrink(area);
        var free = inner.Height - Gaps(children.Count);
        var shares = 0f;
        foreach (var child in children)
        {
            free -= child.Grow > 0 ? 0 : child.MeasureHeight(WidthOf(child, inner.Width));
            shares += child.Grow;
        }

        // With 40 units free and Align.Y at 0.5, the stack starts 20 below the inner top edge.
        var top = inner.Max.Y - (shares > 0 ? 0 : free * (1 - Align.Y));
        foreach (var child in children)
        {
            var width = WidthOf(child, inner.Width);
            // With 60 units free, children that grow by 1 and 2 become 20 and 40 high.
            var height = child.Grow > 0 ? MathF.Max(0, free) * child.Grow / shares : child.MeasureHeight(width);
            child.Arrange(new(inner.X + (inner.Width - width) * Align.X, top - height, width, height));
            top -= height + Spacing;
        }
    }

    private static float WidthOf(UiRect child, float room) =>
        child.FixedSize(Axis.Horizontal) is > 0 and var width ? width : room;
}
