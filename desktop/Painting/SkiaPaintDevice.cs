/*
 * Turns text into positioned glyphs, and glyphs or whole drawings into premultiplied RGBA pixels.
 * Shape first gives each character a face from the font collection, then hands each stretch of one
 * face to HarfBuzz. The face numbers it reports are the ones that PaintGlyph and PaintText look up
 * again, so they mean something only together with this device's own collection. Advances and
 * offsets are fractions of the font size, and are multiplied by a size only when text is painted.
 */
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace QuenliRoads.Desktop;

/// <summary>
/// Shapes text with HarfBuzz, in the fonts of a <see cref="FontCollection"/>, and paints glyphs and drawings with Skia.
/// </summary>
public sealed class SkiaPaintDevice : IPaintDevice
{
    // Each thread that shapes keeps its own buffers, so that shaping a changing figure allocates nothing.
    [ThreadStatic]
    private static Buffer? t_buffer;

    /// <summary>
    /// Holds one face number for each UTF-16 unit of the text being shaped. It is kept between
    /// calls, so entries past the current text's length are left over from earlier ones.
    /// </summary>
    [ThreadStatic]
    private static int[]? t_faces;

    private readonly FontCollection _fonts = new();

    /// <exception cref="DeviceException">No font is installed.</exception>
    public SkiaPaintDevice()
    {
    }

    public void Shape(ReadOnlySpan<char> text, FontWeight weight, bool rightToLeft, List<ShapedGlyph> glyphs)
    {
        // Doubling leaves room for growth: a text of 100 units gets an array of 200, and later
        // texts up to that length reuse it.
        if (t_faces is null || t_faces.Length < text.Length)
            t_faces = new int[Math.Max(64, text.Length * 2)];

        var faces = t_faces.AsSpan(0, text.Length);
        var before = -1;
        for (var i = 0; i < text.Length;)
        {
            // A surrogate pair takes two units. A lone surrogate decodes to the replacement
            // character and takes one, so the loop moves on even in malformed text.
            Rune.DecodeFromUtf16(text[i..], out var character, out var units);
            before = _fonts.Choose(character, weight, before);
            // Both halves of a surrogate pair get the same face, so a run boundary cannot fall
            // between them.
            faces.Slice(i, units).Fill(before);
            i += units;
        }

        // Runs in one font are shaped one by one; from the right, the last is drawn first.
        for (var i = 0; i < text.Length;)
        {
            // From the right, i counts the units already taken off the end. With faces 0, 0, 1 the
            // first run is 2 to 3 and the second is 0 to 2; from the left they would come the
            // other way round.
            var (start, end) = rightToLeft ? (RunStart(faces, text.Length - i), text.Length - i) : (i, RunEnd(faces, i));
            ShapeRun(text, start, end, faces[start], rightToLeft, glyphs);
            i += end - start;
        }
    }

    /// <summary>
    /// The shift moves the glyph sideways by part of a pixel before it is smoothed. A glyph with no
    /// outline, such as a space, gives an empty image.
    /// </summary>
    public GlyphImage PaintGlyph(int face, int glyph, float size, float shift)
    {
        using var font = CreateFont(_fonts[face].Typeface, size);
        Span<ushort> ids = [(ushort)glyph];
        Span<SKRect> bounds = stackalloc SKRect[1];
        font.GetGlyphWidths(ids, [], bounds, null);
        if (bounds[0].IsEmpty)
            return new([], 0, 0, Vector2.Zero);

        // Room for the edge that smoothing adds.
        const int margin = 2;
        // The box is rounded outwards to whole pixels. With bounds from 0.4 to 7.2 and a shift of
        // 0.5, left is 0 - 2 = -2 and width is 8 + 2 + 2 = 12.
        var left = (int)MathF.Floor(bounds[0].Left + shift) - margin;
        var top = (int)MathF.Floor(bounds[0].Top) - margin;
        var width = (int)MathF.Ceiling(bounds[0].Right + shift) + margin - left;
        var height = (int)MathF.Ceiling(bounds[0].Bottom) + margin - top;

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(ids, font, [new SKPoint(0, 0)]);
        using var blob = builder.Build();
        canvas.Clear();
        // Drawing at minus the box's corner brings the whole glyph into the bitmap. The returned
        // offset is where the unshifted origin lies in the image, since the shift is already in
        // the pixels.
        canvas.DrawText(blob, shift - left, -top, paint);
        return new(bitmap.Bytes, width, height, new(-left, -top));
    }

    public byte[] Paint(Drawing drawing, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        // Each axis is scaled by itself, so a drawing of 100 by 50 painted at 200 by 200 is
        // stretched by 2 and 4.
        var toPixels = Matrix3x2.CreateScale(new Vector2(width, height) / drawing.Size);
        foreach (var mark in drawing.Marks)
        {
            // System.Numerics multiplies row vectors, so the mark's own transform applies first
            // and the scaling second. Skia's matrix takes its values row by row for column
            // vectors, which is why M21 comes before M12 below.
            var m = mark.Transform * toPixels;
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            Paint(canvas, mark);
        }

        return bitmap.Bytes;
    }

