/*
 * Divides a width evenly among the columns and takes the children in list order, row by row.
 * CellWidth and RowHeight serve both MeasureHeight and Arrange, so the measured height matches the
 * rows that are placed. Rows run downwards while y runs upwards.
 */
namespace QuenliRoads.Engine;

/// <summary>Fills rows of equally wide cells from the top left. Each row is as tall as its tallest child.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>
    /// At least 1, since the loops over rows step by it and CellWidth divides by it.
    /// </summary>
    public int Columns { get; set => field = Math.Max(1, value); } = 1;

    internal override float MeasureWidth(List<UiRect> children)
    {
        var widest = 0f;
        foreach (var child in children)
            widest = MathF.Max(widest, child.MeasureWidth());

        return widest * Columns + Gaps(Columns) + Padding.Total.X;
    }

    internal override float MeasureHeight(List<UiRect> children, float width)
    {
        var height = Padding.Total.Y;
        // Five children in two columns start rows at 0, 2 and 4: three rows, two gaps.
        for (var first = 0; first < children.Count; first += Columns)
            height += RowHeight(children, first, CellWidth(width)) + (first > 0 ? Spacing : 0);

        return height;
    }

    internal override void Arrange(List<UiRect> children, Rect area)
    {
        var inner = Padding.Shrink(area);
        // Takes the full width, not the inner one, because CellWidth subtracts the padding itself.
        var width = CellWidth(area.Width);
        var top = inner.Max.Y;
        for (var first = 0; first < children.Count; first += Columns)
        {
            var height = RowHeight(children, first, width);
            // A child fills its cell even if it has a smaller size of its own.
            for (var column = 0; column < Columns && first + column < children.Count; column++)
                children[first + column].Arrange(new(inner.X + column * (width + Spacing), top - height, width, height));

            top -= height + Spacing;
        }
    }

    private float CellWidth(float width) => MathF.Max(0, width - Padding.Total.X - Gaps(Columns)) / Columns;

    private float RowHeight(List<UiRect> children, int first, float width)
    {
        var height = 0f;
        for (var i = first; i < Math.Min(first + Columns, children.Count); i++)
            height = MathF.Max(height, children[i].MeasureHeight(width));

        return height;
    }
}
