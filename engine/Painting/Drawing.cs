using System.Runtime.InteropServices;
using static System.FormattableString;

namespace QuenliRoads.Engine;

/// <summary>
/// A vector picture in units of its own, counted from the top left, that can be painted at any resolution.
/// Shapes are filled unless they are given a stroke width.
/// </summary>
public sealed class Drawing(float width, float height)
{
    private readonly List<Mark> _marks = [];

    public Vector2 Size { get; } = new(width, height);

    /// <summary>Applies to the marks that are added from now on.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    public IReadOnlyList<Mark> Marks => _marks;

    /// <summary>Adds an outline in SVG path notation, such as "M4 12 L10 18 L20 6".</summary>
    public Drawing Path(string path, Brush brush, float stroke = 0)
    {
        _marks.Add(new PathMark(path, stroke, brush, Transform));
        return this;
    }

    public Drawing Background(Brush brush) => Rectangle(0, 0, Size.X, Size.Y, brush);

    public Drawing Rectangle(float x, float y, float width, float height, Brush brush, float radius = 0, float stroke = 0)
    {
        var r = MathF.Min(radius, MathF.Min(width, height) / 2);
        var across = width - 2 * r;
        var down = height - 2 * r;
        var turn = Invariant($"a{r} {r} 0 0 1");
        var topAndRight = Invariant($"M{x + r} {y} h{across} {turn} {r} {r} v{down} {turn} {-r} {r}");
        var bottomAndLeft = Invariant($"h{-across} {turn} {-r} {-r} v{-down} {turn} {r} {-r}");
        return Path($"{topAndRight} {bottomAndLeft} Z", brush, stroke);
    }

    public Drawing Circle(float x, float y, float radius, Brush brush, float stroke = 0) =>
        Rectangle(x - radius, y - radius, 2 * radius, 2 * radius, brush, radius, stroke);

    public Drawing Polygon(IEnumerable<Vector2> corners, Brush brush, float stroke = 0) =>
        Path(Through(corners) + " Z", brush, stroke);

    public Drawing Line(IEnumerable<Vector2> points, Brush brush, float stroke) => Path(Through(points), brush, stroke);

    /// <summary>
    /// Adds a line of text, centred on <paramref name="x"/> unless the anchor says otherwise (0 left, 1 right).
    /// </summary>
    public Drawing Text(
        string text, float x, float baseline, float size, Brush brush, FontWeight weight = FontWeight.Bold, float anchor = 0.5f)
    {
        _marks.Add(new TextMark(text, new(x, baseline), size, weight, anchor, brush, Transform));
        return this;
    }

    /// <summary>Paints the drawing for use on a surface in the scene. It may be called on any thread.</summary>
    public PixelTexture ToTexture(int width, int height)
    {
        var painted = MemoryMarshal.Cast<byte, ByteColor>(Host.Current.Setup.PaintDevice.Paint(this, width, height));
        var sum = Color.Clear;
        foreach (var pixel in painted)
            sum += pixel;

        // Clear pixels take the picture's average colour: black ones would be filtered into a dark fringe.
        var clear = sum.A > 0 ? sum.Shaded(1 / sum.A).WithAlpha(0) : Color.Clear;
        var texture = new PixelTexture(width, height) { Filter = TextureFilter.Mipmapped };
        var pixels = texture.Edit<ByteColor>();
        for (var i = 0; i < painted.Length; i++)
        {
            var (row, column) = Math.DivRem(i, width);
            Color pixel = painted[i];
            pixels[(height - 1 - row) * width + column] = pixel.A > 0 ? pixel.Shaded(1 / pixel.A) : clear;
        }

        return texture;
    }

    private static string Through(IEnumerable<Vector2> points) =>
        "M" + string.Join(" L", points.Select(point => Invariant($"{point.X} {point.Y}")));
}
