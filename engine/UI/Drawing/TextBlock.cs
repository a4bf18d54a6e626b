namespace QuenliRoads.Engine;

/// <summary>A text broken into lines. It breaks again only when the text, its font or the room for it changes.</summary>
internal sealed class TextBlock
{
    private const float CapitalHeight = 0.72f;

    // A text that was measured must fit the same width when it is drawn, whatever rounding did in between.
    private const float Slack = 0.05f;

    private static readonly Color _shadowColor = new(0, 0, 0, 0.55f);

    private readonly List<Line> _lines = [];
    private char[] _buffer = [];
    private int _length;
    private (float Size, FontWeight Weight, float Tracking, float Room) _brokenFor;
    private float _width;

    public ReadOnlySpan<char> Text => _buffer.AsSpan(0, _length);

    public static float Width(ReadOnlySpan<char> text, TextStyle style)
    {
        var width = 0f;
        foreach (var character in text)
            width += Advance(character, style);

        return width;
    }

    /// <summary>Copies the text; false when it is the same as before.</summary>
    public bool Set(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Text))
            return false;

        if (_buffer.Length < text.Length)
            _buffer = new char[text.Length * 2];

        text.CopyTo(_buffer);
        _length = text.Length;
        _brokenFor = default;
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

    private static float Advance(char character, TextStyle style) =>
        char.IsControl(character) ? 0 : (UiAtlas.Current.Advance(character, style.Weight) + style.Tracking) * style.Size;

    private void DrawLines(UiPainter painter, Rect area, float baseline, TextStyle style, Color color)
    {
        foreach (var line in _lines)
        {
            var pen = new Vector2(area.X + (area.Width - line.Width) * style.Align.X, baseline);
            foreach (var character in Text[line.Start..line.End])
            {
                if (character > ' ')
                    painter.Draw(character, pen, style, color);

                pen.X += Advance(character, style);
            }

            baseline -= style.LineHeight;
        }
    }

    private void Break(TextStyle style, float room)
    {
        _lines.Clear();
        _width = 0;
        for (var start = 0; start <= _length;)
        {
            var (end, next) = FindLineEnd(start, style, room);
            var width = Width(Text[start..end], style);
            _lines.Add(new(start, end, width));
            _width = MathF.Max(_width, width);
            start = next;
        }
    }

    /// <summary>
    /// A line ends at a line feed, else at the last blank that fits, else in the middle of a word too long for it.
    /// </summary>
    private (int End, int Next) FindLineEnd(int start, TextStyle style, float room)
    {
        var width = 0f;
        var blank = -1;
        for (var i = start; i < _length; i++)
        {
            if (_buffer[i] == '\n')
                return (i, i + 1);

            if (_buffer[i] == ' ')
                blank = i;

            width += Advance(_buffer[i], style);
            if (width > room && i > start)
                return blank > start ? (blank, blank + 1) : (i, i);
        }

        return (_length, _length + 1);
    }

    private readonly record struct Line(int Start, int End, float Width);
}
