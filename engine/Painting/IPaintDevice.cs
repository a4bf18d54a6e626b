namespace QuenliRoads.Engine;

/// <summary>Shapes texts, paints glyphs and turns drawings into pixels. May be called from any thread.</summary>
public interface IPaintDevice
{
    /// <summary>
    /// Adds the glyphs of a text that runs in one direction, in the order in which they are drawn from left to right. A
    /// character that no font has is drawn as a missing glyph.
    /// </summary>
    void Shape(ReadOnlySpan<char> text, FontWeight weight, bool rightToLeft, List<ShapedGlyph> glyphs);

    /// <summary>Paints a glyph in white at a size in pixels, its pen moved right by a fraction of a pixel.</summary>
    GlyphImage PaintGlyph(int face, int glyph, float size, float shift);

    /// <summary>Stretches the drawing over an image: RGBA bytes with premultiplied alpha, top row first.</summary>
    byte[] Paint(Drawing drawing, int width, int height);
}

/// <summary>A painted glyph: RGBA bytes with premultiplied alpha, top row first, and where the pen stood on it.</summary>
/// <param name="Pen">In pixels from the top left corner, on the baseline.</param>
public sealed record GlyphImage(byte[] Pixels, int Width, int Height, Vector2 Pen);