    /// <summary>
    /// The end is exclusive, and start must be inside the text.
    /// </summary>
    private static int RunEnd(ReadOnlySpan<int> faces, int start)
    {
        var end = start + 1;
        while (end < faces.Length && faces[end] == faces[start])
            end++;

        return end;
    }

    /// <summary>
    /// The mirror of RunEnd: end is exclusive and at least 1, and the result is the first unit of
    /// the run that finishes there.
    /// </summary>
    private static int RunStart(ReadOnlySpan<int> faces, int end)
    {
        var start = end - 1;
        while (start > 0 && faces[start - 1] == faces[end - 1])
            start--;

        return start;
    }

    /// <summary>Shapes part of a text, with the rest of it around as context.</summary>
    private void ShapeRun(ReadOnlySpan<char> text, int start, int end, int face, bool rightToLeft, List<ShapedGlyph> glyphs)
    {
        var buffer = t_buffer ??= new Buffer();
        buffer.ClearContents();
        // The whole text is passed with the run's range, so letters can join across a run's edge,
        // and the clusters count from the start of the whole text rather than of the run.
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        // This fills in only what is still unset, such as the script, so the direction must be set
        // before it.
        buffer.GuessSegmentProperties();

        var font = _fonts[face];
        font.Shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var position = positions[i];
            var offset = new Vector2(position.XOffset, position.YOffset) * font.Scale;
            // After shaping, Codepoint holds a glyph number in this face and no longer a
            // character.
            glyphs.Add(new(face, (int)infos[i].Codepoint, position.XAdvance * font.Scale, offset, (int)infos[i].Cluster));
        }
    }

    private void Paint(SKCanvas canvas, Mark mark)
    {
        // A brush that is no gradient has no shader, and is painted in its From colour.
        using var shader = CreateShader(mark.Brush);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        if (shader is null)
            paint.ColorF = Convert(mark.Brush.From);

        if (mark is TextMark text)
        {
            PaintText(canvas, text, paint);
        }
        else if (mark is PathMark shape)
        {
            using var path = SKPath.ParseSvgPathData(shape.Path) ?? throw new FormatException($"Not a path: {shape.Path}");
            // A stroke of zero fills the path; a wider one draws only its outline.
            paint.IsStroke = shape.Stroke > 0;
            paint.StrokeWidth = shape.Stroke;
            paint.StrokeCap = SKStrokeCap.Round;
            paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(path, paint);
        }
    }

    private void PaintText(SKCanvas canvas, TextMark text, SKPaint paint)
    {
        var line = new ShapedLine();
        line.Shape(this, text.Text, text.Weight);
        var glyphs = line.Glyphs;
        var pen = new Vector2(text.Position.X - line.Width * text.Size * text.Anchor, text.Position.Y);
        using var builder = new SKTextBlobBuilder();
        for (var start = 0; start < glyphs.Length;)
        {
            var end = start + 1;
            while (end < glyphs.Length && glyphs[end].Face == glyphs[start].Face)
                end++;

            var ids = new ushort[end - start];
            var points = new SKPoint[end - start];
            for (var i = start; i < end; i++)
            {
                // HarfBuzz measures offsets upwards and the canvas downwards, so the vertical part
                // changes sign.
                var at = pen + glyphs[i].Offset * new Vector2(text.Size, -text.Size);
                (ids[i - start], points[i - start]) = ((ushort)glyphs[i].Glyph, new(at.X, at.Y));
                pen.X += glyphs[i].Advance * text.Size;
            }

            using var font = CreateFont(_fonts[glyphs[start].Face].Typeface, text.Size);
            builder.AddPositionedRun(ids, font, points);
            start = end;
        }

        using var blob = builder.Build();
        // The builder returns null when no run was added, as for an empty text.
        if (blob is not null)
            canvas.DrawText(blob, 0, 0, paint);
    }

    // Unhinted and linear, so that a text is equally wide at every window size and layouts never shift.
    private static SKFont CreateFont(SKTypeface typeface, float size) => new(typeface, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    /// <summary>
    /// In a radial gradient Start is the centre and the distance to End the radius: from (0, 0) to
    /// (3, 4) it is 5.
    /// </summary>
    private static SKShader? CreateShader(Brush brush)
    {
        var start = new SKPoint(brush.Start.X, brush.Start.Y);
        var end = new SKPoint(brush.End.X, brush.End.Y);
        SKColor[] colors = [(SKColor)Convert(brush.From), (SKColor)Convert(brush.To)];
        return brush.Kind switch
        {
            BrushKind.Linear => SKShader.CreateLinearGradient(start, end, colors, SKShaderTileMode.Clamp),
            BrushKind.Radial => SKShader.CreateRadialGradient(start, (end - start).Length, colors, SKShaderTileMode.Clamp),
            _ => null,
        };
    }

    /// <summary>
    /// Channels outside 0 to 1 are cut off, so 1.5 becomes 1.
    /// </summary>
    private static SKColorF Convert(Color color) => new SKColorF(color.R, color.G, color.B, color.A).Clamp();
}
