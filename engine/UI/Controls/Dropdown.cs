/*
 * Shows the chosen option on a plate and, on a click, builds the list of choices as a separate
 * tree under the canvas. An invisible backdrop fills the canvas and holds a panel with one button
 * for each option. OpenList refers to that backdrop and is the only record of the list being open.
 * A choice, a click on the backdrop, the scope's Back, new options and disabling the control all
 * end in Close, which destroys the whole tree.
 */
namespace QuenliRoads.Engine;

/// <summary>One choice out of a list that opens on a click.</summary>
public sealed class Dropdown : Control
{
    private const float IconSize = 16;
    private const float ListPadding = 4;
    private const float MostRows = 8.5f;

    private readonly TextBlock _caption = new();
    private readonly List<DropdownOption> _options = [];
    private int _value;

    public event Action<int>? Changed;

    public TextStyle Style { get; set; } = Theme.Body;

    /// <summary>The chosen index, kept within the options; zero when there are none.</summary>
    public int Value
    {
        get => _value;
        set
        {
            // Compared after clamping, so setting 9 when the last of three options is already
            // chosen raises nothing.
            var before = _value;
            SetSilently(value);
            if (_value != before)
                Changed.InvokeGuarded(_value);
        }
    }

    private SceneObject? OpenList { get => field.OrNull(); set; }

    /// <summary>Whether the list of choices is showing.</summary>
    public bool IsOpen => OpenList is not null;

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(int index) => _value = Math.Clamp(index, 0, Math.Max(0, _options.Count - 1));

    public void SetOptions(IEnumerable<string> texts)
    {
        _options.Clear();
        AddOptions(texts.Select(text => new DropdownOption(text)));
    }

    public void AddOptions(IEnumerable<DropdownOption> options)
    {
        // An open list has rows for the old options, and their clicks carry old indices.
        Close();
        _options.AddRange(options);
        // Clamps the value to the new options: going from five to two with 4 chosen gives 1, and
        // raises Changed.
        Value = Value;
    }

    /// <summary>
    /// The list hangs under the canvas, not under this control, so it has to be closed here as
    /// well.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    protected internal override float MeasureWidth() => Theme.ControlWidth;

    protected override void DrawControl(UiPainter painter, Rect area)
    {
        painter.Fill(area, Tint, Theme.ControlRadius);
        painter.Outline(area, OpenList is null ? Theme.Hairline : Theme.Accent, Theme.ControlRadius);

        var arrow = Engine.Rect.Around(new(area.Max.X - IconSize, area.Center.Y), new(IconSize));
        painter.Draw(Icons.ChevronDown, arrow, Dimmed(Theme.MutedText));
        if (_options.Count == 0)
            return;

        // The arrow covers 8 to 24 units from the right edge; keeping 32 free leaves a gap of 8
        // beside the text.
        var room = new Insets(Theme.TextInset, 0, 2 * IconSize, 0).Shrink(area);
        var clip = painter.ClipTo(room);
        if (_options[Value].Icon is { } icon)
        {
            painter.Draw(icon, (room with { Width = IconSize }).Fit(icon.Size), Dimmed(Color.White));
            room = new Insets(IconSize + Theme.Spacing, 0, 0, 0).Shrink(room);
        }

        _caption.Set(_options[Value].Text);
        _caption.Draw(painter, room, Style with { Color = Dimmed(Style.Color) });
        painter.Clip = clip;
    }

    protected override void OnClick()
    {
        if (_options.Count == 0 || Object.GetInParents<Canvas>() is not { } canvas)
            return;

        // The list is the canvas's last child, so nothing clips or covers it; a click beside it closes it.
        var backdrop = canvas.Button("Dropdown List", Close, colors: Theme.InvisibleColors).Stretched();
        backdrop.Focusable = false;
        OpenList = backdrop.Object;
        var scope = OpenList.Add(new FocusScope());
        scope.Back += Close;

        var rowHeight = MathF.Min(Rect.ActualSize.Y, Theme.ControlHeight);
        // Three rows of 30 make a list of 98 with its padding. From nine options on, the height
        // stays at 8.5 rows and the rest is scrolled to.
        var listHeight = MathF.Min(_options.Count, MostRows) * rowHeight + 2 * ListPadding;
        // ScreenArea is in pixels, while the panel is placed in canvas units.
        var box = new Rect(Rect.ScreenArea.Min / canvas.Scale, Rect.ScreenArea.Size / canvas.Scale);
        var below = box.Y - ListPadding - listHeight;
        // Y grows upwards. The list goes below the control if it fits: at a box.Y of 50, a list of
        // 98 would start at -52, so it goes above instead, lowered if needed to keep its top
        // within the canvas.
        var bottom = below >= 0 ? below : MathF.Min(box.Max.Y + ListPadding, canvas.Size.Y - listHeight);

        var panel = backdrop.Panel("Choices", Theme.Popup).Pinned(Align.BottomLeft, box.X, bottom).Sized(box.Width, listHeight);
        panel.CornerRadius = Theme.ControlRadius;
        var list = panel.ScrollView("List", spacing: 0).Stretched(ListPadding);
        // Centres the chosen row. With rows of 30, a list of 263 and value 5 this is 165 - 131.5 =
        // 33.5; for the first rows it is negative, and the scroll view's layout brings it into
        // range.
        list.Offset = (Value + 0.5f) * rowHeight - listHeight / 2;
        for (var i = 0; i < _options.Count; i++)
        {
            var row = AddRow(list.Content!, i, rowHeight);
            if (i == Value)
                scope.Initial = row;
        }
    }

    private Button AddRow(UiRect list, int index, float height)
    {
        var (text, icon) = _options[index];
        var row = list.Button(text, () => Choose(index), colors: Theme.QuietColors).Sized(0, height);
        // The list is already set in by ListPadding, so taking that off lines the rows' text up
        // with the caption.
        row.AsRow(Theme.Spacing, new(Theme.TextInset - ListPadding, 0));
        if (icon is not null)
            row.Icon("Icon", icon, IconSize, Color.White);

        row.Label("Label", text, index == Value ? Style with { Color = Theme.Accent } : Style);
        return row;
    }

    private void Choose(int index)
    {
        // Closed first, so that handlers of Changed find IsOpen false and can replace the options
        // or disable the control.
        Close();
        Value = index;
    }

    /// <summary>Takes the list of choices away, keeping the value.</summary>
    public void Close()
    {
        OpenList?.Destroy();
        OpenList = null;
    }
}

/// <summary>One entry of a dropdown.</summary>
public readonly record struct DropdownOption(string Text, Sprite? Icon = null);
