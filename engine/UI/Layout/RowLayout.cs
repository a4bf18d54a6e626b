/*
 * Settles widths first and heights second, both when measuring and when placing. Divide turns the
 * available width into one share per unit of Grow, or into unused room if no child grows. WidthOf
 * then turns that share into a child's width.
 */
namespace QuenliRoads.Engine;

/// <summary>Lines children up from left to right. Those that grow share the width that the others leave.</summary>
public sealed class RowLayout : Layout
{
    public Vector2 Align { get; set; } = Engine.Align.Left;

    /// <summary>Children without a height of their own are as tall as the row.</summary>
    public bool StretchesChildren { get; set; }

    /// <summary>
    /// Growing children count with the width of their content here, as there is no room to share
    /// out yet.
    /// </summary>
    internal override float MeasureWidth(List<UiRect> children)
    {
        var width = Padding.Total.X + Gaps(children.Count);
        foreach (var child in children)
            width += child.MeasureWidth();

        return width;
    }

    internal override float MeasureHeight(List<UiRect> children, float width)
    {
        var (share, _) = Divide(children, width - Padding.Total.X);
        var height = 0f;
        foreach (var child in children)
            height = MathF.Max(height, child.MeasureHeight(WidthOf(child, share)));

        return height + Padding.Total.Y;
    }

    internal override void Arrange(List<UiRect> children, Rect area)
    {
        var inner = Padding.Shrink(area);
        var (share, unused) = Divide(children, inner.Width);
        // Unused room is zero as soon as one child grows, so Align.X matters only when none does.
        var x = inner.X + unused * Align.X;
        foreach (var child in children)
        {
            var width = WidthOf(child, share);
            var height = StretchesChildren && child.FixedSize(Axis.Vertical) == 0 ? inner.Height : child.MeasureHeight(width);
            child.Arrange(new(x, inner.Y + (inner.Height - height) * Align.Y, width, height));
            x += width + Spacing;
        }
    }

    private static float WidthOf(UiRect child, float share) => child.Grow > 0 ? child.Grow * share : child.MeasureWidth();

    /// <summary>
    /// In a width of 300 with spacing 10, a child of 80 and two that grow by 1 and 3 leave 200
    /// free. The share is 50, which makes the growing ones 50 and 150 wide.
    /// </summary>
    private (float Share, float Unused) Divide(List<UiRect> children, float width)
    {
        var free = width - Gaps(children.Count);
        var shares = 0f;
        foreach (var child in children)
        {
            // A share of zero makes growing children count as nothing, so only the others use up
            // room.
            free -= WidthOf(child, 0);
            shares += child.Grow;
        }

        return shares > 0 ? (MathF.Max(0, free) / shares, 0) : (0, free);
    }
}
