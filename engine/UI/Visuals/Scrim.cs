namespace QuenliRoads.Engine;

/// <summary>A wash of colour that fades from left to right, to set text off from the scene.</summary>
public sealed class Scrim : Visual
{
    public Color From { get; set; }

    public Color To { get; set; }

    protected internal override void Draw(UiPainter painter, Rect area)
    {
        // The ends of a straight fade show as edges, so it is eased, in bands.
        const int bands = 8;
        var step = new Vector2(area.Width / bands, 0);
        for (var i = 0; i < bands; i++)
            painter.Fade(new(area.Min + step * i, area.Size - step * (bands - 1)), At(i), At(i + 1));

        Color At(float band) => Color.Lerp(From, To, (1 - MathF.Cos(band / bands * MathF.PI)) / 2);
    }
}
