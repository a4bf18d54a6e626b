namespace QuenliRoads.World;

/// <summary>
/// Lets the pointer drag a window whose centre hangs from the bottom right corner. A middle click puts it back.
/// </summary>
public sealed class DraggableUIWindow : Component, IDragHandler, IPressHandler
{
    public Vector2 m_resetPosition;

    public UiRect? m_draggableRect { get => field.OrNull(); set; }

    public Canvas? m_canvas { get => field.OrNull(); set; }

    public void OnDrag(Pointer pointer)
    {
        if (m_draggableRect is not { } window || m_canvas is not { } canvas)
            return;

        var half = window.ActualSize / 2;
        var leftmost = new Vector2(half.X - canvas.Size.X, half.Y);
        var rightmost = new Vector2(-half.X, canvas.Size.Y - half.Y);
        window.Position = Vector2.Clamp(window.Position + pointer.Delta / canvas.Scale, leftmost, rightmost);
    }

    public void OnPointerDown(Pointer pointer)
    {
        m_draggableRect?.Transform.SiblingIndex = int.MaxValue;
        if (Input.WentDown(Key.MouseMiddle))
            m_draggableRect?.Position = m_resetPosition;
    }

    protected override void OnWake() => m_resetPosition = m_draggableRect?.Position ?? default;
}
