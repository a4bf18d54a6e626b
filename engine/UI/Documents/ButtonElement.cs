/*
 * Puts a `Button` with a label and an optional icon on the element's object. `Clicked` and `Text`
 * forward to those controls, so the element stores neither handlers nor text itself.
 */
namespace QuenliRoads.Engine;

/// <summary>A themed button in a document.</summary>
public sealed class ButtonElement : Element
{
    private const float IconSize = 18;

    private readonly Button _button;
    private readonly Label _label;

    public ButtonElement(string name, string text = "", Sprite? icon = null, ControlColors? colors = null, float textSize = 14)
        : base(name)
    {
        _button = Rect.Object.Add(new Button { Colors = colors ?? Theme.ButtonColors });
        // Read from the button, so it suits the theme's fallback colours too.
        var ink = Theme.InkOn(_button.Colors);
        _label = _button.Label("Label", text, Theme.ButtonText with { Size = textSize, Color = ink });
        if (icon is not null)
            _button.Icon("Icon", icon, IconSize, ink);
    }

    public event Action? Clicked
    {
        add => _button.Clicked += value;
        remove => _button.Clicked -= value;
    }

    public string Text { get => _label.Text; set => _label.Text = value; }
}
