namespace QuenliRoads.Engine;

/// <summary>What the immediate-mode pass asked for in this frame.</summary>
internal sealed class OverlayQueue
{
    private readonly List<(Rect Area, TextStyle Style, Color Plate)> _items = [];

    // Kept from frame to frame: the same call mostly brings the same text.
    private readonly List<TextBlock> _texts = [];

    /// <summary>A button has no identity but its rectangle.</summary>
    public Rect? HeldButton { get; set; }

    public void Clear()
    {
        _items.Clear();
        if (!Input.IsHeld(Key.MouseLeft) && !Input.WentUp(Key.MouseLeft))
            HeldButton = null;
    }

    public void Add(Rect area, ReadOnlySpan<char> text, TextStyle style, Color plate)
    {
        if (_texts.Count == _items.Count)
            _texts.Add(new());

        _texts[_items.Count].Set(text);
        _items.Add((area, style, plate));
    }

    public void Draw(UiPainter painter)
    {
        // Readouts that change in every frame, whose letters move within a pixel as their width changes.
        painter.BeginLayer(1);
        painter.TextWanders = true;
        for (var i = 0; i < _items.Count; i++)
        {
            var (area, style, plate) = _items[i];
            painter.Fill(area, plate, Theme.ControlRadius);
            _texts[i].Draw(painter, area, style);
        }

        painter.TextWanders = false;
    }
}
