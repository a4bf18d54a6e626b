namespace QuenliRoads.Engine;

/// <summary>
/// A text shaped into glyphs and broken into lines. It is shaped again only when the text or its weight changes, and
/// broken again only when its size or the room for it changes.
/// </summary>
internal sealed class TextBlock
{
    private const float CapitalHeight = 0.72f;

    // A text that was measured must fit the same width when it is drawn, whatever rounding did in between.
    private const float Slack = 0.05f;

    private static readonly Color _shadowColor = new(0, 0, 0, 0.55f);

    private readonly List<Line> _lines = [];

    // One for each paragraph, and one for each line that a paragraph wraps into.
    private readonly List<ShapedLine> _paragraphs = [];
    private readonly List<ShapedLine> _wrapped = [];
    private int _paragraphCount;
    private char[] _buffer = [];

    // How far the pen moves over each character, as the paragraph's shaping has it; zero inside a cluster.
    private float[] _advances = [];
    private int _length;
    private FontWeight? _shapedFor;
    private (float Size, FontWeight Weight, float Tracking, float Room) _brokenFor;
    private float _width;

    public ReadOnlySpan<char> Text => _buffer.AsSpan(0, _length);

    private static IPaintDevice Device => Host.Current.Setup.PaintDevice;

    /// <summary>Copies the text; false when it is the same as before.</summary>
    public bool Set(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Text))
            return false;

        if (_buffer.Length < text.Length)
            (_buffer, _advances) = (new char[text.Length * 2], new float[text.Length * 2]);

        text.CopyTo(_buffer);
        _length = text.Length;
        (_shapedFor, _brokenFor) = (null, default);
        return true;
    }

    public Vector2 Measure(TextStyle style, float room = float.PositiveInfinity)
    {
        var key = (style.Size, style.Weight, style.Tracking, room);
        if (key != _brokenFor)
        {
            _brokenFor = key;
            Break(style, room + Slack);
        }

        return new(_width, _lines.Count * style.LineHeight);
    }

    /// <summary>How far the first line's pen has moved before a character, in a text that reads from the left.</summary>
    public float WidthBefore(int index, TextStyle style)
    {
        Measure(style);
        var width = 0f;
        foreach (var advance in _advances.AsSpan(0, Math.Min(index, _length)))
            width += advance;

        return width;
    }

    public void Draw(UiPainter painter, Rect area, TextStyle style, bool wrap = false)
    {
        var size = Measure(style, wrap ? area.Width : float.PositiveInfinity);
        var top = area.Y + (area.Height - size.Y) * style.Align.Y + size.Y;
        var baseline = top - (style.LineHeight + style.Size * CapitalHeight) / 2;
        if (style.Shadow)
        {
            var drop = MathF.Max(1 / painter.Resolution, style.Size / 20);
            DrawLines(painter, area, baseline - drop, style, _shadowColor with { A = _shadowColor.A * style.Color.A });
        }

        DrawLines(painter, area, baseline, style, style.Color);
    }

    private void DrawLines(UiPainter painter, Rect area, float baseline, TextStyle style, Color color)
    {
        foreach (var line in _lines)
        {
            var pen = new Vector2(area.X + (area.Width - line.Width) * style.Align.X, baseline);
            var glyphs = line.Shaped.Glyphs;
            for (var i = 0; i < glyphs.Length; i++)
            {
                var glyph = glyphs[i];
                if (_buffer[line.Start + glyph.Cluster] > ' ')
                    painter.Draw(glyph, pen + glyph.Offset * style.Size, style, color);

                pen.X += Advance(glyphs, i, style);
            }

            baseline -= style.LineHeight;
        }
    }

    /// <summary>A glyph's advance, with the style's tracking after the first glyph of each cluster.</summary>
    private static float Advance(ReadOnlySpan<ShapedGlyph> glyphs, int i, TextStyle style)
    {
        var startsCluster = i == 0 || glyphs[i - 1].Cluster != glyphs[i].Cluster;
        return (glyphs[i].Advance + (startsCluster ? style.Tracking : 0)) * style.Size;
    }

    private void Shape(FontWeight weight)
    {
        if (_shapedFor == weight)
            return;

        _shapedFor = weight;
        _paragraphCount = 0;
        for (var start = 0; start <= _length; _paragraphCount++)
        {
            var end = Text[start..].IndexOf('\n') is var feed and >= 0 ? start + feed : _length;
            if (_paragraphs.Count == _paragraphCount)
                _paragraphs.Add(new());

            _paragraphs[_paragraphCount].Shape(Device, Text[start..end], weight);
            start = end + 1;
        }
    }

    private void Break(TextStyle style, float room)
    {
        Shape(style.Weight);
        _lines.Clear();
        _width = 0;
        var wrapped = 0;
        for (var (paragraph, start) = (0, 0); paragraph < _paragraphCount; paragraph++)
        {
            var whole = _paragraphs[paragraph];
            var end = start + FindAdvances(whole, start, style);
            for (var from = start; from <= end;)
            {
                var (to, next) = FindLineEnd(from, end, room);
                var shaped = whole;
                if (from != start || to != end)
                {
                    if (_wrapped.Count == wrapped)
                        _wrapped.Add(new());

                    shaped = _wrapped[wrapped++];
                    shaped.Shape(Device, Text[from..to], style.Weight);
                }

                var width = 0f;
                for (var i = 0; i < shaped.Glyphs.Length; i++)
                    width += Advance(shaped.Glyphs, i, style);

                _lines.Add(new(from, width, shaped));
                _width = MathF.Max(_width, width);
                from = next;
            }

            start = end + 1;
        }
    }

    /// <summary>Spreads a paragraph's advances over its characters, and returns its length.</summary>
    private int FindAdvances(ShapedLine paragraph, int start, TextStyle style)
    {
        var length = Text[start..].IndexOf('\n') is var feed and >= 0 ? feed : _length - start;
        var advances = _advances.AsSpan(start, length);
        advances.Clear();
        var glyphs = paragraph.Glyphs;
        for (var i = 0; i < glyphs.Length; i++)
            advances[glyphs[i].Cluster] += Advance(glyphs, i, style);

        return length;
    }

    /// <summary>
    /// A line ends at the end of its paragraph, else at the last blank that fits, else in the middle of a word too long for it.
    /// </summary>
    private (int End, int Next) FindLineEnd(int start, int end, float room)
    {
        var width = 0f;
        var blank = -1;
        for (var i = start; i < end; i++)
        {
            if (_buffer[i] == ' ')
                blank = i;

            width += _advances[i];
            if (width > room && i > start && _advances[i] > 0)
                return blank > start ? (blank, blank + 1) : (i, i);
        }

        return (end, end + 1);
    }

    /// <param name="Start">Where the line begins in the text, which its glyphs' clusters count from.</param>
    private readonly record struct Line(int Start, float Width, ShapedLine Shaped);
}
