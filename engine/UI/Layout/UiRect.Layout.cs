/*
 * Lays out and draws a tree of rectangles in three recursive passes. Gather collects the active
 * components and children, Arrange settles each area from the parent down, and Draw paints and
 * records what can be hit. They must run in that order, since measuring and arranging read the
 * lists that Gather fills, and Draw reads the areas that Arrange sets.
 */
namespace QuenliRoads.Engine;

public sealed partial class UiRect
{
    private readonly List<UiRect> _children = [];
    /// <summary>
    /// The part of _children that the layout places; empty without a layout.
    /// </summary>
    private readonly List<UiRect> _laidOut = [];
    private readonly List<Visual> _visuals = [];
    private Layout? _layout;
    private LayoutSize? _wish;
    /// <summary>
    /// In the parent's units, measured from the parent's bottom left corner.
    /// </summary>
    private Rect _area;

    /// <summary>The width it asks for.</summary>
    internal float MeasureWidth()
    {
        if (FixedSize(Axis.Horizontal) is > 0 and var fixedWidth)
            return fixedWidth;

        // Children placed by anchors add nothing here: only the layout's children and the visuals
        // make up the content.
        var width = _layout?.MeasureWidth(_laidOut) ?? 0;
        foreach (var visual in _visuals)
            width = MathF.Max(width, visual.MeasureWidth());

        return width;
    }

    /// <summary>The height it asks for once its width is settled.</summary>
    internal float MeasureHeight(float width)
    {
        if (FixedSize(Axis.Vertical) is > 0 and var fixedHeight)
            return fixedHeight;

        var height = _layout?.MeasureHeight(_laidOut, width) ?? 0;
        foreach (var visual in _visuals)
            height = MathF.Max(height, visual.MeasureHeight(width));

        return height;
    }

    /// <summary>The size it was given on an axis, or zero when that is left to its content or its parent.</summary>
    internal float FixedSize(Axis axis) =>
        _wish?.Size[(int)axis] is > 0 and var wished ? wished : MathF.Max(0, Size[(int)axis]);

    /// <summary>Takes stock of what is active here and below. The whole UI is laid out afresh in every frame.</summary>
    internal void Gather()
    {
        _children.Clear();
        _laidOut.Clear();
        _visuals.Clear();
        (_layout, _wish) = (null, null);

        // Comes before the children, because whether there is a layout decides which list they
        // join.
        foreach (var component in Object.Components)
        {
            switch (component)
            {
                case Visual { Enabled: true } visual:
                    _visuals.Add(visual);
                    break;
                case Layout { Enabled: true } layout:
                    _layout = layout;
                    break;
                case LayoutSize { Enabled: true } wish:
                    _wish = wish;
                    break;
            }
        }

        foreach (var below in Transform.Children)
        {
            // Skipping a child leaves out everything below it too.
            if (!below.Object.IsActive || below.Object.Get<UiRect>() is not { } child)
                continue;

            child.Gather();
            _children.Add(child);
            if (_layout is not null && !child.IgnoresLayout)
                _laidOut.Add(child);
        }
    }

    /// <summary>Takes its place in the parent and lays out everything below.</summary>
    internal void Arrange(Rect area)
    {
        // Set first, as LocalArea and ActualSize are derived from it.
        _area = area;
        foreach (var visual in _visuals)
            visual.BeforeChildrenAreArranged();

        _layout?.Arrange(_laidOut, LocalArea);
        foreach (var child in _children)
        {
            if (_layout is null || child.IgnoresLayout)
                child.Arrange(child.Anchored(ActualSize));
        }
    }

    internal void Draw(UiPainter painter, List<HitArea> hits)
    {
        if (Opacity <= 0)
            return;

        // Put back at the end, so that siblings don't inherit this object's pose, fade or clip.
        var (transform, opacity, clip) = (painter.Transform, painter.Opacity, painter.Clip);
        var pivot = ActualSize * Pivot;
        // The leftmost matrix applies first: scale and turn about the pivot, then move into the
        // parent, then follow the parent's own transform.
        var pose = Matrix3x2.CreateScale(Scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot);
        painter.Transform = ToScreen = pose * Matrix3x2.CreateTranslation(_area.Min) * transform;
        painter.Opacity *= MathF.Min(Opacity, 1);

        foreach (var visual in _visuals)
        {
            visual.Draw(painter, LocalArea);
            // Entries are in drawing order, later ones on top. The clip is the one from outside,
            // as ClipsChildren cuts only the children.
            if (visual.BlocksPointer)
                hits.Add(new(visual, clip));
        }

        if (ClipsChildren)
            painter.ClipTo(LocalArea);

        foreach (var child in _children)
            child.Draw(painter, hits);

        (painter.Transform, painter.Opacity, painter.Clip) = (transform, opacity, clip);
    }

    private Rect Anchored(Vector2 parentSize)
    {
        var span = (AnchorMax - AnchorMin) * parentSize;
        // Anchors that coincide leave the size to measuring; otherwise Size is added to the span,
        // so -20 in a parent of 400 gives 380.
        var width = AnchorMin.X == AnchorMax.X ? MeasureWidth() : MathF.Max(0, span.X + Size.X);
        var height = AnchorMin.Y == AnchorMax.Y ? MeasureHeight(width) : MathF.Max(0, span.Y + Size.Y);
        var size = new Vector2(width, height);
        // Pinned to the right edge of a parent of 400 with Position.X -16, a width of 100 starts
        // at 400 - 16 - 100 = 284.
        return new(AnchorMin * parentSize + Position + (span - size) * Pivot, size);
    }
}
