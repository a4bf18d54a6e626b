namespace QuenliRoads.Engine;

/// <summary>
/// Immediate-mode labels and buttons, for a component's <c>OnOverlay</c>. They lie over every canvas and last one frame.
/// Rectangles and font sizes are in pixels, from the top left of the screen.
/// </summary>
public static class Overlay
{
    /// <summary>Whether a press that began on an immediate-mode button is still held.</summary>
    public static bool HoldsPointer => Queue.HeldButton is not null;

    private static OverlayQueue Queue => PerRun<OverlayQueue>.Value;

    public static void Label(Rect area, ReadOnlySpan<char> text, TextStyle style) =>
        Queue.Add(FromTop(area), text, style, Color.Clear);

    /// <summary>True in the frame in which a press on the button is released over it.</summary>
    public static bool Button(Rect area, ReadOnlySpan<char> text)
    {
        area = FromTop(area);
        var isOver = !Cursor.IsLocked && area.Contains(Input.MousePosition);
        if (isOver && Input.WentDown(Key.MouseLeft))
            Queue.HeldButton = area;

        var isHeld = Queue.HeldButton == area;
        var colors = Theme.FloatingColors;
        var style = Theme.ButtonText with { Size = MathF.Min(Theme.ButtonText.Size, area.Height * 0.6f) };
        Queue.Add(area, text, style, isHeld ? colors.Pressed : isOver ? colors.Highlighted : colors.Normal);
        return isHeld && isOver && Input.WentUp(Key.MouseLeft);
    }

    private static Rect FromTop(Rect area) => area with { Y = Screen.Height - area.Max.Y };
}
