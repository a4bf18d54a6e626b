namespace QuenliRoads.Engine;

/// <summary>A widget that the player operates. It keeps track of hover and press, and fades between their colours.</summary>
public abstract class Control : Visual, IHoverHandler, IPressHandler
{
    private int _hovers;
    private int _presses;
    private Color _from;
    private Color? _target;
    private float _faded;

    protected Control() => BlocksPointer = true;

    public bool Interactable { get; set; } = true;

    public ControlColors Colors { get; set; } = Theme.ButtonColors;

    public bool IsPressed => Interactable && _presses > 0;

    protected bool IsHovered => Interactable && _hovers > 0;

    protected bool IsSelected => UiSystem.Current.Router.Selected == this;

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
                { IsHovered: true } => Colors.Highlighted,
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

    protected virtual void OnClick()
    {
    }

    protected abstract void DrawControl(UiPainter painter, Rect area);

    protected override void OnDisable() => _target = null;

    protected internal override float MeasureHeight(float width) => Theme.ControlHeight;

    protected internal sealed override void Draw(UiPainter painter, Rect area)
    {
        var wanted = StateColor;
        if (wanted != _target)
            (_from, _target, _faded) = (Tint, wanted, 0);

        _faded = Colors.FadeDuration > 0 ? MathF.Min(1, _faded + Time.UnscaledDelta / Colors.FadeDuration) : 1;
        DrawControl(painter, area);
    }

    /// <summary>Dims a colour of the control's content while it cannot be used.</summary>
    protected Color Dimmed(Color color) => Interactable ? color : color with { A = color.A * Theme.DisabledOpacity };
}
