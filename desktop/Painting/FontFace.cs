using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace QuenliRoads.Desktop;

/// <summary>An installed typeface, with what shapes text in it. It lives for the run.</summary>
internal sealed class FontFace
{
    private readonly Blob _blob;
    private readonly Face _face;

    public FontFace(SKTypeface typeface)
    {
        Typeface = typeface;

        // The blob holds on to the stream, and gives it back when it goes. A typeface with no file behind it has no glyphs.
        var stream = typeface.OpenStream(out var index);
        _blob = stream is null ? Blob.Empty : stream.ToHarfBuzzBlob();
        _face = new Face(_blob, index);
        Shaper = new HarfBuzzSharp.Font(_face);
        Scale = 1f / _face.UnitsPerEm;
    }

    public SKTypeface Typeface { get; }

    public HarfBuzzSharp.Font Shaper { get; }

    /// <summary>From the shaper's units to fractions of the font size.</summary>
    public float Scale { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph((uint)codePoint, out _);
}
