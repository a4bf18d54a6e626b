namespace QuenliRoads.Engine;

/// <summary>A sprite in a tint or, without one, a plain or rounded rectangle of that colour.</summary>
public sealed class Image : Visual
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Keeps its proportions, in the middle of the rectangle.</summary>
    public Sprite? Sprite { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>A hairline along the edge; none while it is transparent.</summary>
    public Color Border { get; set; }

    protected internal override float MeasureWidth() => Sprite?.Size.X ?? 0;

    protected internal override float MeasureHeight(float width) => Sprite is null ? 0 : width * Sprite.Size.Y / Sprite.Size.X;

    protected internal override void Draw(UiPainter painter, Rect area)
    {
        if (Sprite is null)
            painter.Fill(area, Color, CornerRadius);
        else
            painter.Draw(Sprite, area.Fit(Sprite.Size), Color);

        painter.Outline(area, Border, CornerRadius);
    }
}
