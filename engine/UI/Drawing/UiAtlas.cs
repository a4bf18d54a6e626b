using System.Diagnostics.CodeAnalysis;

namespace QuenliRoads.Engine;

/// <summary>
/// One texture for glyphs, icons and rounded corners, filled as they are first needed, so that a whole screen is one draw.
/// Regions are in texels.
/// </summary>
internal sealed class UiAtlas
{
    /// <summary>Glyphs are painted at this many offsets within a pixel, which keeps the spacing of small text even.</summary>
    public const int GlyphPhases = 3;

    private const int FirstSize = 1024;
    private const int LargestSize = 4096;

    private readonly Dictionary<(int Face, int Glyph, float Size, int Phase), Glyph> _glyphs = [];
    private readonly Dictionary<(int Radius, int Stroke), Rect> _discs = [];
    private readonly Dictionary<(Sprite Sprite, int Width, int Height), Rect> _sprites = [];
    private readonly Dictionary<FontWeight, ShapedLine> _digits = [];
    private int _shelfX;
    private int _shelfY;
    private int _shelfHeight;

    public UiAtlas() => Reset(FirstSize);

    public static UiAtlas Current => PerRun<UiAtlas>.Value;

    public int Size => Texture.Width;

    /// <summary>In sRGB with premultiplied alpha.</summary>
    public PixelTexture Texture { get; private set; }

    /// <summary>A point inside an opaque white patch.</summary>
    public Rect White { get; private set; }

    /// <summary>Something found no room: <see cref="MakeRoom"/> and draw the frame again.</summary>
    public bool IsFull { get; private set; }

    private static IPaintDevice Device => Host.Current.Setup.PaintDevice;

    /// <param name="wanders">Whether the text is likely to shift within a pixel, so that all offsets are soon needed.</param>
    public Glyph GetGlyph(ShapedGlyph glyph, FontWeight weight, float size, int phase, bool wanders = false)
    {
        var key = (glyph.Face, glyph.Glyph, size, phase);
        if (_glyphs.TryGetValue(key, out var found))
            return found;

        if (IsDigit(glyph, weight))
            PaintDigits(weight, size);
        else if (wanders)
            PaintEveryPhase(glyph.Face, glyph.Glyph, size);
        else
            _glyphs[key] = PaintGlyph(glyph.Face, glyph.Glyph, size, (float)phase / GlyphPhases);

        return _glyphs[key];
    }

    /// <summary>
    /// A disc, or with a stroke a ring, split by two straight rows and columns that stretch into a rectangle's sides.
    /// </summary>
    public Rect GetDisc(int radius, int stroke)
    {
        if (_discs.TryGetValue((radius, stroke), out var region))
            return region;

        var size = 2 * radius + 2;
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var fromMiddle = Vector2.Abs(new Vector2(x + 0.5f, y + 0.5f) - new Vector2(size / 2f));
                var depth = radius - Vector2.Max(fromMiddle - Vector2.One, Vector2.Zero).Length();
                var hole = stroke > 0 ? Math.Clamp(depth - stroke + 0.5f, 0, 1) : 0;
                pixels.AsSpan((y * size + x) * 4, 4).Fill((byte)((Math.Clamp(depth + 0.5f, 0, 1) - hole) * byte.MaxValue));
            }
        }

        return _discs[(radius, stroke)] = Add(pixels, size, 0, 0, size, size);
    }

    public Rect GetSprite(Sprite sprite, int width, int height)
    {
        var key = (sprite, width, height);
        if (!_sprites.TryGetValue(key, out var region))
            _sprites[key] = region = Add(Device.Paint(sprite.Drawing, width, height), width, 0, 0, width, height);

        return region;
    }

    /// <summary>Forgets everything; with <paramref name="grow"/>, also doubles the size. False when it cannot grow.</summary>
    public bool MakeRoom(bool grow)
    {
        if (grow && Size == LargestSize)
            return false;

        Reset(grow ? Size * 2 : Size);
        return true;
    }

    [MemberNotNull(nameof(Texture))]
    private void Reset(int size)
    {
        Texture?.DestroyNow();
        Texture = new(size, size, PixelFormat.Data) { Name = "UI atlas" };
        _glyphs.Clear();
        _discs.Clear();
        _sprites.Clear();
        (_shelfX, _shelfY, _shelfHeight) = (0, 0, 0);
        IsFull = false;
        White = new Rect(GetDisc(2, 0).Center, Vector2.Zero);
    }

    private bool IsDigit(ShapedGlyph glyph, FontWeight weight)
    {
        if (!_digits.TryGetValue(weight, out var digits))
        {
            _digits[weight] = digits = new();
            digits.Shape(Device, "0123456789", weight);
        }

        foreach (var digit in digits.Glyphs)
        {
            if (digit.Face == glyph.Face && digit.Glyph == glyph.Glyph)
                return true;
        }

        return false;
    }

    // A number on screen soon shows every digit at every offset within a pixel. Painting them all with the first keeps a
    // speedometer or a counter from painting glyphs, and allocating, frame after frame while it settles in.
    private void PaintDigits(FontWeight weight, float size)
    {
        foreach (var digit in _digits[weight].Glyphs)
            PaintEveryPhase(digit.Face, digit.Glyph, size);
    }

    private void PaintEveryPhase(int face, int glyph, float size)
    {
        for (var phase = -GlyphPhases / 2; phase <= GlyphPhases / 2; phase++)
        {
            if (!_glyphs.ContainsKey((face, glyph, size, phase)))
                _glyphs[(face, glyph, size, phase)] = PaintGlyph(face, glyph, size, (float)phase / GlyphPhases);
        }
    }

    private Glyph PaintGlyph(int face, int glyph, float size, float shift)
    {
        var image = Device.PaintGlyph(face, glyph, size, shift);
        var (width, height, pixels) = (image.Width, image.Height, image.Pixels);

        // The blank border is cut off.
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var i = 0; i < width * height; i++)
        {
            if (pixels[i * 4 + 3] == 0)
                continue;

            var (y, x) = Math.DivRem(i, width);
            (left, right) = (Math.Min(left, x), Math.Max(right, x + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        if (right == 0)
            return default;

        return new(Add(pixels, width, left, top, right - left, bottom - top), new(left - image.Pen.X, image.Pen.Y - bottom));
    }

    private Rect Add(byte[] source, int sourceWidth, int left, int top, int width, int height)
    {
        if (_shelfX + width + 1 > Size)
            (_shelfX, _shelfY, _shelfHeight) = (0, _shelfY + _shelfHeight, 0);

        if (width + 1 > Size || _shelfY + height + 1 > Size)
        {
            IsFull = true;
            return default;
        }

        // A clear texel stays between neighbours, and rows turn over: textures start at the bottom. Only the rows written
        // are sent again, as the atlas is large and a new glyph is small.
        var (x, y) = (_shelfX + 1, _shelfY + 1);
        var rows = Texture.EditRows<byte>(y, height);
        for (var row = 0; row < height; row++)
        {
            var from = source.AsSpan(((top + row) * sourceWidth + left) * 4, width * 4);
            from.CopyTo(rows[(((height - 1 - row) * Size + x) * 4)..]);
        }

        _shelfX += width + 1;
        _shelfHeight = Math.Max(_shelfHeight, height + 1);
        return new(x, y, width, height);
    }

    /// <summary>Where a glyph's picture is, and where its bottom left corner goes, in pixels from the pen.</summary>
    public readonly record struct Glyph(Rect Region, Vector2 Offset);
}
