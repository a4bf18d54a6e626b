namespace QuenliRoads.Engine;

/// <summary>A text in a document, on a background if it is given one.</summary>
public sealed class TextElement : Element
{
    private readonly Label _label;

    public TextElement(string name, string text, TextStyle style)
        : base(name)
    {
        // The background must come first on the object, to be drawn first.
        _ = Plate;
        _label = Rect.Object.Add(new Label { Text = text, Style = style });
    }

    public string Text { get => _label.Text; set => _label.Text = value; }

    /// <summary>Sets the text without making a string, for figures that change in every frame.</summary>
    public void Show(ReadOnlySpan<char> text) => _label.Show(text);

    public Color Color { get => _label.Color; set => _label.Color = value; }
}
