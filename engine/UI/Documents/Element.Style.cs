namespace QuenliRoads.Engine;

public partial class Element
{
    private Extent _across;
    private Extent _up;

    public float Opacity { get => Rect.Opacity; set => Rect.Opacity = value; }

    /// <summary>An element that is not displayed takes no room.</summary>
    public bool IsDisplayed { get => Rect.Object.IsActiveSelf; set => Rect.Object.SetActive(value); }

    public Color Background { get => Plate.Color; set => Plate.Color = value; }

    /// <summary>A picture in place of the plain background, which tints it.</summary>
    public Sprite? BackgroundImage { get => Plate.Sprite; set => Plate.Sprite = value; }

    public float CornerRadius { get => Plate.CornerRadius; set => Plate.CornerRadius = value; }

    /// <summary>Its share of the room that is left in its parent's row or column.</summary>
    public float Grow { get => Rect.Grow; set => Rect.Grow = value; }

    public Length? Width { get => _across.Size; set => Place(_across with { Size = value }, _up); }

    public Length? Height { get => _up.Size; set => Place(_across, _up with { Size = value }); }

    /// <summary>
    /// From the parent's left edge. Any of the four offsets takes the element out of its parent's row or column.
    /// </summary>
    public Length? Left { get => _across.Start; set => Place(_across with { Start = value }, _up); }

    public Length? Right { get => _across.End; set => Place(_across with { End = value }, _up); }

    public Length? Bottom { get => _up.Start; set => Place(_across, _up with { Start = value }); }

    public Length? Top { get => _up.End; set => Place(_across, _up with { End = value }); }

    private protected Image Plate => field ??= Rect.Object.Add(new Image { Color = Color.Clear });

    /// <summary>Lines the children up from left to right.</summary>
    public Element Row(float spacing = Theme.Spacing, Insets padding = default, bool stretch = false)
    {
        Rect.With(new RowLayout { Spacing = spacing, Padding = padding, StretchesChildren = stretch });
        return this;
    }

    /// <summary>Stacks the children from the top down.</summary>
    public Element Column(float spacing = Theme.Spacing, Insets padding = default)
    {
        Rect.AsColumn(spacing, padding);
        return this;
    }

    /// <summary>Adds the children, and returns the element for further building.</summary>
    public Element Holding(params ReadOnlySpan<Element> children)
    {
        foreach (var child in children)
            Add(child);

        return this;
    }

    private void Place(Extent across, Extent up)
    {
        (_across, _up) = (across, up);
        Rect.IgnoresLayout = across.HasOffset || up.HasOffset;
        if (!Rect.IgnoresLayout)
        {
            Rect.Size = new(across.Size?.Units ?? 0, up.Size?.Units ?? 0);
            return;
        }

        var ((left, right), (bottom, top)) = (across.Edges, up.Edges);
        Rect.Pivot = Vector2.Zero;
        Rect.AnchorMin = new(left.Share, bottom.Share);
        Rect.AnchorMax = new(right.Share, top.Share);
        Rect.Position = new(left.Units, bottom.Units);
        Rect.Size = new Vector2(right.Units, top.Units) - Rect.Position;
    }

    /// <summary>The offsets from the parent's two edges on one axis, and the size there.</summary>
    private readonly record struct Extent(Length? Start, Length? End, Length? Size)
    {
        public bool HasOffset => Start is not null || End is not null;

        /// <summary>Both edges, counted from the parent's start. What is left open reaches the parent's edge.</summary>
        public (Length From, Length To) Edges
        {
            get
            {
                var from = Start ?? default;
                var to = new Length(-(End?.Units ?? 0), 1 - (End?.Share ?? 0));
                return (Size, Start, End) switch
                {
                    ({ } size, null, not null) => (new(to.Units - size.Units, to.Share - size.Share), to),
                    ({ } size, _, _) => (from, new(from.Units + size.Units, from.Share + size.Share)),
                    _ => (from, to),
                };
            }
        }
    }
}
