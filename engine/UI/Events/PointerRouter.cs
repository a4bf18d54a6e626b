/*
 * Route moves each pointer to its new place, finds the topmost visual there, and sends hover,
 * drag, press, release and wheel events to the nearest ancestors that handle them. The mouse goes
 * first, then the fingers, and both share Move, Press and Release. A Pointer carries its press and
 * drag from one frame to the next, so a gesture keeps its targets even when the pointer leaves
 * them.
 */
namespace QuenliRoads.Engine;

/// <summary>Turns the mouse and the fingers into events for the UI that was drawn in the frame before.</summary>
internal sealed partial class PointerRouter(List<HitArea> hits)
{
    // A press that wanders less than this is still a click.
    private const float DragThreshold = 6;

    /// <summary>
    /// The order decides which button wins when two go down in one frame, since only one press is
    /// tracked at a time.
    /// </summary>
    private static readonly Key[] _buttons = [Key.MouseLeft, Key.MouseRight, Key.MouseMiddle];

    private readonly Pointer _mouse = new() { Id = Pointer.MouseId };
    private readonly List<Pointer> _fingers = [];
    /// <summary>
    /// Scratch for Hover, refilled on each call and shared by all pointers.
    /// </summary>
    private readonly List<SceneObject> _chain = [];

    /// <summary>The control that was pressed last, until the next press lands elsewhere.</summary>
    public Control? Selected { get => field.OrNull(); private set; }

    /// <summary>Selects a control as a press would, for a focused control that the keys or the pad pressed.</summary>
    public void Select(Control control) => Selected = control;

    /// <summary>
    /// An id with no known finger counts as not over the UI.
    /// </summary>
    public bool IsOverUi(int id) => (id == Pointer.MouseId ? _mouse : FindFinger(id))?.Over is not null;

    public void Route(bool enabled)
    {
        // When disabled or locked, the mouse is over nothing and starts no press, but one already
        // held can still drag and is still released.
        RouteMouse(enabled && !Cursor.IsLocked);
        RouteFingers(enabled);
    }

    private void RouteMouse(bool enabled)
    {
        Move(_mouse, Input.MousePosition, enabled);

        // A slow frame can hold the end of one click and the whole of the next.
        if (_mouse.IsDown && Input.WentUp(_mouse.Button))
            Release(_mouse);

        foreach (var button in _buttons)
        {
            if (enabled && !_mouse.IsDown && Input.WentDown(button))
                Press(_mouse, button);
        }

        // A click that began and ended within this frame is released here, so it is not left
        // hanging until the next.
        if (_mouse.IsDown && !Input.IsHeld(_mouse.Button))
            Release(_mouse);

        if (Input.Scroll != 0)
            Send(Nearest<IWheelHandler>(_mouse.Over), Input.Scroll, static (IWheelHandler to, float turn) => to.OnWheel(turn));
    }

    private void RouteFingers(bool enabled)
    {
        // A lifted finger keeps Over through the frame it ended in, so IsOverUi still answers for
        // it, and loses it here on the next.
        foreach (var finger in _fingers)
        {
            if (!finger.IsDown)
                finger.Over = null;
        }

        foreach (var touch in Input.Touches)
        {
            var finger = FindFinger(touch.Id) ?? AddFinger(touch.Id);
            Move(finger, touch.Position, enabled);
            // Pressed after the move, so that the press looks up its handlers at the touch's own
            // position. A touch that starts while routing is disabled goes down on nothing, and
            // stays so until it ends.
            if (!finger.IsDown)
                Press(finger, Key.MouseLeft);

            if (touch.Ended)
            {
                Release(finger);
                Hover(finger, null);
            }
        }
    }

    private void Move(Pointer pointer, Vector2 position, bool enabled)
    {
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        pointer.Over = enabled ? HitTest(position) : null;
        Hover(pointer, pointer.Over?.Object);

        if (!pointer.IsDown || pointer.Dragged is null || pointer.Delta == Vector2.Zero)
            return;

        if (!pointer.IsDragging && !BeginDrag(pointer))
            return;

        Send(pointer.Dragged, pointer, static (IDragHandler to, Pointer p) => to.OnDrag(p));
    }

