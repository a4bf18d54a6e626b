namespace QuenliRoads.Engine;

/// <summary>A text.</summary>
public sealed class Label : Visual
{
    private readonly TextBlock _block = new();
    private string? _text;

    public string Text
    {
        get => _text ??= _block.Text.ToString();
        set
        {
            _block.Set(value);
            _text = value;
        }
    }

    public TextStyle Style { get; set; } = Theme.Body;

    public Color Color { get => Style.Color; set => Style = Style with { Color = value }; }

    public float FontSize { get => Style.Size; set => Style = Style with { Size = value }; }

    /// <summary>Lines break at the rectangle's width, and not only at line feeds.</summary>
    public bool Wraps { get; set; }

    /// <summary>Sets the text without making a string, for figures that change in every frame.</summary>
    public void Show(ReadOnlySpan<char> text)
    {
        if (_block.Set(text))
            _text = null;
    }

    protected internal override float MeasureWidth() => _block.Measure(Style).X;

    protected internal override float MeasureHeight(float width) =>
        _block.Measure(Style, Wraps ? width : float.PositiveInfinity).Y;

    protected internal override void Draw(UiPainter painter, Rect area) => _block.Draw(painter, area, Style, Wraps);
}
