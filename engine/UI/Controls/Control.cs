namespace QuenliRoads.Engine;

/// <summary>A widget that the player operates. It keeps track of hover and press, and fades between their colours.</summary>
public abstract class Control : Visual, IHoverHandler, IPressHandler
{
    private int _hovers;
    private int _presses;
    private Color _from;
    private Color? _target;
    private float _faded;
    private int _paintedIn = -1;

    protected Control() => BlocksPointer = true;

    public bool Interactable { get; set; } = true;

    public ControlColors Colors { get; set; } = Theme.ButtonColors;

    /// <summary>Whether the keys and the pad can focus it. A backdrop that closes a list cannot.</summary>
    public bool Focusable { get; set; } = true;

    public bool IsPressed => Interactable && _presses > 0;

    protected bool IsHovered => Interactable && _hovers > 0;

    protected bool IsSelected => UiSystem.Current.Router.Selected == this;

    /// <summary>Whether it was drawn in the last frame, and so shows, at least in part.</summary>
    internal bool IsShowing => _paintedIn == UiSystem.Current.Paints;

    /// <summary>Whether the keys or the pad have it, and the player can see so.</summary>
    protected bool IsFocused => Interactable && UiSystem.Current.Navigator.Shows(this);

    /// <summary>The state's colour, part of the way through its fade.</summary>
    protected Color Tint => _target is { } target ? Color.Lerp(_from, target, _faded) : StateColor;

    private Color StateColor
    {
        get
        {
            var color = this switch
            {
                { Interactable: false } => Colors.Disabled,
                { IsPressed: true } => Colors.Pressed,
                { IsHovered: true } or { IsFocused: true } => Colors.Highlighted,
                { IsSelected: true } => Colors.Selected,
                _ => Colors.Normal,
            };
            return (color * Colors.Multiplier) with { A = color.A };
        }
    }

    void IHoverHandler.OnPointerEnter(Pointer pointer) => _hovers++;

    void IHoverHandler.OnPointerExit(Pointer pointer) => _hovers = Math.Max(0, _hovers - 1);

    void IPressHandler.OnPointerDown(Pointer pointer)
    {
        if (pointer.Button != Key.MouseLeft)
            return;

        _presses++;
        if (Interactable)
            OnPress(pointer);
    }

    void IPressHandler.OnPointerUp(Pointer pointer) => _presses = Math.Max(0, _presses - 1);

    void IPressHandler.OnClick(Pointer pointer)
    {
        if (Interactable)
            OnClick();
    }

    protected virtual void OnPress(Pointer pointer)
    {
    }

    /// <summary>Enter or the pad's south button, on the focused control: a click.</summary>
    internal virtual void Activate()
    {
        if (Interactable)
            OnClick();
    }

    /// <summary>Left or right on the focused control. False when it takes no such step, and the focus moves instead.</summary>
    internal virtual bool Nudge(int direction) => false;

    /// <summary>The shape that the focus ring goes round.</summary>
    protected virtual (Rect Area, float Radius) FocusShape(Rect area) => (area, Theme.ControlRadius);

    protected virtual void OnClick()
    {
    }

    protected abstract void DrawControl(UiPainter painter, Rect area);

    protected override void OnDisable() => _target = null;

    protected internal override float MeasureHeight(float width) => Theme.ControlHeight;

    protected internal sealed override void Draw(UiPainter painter, Rect area)
    {
        _paintedIn = UiSystem.Current.Paints;
        var wanted = StateColor;
        if (wanted != _target)
            (_from, _target, _faded) = (Tint, wanted, 0);

        _faded = Colors.FadeDuration > 0 ? MathF.Min(1, _faded + Time.UnscaledDelta / Colors.FadeDuration) : 1;
        DrawControl(painter, area);
        if (IsFocused)
            DrawFocus(painter, area);
    }

    // A gap keeps the ring clear of a plate in the accent's own colour.
    private void DrawFocus(UiPainter painter, Rect area)
    {
        var (shape, radius) = FocusShape(area);
        var reach = Theme.FocusGap + Theme.FocusWidth;
        painter.Outline(new Insets(-reach, -reach).Shrink(shape), Theme.Focus, radius + reach, Theme.FocusWidth);
    }

    /// <summary>Dims a colour of the control's content while it cannot be used.</summary>
    protected Color Dimmed(Color color) => Interactable ? color : color with { A = color.A * Theme.DisabledOpacity };
}