    /// <summary>
    /// Returns false while the pointer is still within the threshold. If the object pressed is also
    /// the one dragged, or nothing was pressed, the drag starts with the first movement.
    /// </summary>
    private static bool BeginDrag(Pointer pointer)
    {
        // A button inside a scroll view gives way to the drag, but only once that is plainly meant.
        if (pointer.Pressed is not null && pointer.Pressed != pointer.Dragged)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
                return false;

            // The pressed object hears its release but no click, and clearing it keeps Release
            // from telling it twice.
            Send(pointer.Pressed, pointer, static (IPressHandler to, Pointer p) => to.OnPointerUp(p));
            pointer.Pressed = null;
        }

        pointer.IsDragging = true;
        // Counts from the press, so the distance held back is not lost: pressed at 100, held at
        // 104 and begun at 108, the delta is 8. The OnDrag that follows carries the same delta.
        pointer.Delta = pointer.Position - pointer.PressPosition;
        Send(pointer.Dragged, pointer, static (IDragHandler to, Pointer p) => to.OnBeginDrag(p));
        return true;
    }

    private void Press(Pointer pointer, Key button)
    {
        pointer.IsDown = true;
        pointer.Button = button;
        pointer.Delta = Vector2.Zero;
        pointer.PressPosition = pointer.Position;
        pointer.Pressed = Nearest<IPressHandler>(pointer.Over);
        pointer.Dragged = button == Key.MouseLeft ? Nearest<IDragHandler>(pointer.Over) : null;
        // A press on something that is not a control, or on nothing, clears the selection.
        Selected = pointer.Pressed?.Get<Control>();
        Send(pointer.Pressed, pointer, static (IPressHandler to, Pointer p) => to.OnPointerDown(p));
    }

    private static void Release(Pointer pointer)
    {
        Send(pointer.Pressed, pointer, static (IPressHandler to, Pointer p) => to.OnPointerUp(p));
        // Other buttons hear down and up but no click. If both sides are null, Send has no target
        // and does nothing.
        if (pointer.Button == Key.MouseLeft && pointer.Pressed == Nearest<IPressHandler>(pointer.Over))
            Send(pointer.Pressed, pointer, static (IPressHandler to, Pointer p) => to.OnClick(p));

        if (pointer.IsDragging)
            Send(pointer.Dragged, pointer, static (IDragHandler to, Pointer p) => to.OnEndDrag(p));

        (pointer.IsDown, pointer.IsDragging) = (false, false);
        (pointer.Pressed, pointer.Dragged) = (null, null);
    }

    /// <summary>
    /// Compares the old chain of ancestors with the new one, so moving between two children of a
    /// panel tells the panel nothing. Exits are sent before entries, and Hovered is replaced only
    /// after both.
    /// </summary>
    private void Hover(Pointer pointer, SceneObject? over)
    {
        _chain.Clear();
        for (; over is not null; over = over.Transform.Parent?.Object)
            _chain.Add(over);

        foreach (var left in pointer.Hovered)
        {
            if (!_chain.Contains(left))
                Send(left.OrNull(), pointer, static (IHoverHandler to, Pointer p) => to.OnPointerExit(p));
        }

        foreach (var entered in _chain)
        {
            if (!pointer.Hovered.Contains(entered))
                Send(entered, pointer, static (IHoverHandler to, Pointer p) => to.OnPointerEnter(p));
        }

        pointer.Hovered.Clear();
        pointer.Hovered.AddRange(_chain);
    }

    /// <summary>
    /// Searches from the end, so where areas overlap the later one in the list takes the pointer.
    /// </summary>
    private Visual? HitTest(Vector2 pixel)
    {
        for (var i = hits.Count - 1; i >= 0; i--)
        {
            if (hits[i].Contains(pixel))
                return hits[i].Visual;
        }

        return null;
    }

    private Pointer? FindFinger(int id)
    {
        foreach (var finger in _fingers)
        {
            if (finger.Id == id)
                return finger;
        }

        return null;
    }

    private Pointer AddFinger(int id)
    {
        _fingers.Add(new() { Id = id });
        return _fingers[^1];
    }
}
