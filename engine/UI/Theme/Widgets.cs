namespace QuenliRoads.Engine;

/// <summary>
/// Makes themed widgets as named children of any UI component:
/// <c>canvas.Panel("Pause").AsColumn().Sized(320, 0).TextButton("Resume", Resume)</c>.
/// </summary>
public static class Widgets
{
    private const float ButtonIconSize = 18;

    /// <summary>A new canvas, with an event system of its own.</summary>
    public static Canvas Canvas(string name, int order = 0, SceneObject? parent = null)
    {
        var root = SceneObject.Create(name, parent);
        root.Add(new UiRect());
        root.Add(new UiEventSystem());
        return root.Add(new Canvas { Order = order });
    }

    /// <summary>An empty rectangle. Without a parent it is the root of a template.</summary>
    public static UiRect Box(this Component? parent, string name) => SceneObject.Create(name, parent?.Object).Add(new UiRect());

    public static UiRect Row(this Component? parent, string name, float spacing = Theme.Spacing, Insets padding = default) =>
        parent.Box(name).AsRow(spacing, padding);

    public static UiRect Column(this Component? parent, string name, float spacing = Theme.Spacing, Insets padding = default) =>
        parent.Box(name).AsColumn(spacing, padding);

    /// <summary>A gap of a fixed size in a row or a column; without a size it takes up the room that is left.</summary>
    public static UiRect Spacer(this Component parent, float size = 0) =>
        parent.Box("Spacer").Sized(size, size).Growing(size > 0 ? 0 : 1);

    /// <summary>A hairline across a column.</summary>
    public static Image Divider(this Component parent) => parent.Image("Divider", Theme.Hairline).Sized(0, 1);

    /// <summary>A dark rounded plate that blocks pointers.</summary>
    public static Image Panel(this Component? parent, string name, Color? color = null) => parent.Child(name, new Image
    {
        Color = color ?? Theme.Panel,
        CornerRadius = Theme.PanelRadius,
        Border = Theme.Hairline,
        BlocksPointer = true,
    });

    /// <summary>Dims and blocks everything behind it. Its controls take the keys and the pad while it shows.</summary>
    public static Image Veil(this Component parent, string name)
    {
        var veil = parent.Child(name, new Image { Color = Theme.Veil, BlocksPointer = true }).Stretched();
        veil.Object.Add(new FocusScope());
        return veil;
    }

    /// <summary>An unseen rectangle that catches pointers for the handlers that are added to it.</summary>
    public static Image TouchArea(this Component parent, string name) =>
        parent.Child(name, new Image { Color = default, BlocksPointer = true });

    public static Image Image(this Component? parent, string name, Color color, float radius = 0) =>
        parent.Child(name, new Image { Color = color, CornerRadius = radius });

    public static Image Picture(this Component? parent, string name, Sprite? sprite) =>
        parent.Child(name, new Image { Sprite = sprite });

    public static Image Icon(this Component? parent, string name, Sprite sprite, float size = 24, Color? color = null) =>
        parent.Child(name, new Image { Sprite = sprite, Color = color ?? Theme.Text }).Sized(size, size);

    public static Label Label(this Component? parent, string name, string text, TextStyle? style = null) =>
        parent.Child(name, new Label { Text = text, Style = style ?? Theme.Body });

    /// <summary>A label that wraps at its width.</summary>
    public static Label Paragraph(this Component? parent, string name, string text, TextStyle? style = null) =>
        parent.Child(name, new Label { Text = text, Style = (style ?? Theme.Body) with { Align = Align.TopLeft }, Wraps = true });

    /// <summary>A bare button, to be filled by the caller.</summary>
    public static Button Button(this Component? parent, string name, Action? clicked = null, ControlColors? colors = null)
    {
        var button = parent.Child(name, new Button { Colors = colors ?? Theme.ButtonColors });
        button.Clicked += clicked;
        return button;
    }

    /// <summary>A button that is named after its text.</summary>
    public static Button TextButton(
        this Component? parent, string text, Action? clicked = null, ControlColors? colors = null, Sprite? icon = null)
    {
        var ink = Theme.InkOn(colors);
        var button = parent.Button(text, clicked, colors).AsRow(Theme.Spacing, new(2 * Theme.Spacing, 0), Align.Center);
        if (icon is not null)
            button.Icon("Icon", icon, ButtonIconSize, ink);

        button.Label("Label", text, Theme.ButtonText with { Color = ink });
        return button;
    }

    public static Button IconButton(
        this Component? parent, string name, Sprite icon, Action? clicked = null, ControlColors? colors = null, float size = 44)
    {
        var button = parent.Button(name, clicked, colors).Sized(size, size);
        button.Icon("Icon", icon, MathF.Round(size * 0.5f), Theme.InkOn(colors));
        return button;
    }

    public static Slider Slider(this Component? parent, string name, float min = 0, float max = 1, float value = 0) =>
        parent.Child(name, new Slider { Min = min, Max = max, Value = value });

    public static Slider ProgressBar(this Component? parent, string name) =>
        parent.Child(name, new Slider { Interactable = false, BlocksPointer = false });

    public static Toggle Toggle(this Component? parent, string name, bool isOn = false) =>
        parent.Child(name, new Toggle { IsOn = isOn });

    public static Dropdown Dropdown(this Component? parent, string name, params IEnumerable<string> options)
    {
        var dropdown = parent.Child(name, new Dropdown());
        dropdown.SetOptions(options);
        return dropdown;
    }

    public static TextField TextField(this Component? parent, string name, TextFilter filter = TextFilter.Any) =>
        parent.Child(name, new TextField { Filter = filter });

    /// <summary>A scroll view whose content is a column.</summary>
    public static ScrollView ScrollView(this Component? parent, string name, float spacing = Theme.Spacing)
    {
        var view = parent.Child(name, new ScrollView());
        view.Content = view.Column("Content", spacing);
        return view;
    }

    /// <summary>Puts any component on a new child rectangle.</summary>
    public static T Child<T>(this Component? parent, string name, T component)
        where T : Component => parent.Box(name).Object.Add(component);
}
