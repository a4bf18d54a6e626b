namespace QuenliRoads.Engine;

/// <summary>A rounded plate in its state's colour. Its label and icon are objects below it.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    public float CornerRadius { get; set; } = Theme.ControlRadius;

    /// <summary>A hairline along the edge; none while it is transparent.</summary>
    public Color Border { get; set; }

    /// <summary>The first label in or below the button.</summary>
    public Label? Label => Object.GetInTree<Label>(includeInactive: true);

    /// <summary>Raises <see cref="Clicked"/> from code.</summary>
    public void Click() => Clicked.InvokeGuarded(this);

    protected override void OnClick() => Click();

    protected override (Rect Area, float Radius) FocusShape(Rect area) => (area, CornerRadius);

    protected override void DrawControl(UiPainter painter, Rect area)
    {
        painter.Fill(area, Tint, CornerRadius);
        painter.Outline(area, Border, CornerRadius);

        // The objects below are drawn next, and dim with it.
        if (!Interactable)
            painter.Opacity *= Theme.DisabledOpacity;
    }
}
