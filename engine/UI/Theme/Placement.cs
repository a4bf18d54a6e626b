namespace QuenliRoads.Engine;

/// <summary>Chained calls that place a widget and lay out its children. Each returns the widget.</summary>
public static class Placement
{
    extension<T>(T widget)
        where T : Component
    {
        /// <summary>Zero leaves an axis to the content or to the parent's layout.</summary>
        public T Sized(float width, float height)
        {
            RectOf(widget).Size = new(width, height);
            return widget;
        }

        /// <summary>Hangs it at one place of its parent, outside any layout; x runs right and y up.</summary>
        public T Pinned(Vector2 place, float x = 0, float y = 0)
        {
            RectOf(widget).Pin(place, x, y);
            return widget;
        }

        /// <summary>Covers the parent, outside any layout.</summary>
        public T Stretched(Insets margin = default)
        {
            RectOf(widget).Stretch(margin);
            return widget;
        }

        /// <summary>Takes a share of the room that is left in the parent's row or column.</summary>
        public T Growing(float share = 1)
        {
            RectOf(widget).Grow = share;
            return widget;
        }

        public T AsRow(float spacing = Theme.Spacing, Insets padding = default, Vector2? align = null) =>
            widget.With(new RowLayout { Spacing = spacing, Padding = padding, Align = align ?? Align.Left });

        public T AsColumn(float spacing = Theme.Spacing, Insets padding = default, Vector2? align = null) =>
            widget.With(new ColumnLayout { Spacing = spacing, Padding = padding, Align = align ?? Align.TopLeft });

        public T AsGrid(int columns, float spacing = Theme.Spacing, Insets padding = default) =>
            widget.With(new GridLayout { Columns = columns, Spacing = spacing, Padding = padding });

        /// <summary>Adds another component to the widget's object.</summary>
        public T With(Component component)
        {
            widget.Object.Add(component);
            return widget;
        }

        public T Hidden()
        {
            widget.Object.SetActive(false);
            return widget;
        }
    }

    private static UiRect RectOf(Component widget) => widget.Object.GetOrAdd<UiRect>();
}
