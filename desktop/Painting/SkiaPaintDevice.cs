using System.Collections.Concurrent;
using SkiaSharp;

namespace QuenliRoads.Desktop;

/// <summary>Paints drawings and measures characters with Skia, in Inter or else the system's sans-serif.</summary>
public sealed class SkiaPaintDevice : IPaintDevice
{
    private const string Family = "Inter";
    private const float MeasuringSize = 256;

    private readonly ConcurrentDictionary<FontWeight, SKTypeface> _typefaces = new();

    public float Advance(char character, FontWeight weight)
    {
        using var font = CreateFont(weight, MeasuringSize);
        return font.MeasureText([character]) / MeasuringSize;
    }

    public byte[] Paint(Drawing drawing, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        var toPixels = Matrix3x2.CreateScale(new Vector2(width, height) / drawing.Size);
        foreach (var mark in drawing.Marks)
        {
            var m = mark.Transform * toPixels;
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            Paint(canvas, mark);
        }

        return bitmap.Bytes;
    }

    private void Paint(SKCanvas canvas, Mark mark)
    {
        using var shader = CreateShader(mark.Brush);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        if (shader is null)
            paint.ColorF = Convert(mark.Brush.From);

        if (mark is TextMark text)
        {
            using var font = CreateFont(text.Weight, text.Size);
            var left = text.Position.X - font.MeasureText(text.Text) * text.Anchor;
            canvas.DrawText(text.Text, left, text.Position.Y, SKTextAlign.Left, font, paint);
        }
        else if (mark is PathMark shape)
        {
            using var path = SKPath.ParseSvgPathData(shape.Path) ?? throw new FormatException($"Not a path: {shape.Path}");
            paint.IsStroke = shape.Stroke > 0;
            paint.StrokeWidth = shape.Stroke;
            paint.StrokeCap = SKStrokeCap.Round;
            paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(path, paint);
        }
    }

    // Unhinted and linear, so that a text is equally wide at every window size and layouts never shift.
    private SKFont CreateFont(FontWeight weight, float size) => new(_typefaces.GetOrAdd(weight, FindTypeface), size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    private static SKTypeface FindTypeface(FontWeight weight)
    {
        using var style = new SKFontStyle((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        return SKFontManager.Default.MatchFamily(Family, style)
            ?? SKFontManager.Default.MatchFamily("sans-serif", style)
            ?? SKTypeface.Default;
    }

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

    private static SKColorF Convert(Color color) => new SKColorF(color.R, color.G, color.B, color.A).Clamp();
}
