/*
 * Keeps a string with a caret and an anchor, draws them, and turns pointer positions into indexes.
 * A press or `Activate` claims `UiSystem.Current.KeyboardOwner`, and `HasKeyboard` only compares
 * with that, so the field holds no focus flag of its own. Assigning `Text` stores through
 * `SetSilently` first and then raises `Changed`, so a handler reads the new value. Drawing and hit
 * testing share `_scroll` and `TextLeft`, so a pointer finds the character where it was drawn.
 */
using System.Globalization;

namespace QuenliRoads.Engine;

/// <summary>
/// One line of editable text. From a click until Enter, Escape or a press elsewhere, it alone hears the keyboard.
/// </summary>
public sealed partial class TextField : Control, IDragHandler
{
    private const float BlinkPeriod = 1;

    private readonly TextBlock _block = new();
    private string _text = "";
    private int _caret;
    /// <summary>
    /// The end of the selection that stays put while the caret moves. It may lie on either side of
    /// the caret; equal indexes mean nothing is selected.
    /// </summary>
    private int _anchor;
    private float _scroll;
    private double _lastEdit;

    public TextField() => Colors = Theme.FieldColors;

    public event Action<string>? Changed;

    public string Text
    {
        get => _text;
        set
        {
            if (_text == value)
                return;

            SetSilently(value);
            Changed.InvokeGuarded(value);
        }
    }

    /// <summary>What the player may type. Code may set any text.</summary>
    public TextFilter Filter { get; set; }

    public TextStyle Style { get; set; } = Theme.Body;

    public bool HasKeyboard => UiSystem.Current.KeyboardOwner == this;

    private Range Selection => Math.Min(_caret, _anchor)..Math.Max(_caret, _anchor);

    /// <summary>Sets the text without raising <see cref="Changed"/>.</summary>
    public void SetSilently(string text)
    {
        _text = text;
        // Both indexes must stay within the text: with the caret at 5, "hello" replaced by "hi"
        // leaves it at 2.
        _caret = Math.Min(_caret, text.Length);
        _anchor = Math.Min(_anchor, text.Length);
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (HasKeyboard)
            _caret = IndexAt(pointer);
    }

    protected override void OnPress(Pointer pointer)
    {
        // The first click selects everything: a value is mostly replaced, seldom edited.
        _caret = HasKeyboard ? IndexAt(pointer) : Text.Length;
        // Ownership is claimed only below, as both choices depend on whether the field had the
        // keyboard before this press.
        _anchor = HasKeyboard ? _caret : 0;
        _lastEdit = Time.UnscaledElapsed;
        UiSystem.Current.KeyboardOwner = this;
    }

    protected internal override float MeasureWidth() => Theme.ControlWidth;

    /// <summary>Enter on the focused field starts typing, with everything selected as a first click does.</summary>
    internal override void Activate()
    {
        if (!Interactable)
            return;

        (_caret, _anchor, _lastEdit) = (Text.Length, 0, Time.UnscaledElapsed);
        UiSystem.Current.Router.Select(this);
        UiSystem.Current.KeyboardOwner = this;
    }

    protected override void DrawControl(UiPainter painter, Rect area)
    {
        painter.Fill(area, Tint, Theme.ControlRadius);
        painter.Outline(area, HasKeyboard ? Theme.Accent : Theme.Hairline, Theme.ControlRadius);

        var room = Room(area);
        var caret = WidthUpTo(_caret);
        // Scrolls just enough to keep the caret in the room. At 250 in a room of 200, a scroll of
        // 0 becomes 50; back at 30, it drops to 30. `TextLeft` reads this, so it comes first.
        _scroll = HasKeyboard ? MathF.Min(caret, MathF.Max(_scroll, caret - room.Width)) : 0;

        var clip = painter.ClipTo(new Insets(Theme.Spacing / 2, 0).Shrink(area));
        var line = new Rect(TextLeft(room), room.Center.Y - Style.LineHeight / 2, 0, Style.LineHeight);
        if (HasKeyboard)
        {
            var anchor = WidthUpTo(_anchor);
            painter.Fill(line with { X = line.X + MathF.Min(caret, anchor), Width = MathF.Abs(caret - anchor) }, Theme.Selection);
            // The caret shows for the first half of each period, counted from the last edit, so it
            // is visible right after one.
            if ((Time.UnscaledElapsed - _lastEdit) % BlinkPeriod < BlinkPeriod / 2)
                painter.Fill(line with { X = line.X + caret, Width = 1.5f }, Theme.Accent);
        }

        _block.Draw(painter, line, Style with { Color = Dimmed(Style.Color), Align = Align.Left });
        painter.Clip = clip;
    }

    private static Rect Room(Rect area) => new Insets(Theme.Spacing, 0).Shrink(area);

    /// <summary>
    /// Also loads the text into `_block`, which the final draw relies on. Repeated calls are cheap,
    /// as `Set` ignores an unchanged text.
    /// </summary>
    private float WidthUpTo(int index)
    {
        _block.Set(Text);
        return _block.WidthBefore(index, Style);
    }

    private float TextLeft(Rect room) => room.X - _scroll + MathF.Max(0, room.Width - WidthUpTo(Text.Length)) * Style.Align.X;

    private int IndexAt(Pointer pointer)
    {
        var x = Rect.ToLocal(pointer.Position).X - TextLeft(Room(Rect.LocalArea));
        var index = 0;
        // Passes a character once the pointer is beyond its middle. With edges at 0, 10 and 20, x
        // = 14 gives 1 and x = 16 gives 2.
        while (index < Text.Length && (WidthUpTo(index) + WidthUpTo(index + 1)) / 2 < x)
            index++;

        return index;
    }

    /// <summary>Whether a text is a number, or the beginning of one.</summary>
    private bool Allows(ReadOnlySpan<char> text)
    {
        if (Filter == TextFilter.Any)
            return true;

        var format = CultureInfo.CurrentCulture.NumberFormat;
        // For `Integer` the one permitted point counts as already used. An empty text or a lone
        // minus passes, since typing starts there.
        var hasPoint = Filter == TextFilter.Integer;
        foreach (var character in text is ['-', .. var rest] ? rest : text)
        {
            if (character == format.NumberDecimalSeparator[0] && !hasPoint)
                hasPoint = true;
            else if (!char.IsAsciiDigit(character))
                return false;
        }

        return true;
    }
}

public enum TextFilter
{
    Any,
    Integer,
    Decimal,
}
