using System.Buffers.Binary;

namespace QuenliRoads.Journeys.Tests;

/// <summary>What the display showed at one moment, from its frame buffer file. Pixels count from the top left.</summary>
public sealed class Screenshot(byte[] dump)
{
    private const int BytesPerPaletteEntry = 12;

    private readonly int _firstPixel = Header(dump, 0) + Header(dump, 19) * BytesPerPaletteEntry;
    private readonly int _bytesPerRow = Header(dump, 12);

    public static Rect Whole => new(0, 0, VirtualDisplay.Width, VirtualDisplay.Height);

    public Color this[int x, int y] =>
        Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(dump.AsSpan(_firstPixel + y * _bytesPerRow + x * 4)));

    public static bool AreAlike(Color a, Color b, float tolerance = 0.06f) =>
        Vector3.Distance(a.ToVector().AsVector3(), b.ToVector().AsVector3()) <= tolerance;

    public bool Shows(Vector2 point, Color color) => AreAlike(this[(int)point.X, (int)point.Y], color);

    /// <summary>The share of an area's pixels that have about this colour.</summary>
    public float ShareOf(Color color, Rect area) =>
        (float)Points(area).Average(point => AreAlike(this[point.X, point.Y], color) ? 1 : 0);

    /// <summary>The share of an area's pixels that differ from those of another screenshot.</summary>
    public float ChangeFrom(Screenshot other, Rect area) =>
        (float)Points(area).Average(point => AreAlike(this[point.X, point.Y], other[point.X, point.Y]) ? 0 : 1);

    /// <summary>
    /// The share of an area's pixels that are text in one screenshot and not in the other. Text is what is nearly white, so a
    /// control's tint, outline or focus does not count: only what it says.
    /// </summary>
    public float TextChangeFrom(Screenshot other, Rect area) =>
        (float)Points(area).Average(point => IsText(this[point.X, point.Y]) == IsText(other[point.X, point.Y]) ? 0 : 1);

    /// <summary>How many plainly different colours an area holds: one for a blank, scores for a landscape.</summary>
    public int ColorCount(Rect area) =>
        Points(area).Select(point => Vector4.Round(this[point.X, point.Y].ToVector() * 15)).Distinct().Count();

    public void Save(string path)
    {
        var picture = new PixelTexture(VirtualDisplay.Width, VirtualDisplay.Height);
        foreach (var (x, y) in Points(Whole))
            picture[x, picture.Height - 1 - y] = this[x, y];

        using var file = File.Create(path);
        new Desktop.ImageEncoder().Encode(picture, ImageFormat.Png, file);
    }

    private static bool IsText(Color color) => MathF.Min(color.R, MathF.Min(color.G, color.B)) > 0.6f;

    private static int Header(byte[] dump, int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));

    private static IEnumerable<(int X, int Y)> Points(Rect area) =>
        from y in Enumerable.Range((int)area.Y, (int)area.Height)
        from x in Enumerable.Range((int)area.X, (int)area.Width)
        select (x, y);
}
