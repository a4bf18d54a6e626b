using System.Text;

namespace QuenliRoads.Engine;

/// <summary>
/// Stands in where there is no window: each character is one glyph, numbered by its code point and equally wide, every
/// glyph is a white box and every picture is white.
/// </summary>
public sealed class HeadlessPaintDevice : IPaintDevice
{
    public const float CharacterWidth = 0.5f;

    public void Shape(ReadOnlySpan<char> text, FontWeight weight, bool rightToLeft, List<ShapedGlyph> glyphs)
    {
        var first = glyphs.Count;
        for (var i = 0; i < text.Length;)
        {
            Rune.DecodeFromUtf16(text[i..], out var rune, out var units);
            glyphs.Add(new(0, rune.Value, Rune.IsControl(rune) ? 0 : CharacterWidth, Vector2.Zero, i));
            i += units;
        }

        if (rightToLeft)
            glyphs.Reverse(first, glyphs.Count - first);
    }

    public GlyphImage PaintGlyph(int face, int glyph, float size, float shift)
    {
        var (width, height) = ((int)MathF.Ceiling(size * CharacterWidth), (int)MathF.Ceiling(size * 0.72f));
        var pixels = new byte[width * height * 4];
        Array.Fill(pixels, byte.MaxValue);
        return new(pixels, width, height, new(0, height));
    }

    public byte[] Paint(Drawing drawing, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        Array.Fill(pixels, byte.MaxValue);
        return pixels;
    }
}
