/*
 * Turns rectangles, outlines, sprites and glyphs into textured quads, which the painter's other
 * half clips and collects. Shapes are first aligned to pixels through Snap, then sized with
 * Resolution, so the transform and Resolution must be set before drawing. Round corners come from
 * a disc in the atlas, which Rounded cuts into a grid of three by three cells.
 */
namespace QuenliRoads.Engine;

public sealed partial class UiPainter
{
    // Larger corners are stretched from this one, so that no shape can flood the atlas.
    private const int LargestCorner = 160;
    private const int LargestSprite = 2000;

    /// <summary>Fills a rectangle. A radius beyond half its size makes a pill or a disc.</summary>
    public void Fill(Rect area, Color color, float radius = 0)
    {
        if (radius > 0)
            Rounded(Snap(area), color, radius, 0);
        else
            Quad(Snap(area), Atlas.White, color);
    }

    /// <summary>Draws a line along the inside of a rectangle's edge.</summary>
    public void Outline(Rect area, Color color, float radius, float width = 1) =>
        Rounded(Snap(area), color, MathF.Max(radius, width), Math.Max(1, (int)MathF.Round(width * Resolution)));

    /// <summary>Blends from left to right.</summary>
    public void Fade(Rect area, Color from, Color to) => Quad(Snap(area), Atlas.White, new Shade(from, to, Vector2.UnitX));

    public void Draw(Sprite sprite, Rect area, Color tint)
    {
        var pixels = Vector2.Round(area.Size * Resolution);
        if (pixels.X < 1 || pixels.Y < 1 || tint.A * Opacity <= 0)
            return;

        var region = Atlas.GetSprite(sprite, Math.Min((int)pixels.X, LargestSprite), Math.Min((int)pixels.Y, LargestSprite));
        // Only the minimum is snapped. The size comes from the whole pixel count, so it does not
        // gain or lose a pixel as the area moves.
        Quad(new(Snap(area.Min), pixels / Resolution), region, tint);
    }

    /// <summary>Draws one glyph with the pen on its baseline.</summary>
    internal void Draw(ShapedGlyph glyph, Vector2 pen, TextStyle style, Color color)
    {
        var origin = Snap(pen);
        // What snapping took off the pen, counted in steps of 1 / GlyphPhases pixel, goes to the
        // atlas as the glyph's phase.
        var phase = (int)MathF.Round((pen.X - origin.X) * Resolution * UiAtlas.GlyphPhases);
        // Sizes go in quarter pixels: 13.3 becomes 13.25, so near sizes ask for the same glyph.
        var size = MathF.Max(1, MathF.Round(style.Size * Resolution * 4) / 4);
        var (region, offset) = Atlas.GetGlyph(glyph, style.Weight, size, Math.Clamp(phase, -1, 1), TextWanders);
        Quad(new(origin + offset / Resolution, region.Size / Resolution), region, color);
    }

    private void Rounded(Rect area, Color color, float radius, int stroke)
    {
        if (color.A * Opacity <= 0)
            return;

        // The hundredth absorbs rounding error: a side of 19.999 pixels still allows a corner of
        // 10, not 9.
        var largest = MathF.Floor(MathF.Min(area.Width, area.Height) * Resolution / 2 + 0.01f);
        var pixels = MathF.Min(MathF.Round(radius * Resolution), largest);
        if (pixels < 1)
        {
            Quad(area, Atlas.White, color);
            return;
        }

        var texels = (int)MathF.Min(pixels, LargestCorner);
        var disc = Atlas.GetDisc(texels, stroke);
        var corner = new Vector2(pixels / Resolution);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + corner, area.Max - corner, area.Max];
        // With 8 texels the cells start at 0, 9 and 10. The middle one has no length, so one spot
        // of the disc stretches over any width.
        ReadOnlySpan<float> starts = [0, texels + 1, texels + 2];
        ReadOnlySpan<float> lengths = [texels, 0, texels];
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            if (stroke > 0 && row == 1 && column == 1)
                continue;

            var piece = Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
            Quad(piece, new(disc.X + starts[column], disc.Y + starts[row], lengths[column], lengths[row]), color);
        }
    }
}
