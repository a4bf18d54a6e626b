/*
 * Holds the stacking orders, sizes, text styles and icons that the photo mode's builders share,
 * with two helpers that build on the theme's widgets. The text styles are copies of the theme's
 * with a new size, taken once when the class is initialised.
 */
namespace QuenliRoads.Content;

/// <summary>The theme, a size smaller: the photo mode has many rows to show and a picture to leave free.</summary>
internal static class PhotoStyle
{
    /// <summary>
    /// A higher order lies on top: the tooltip (19) over the saved message (15) over the window
    /// (10). RuntimeUi's plain pause, at 40, covers all three.
    /// </summary>
    public const int WindowOrder = 10;
    public const int MessageOrder = 15;
    public const int TooltipOrder = 19;

    public const float Margin = 20;
    public const float Padding = 16;
    public const float ControlHeight = 26;

    public static readonly TextStyle Text = Theme.Body with { Size = 13.5f };
    public static readonly TextStyle SmallPrint = Theme.Caption with { Size = 11 };

    public static readonly Sprite Camera = Icons.Traced(
        "M3 7.5 H7.5 L9 5 H15 L16.5 7.5 H21 V19 H3 Z M8.7 13 A3.3 3.3 0 1 0 15.3 13 A3.3 3.3 0 1 0 8.7 13");

    public static readonly Sprite Gauge = Icons.Traced("M5 19 A9 9 0 1 1 19 19 M12 14 L16 9");
    public static readonly Sprite Mountains = Icons.Traced("M2.5 19 L9.5 6 L14 14 L16.5 10.5 L21.5 19 Z");
    public static readonly Sprite Waves = Icons.Traced("M3 9 Q7.5 4.5 12 9 T21 9 M3 16 Q7.5 11.5 12 16 T21 16");

    public static readonly Sprite Sun = Icons.Traced(
        "M8.5 12 A3.5 3.5 0 1 0 15.5 12 A3.5 3.5 0 1 0 8.5 12 M12 2.5 V4.5 M12 19.5 V21.5 M2.5 12 H4.5 M19.5 12 H21.5 " +
        "M5.3 5.3 L6.7 6.7 M17.3 17.3 L18.7 18.7 M5.3 18.7 L6.7 17.3 M17.3 6.7 L18.7 5.3");

    /// <summary>A window that can be dragged. It hangs by its centre from the bottom right corner.</summary>
    public static Image DraggableWindow(this Canvas canvas, string name, Vector2 centre, float width)
    {
        // The height of 0 is only a start; a caller that wants a fixed one calls Sized again, as
        // PhotoWindow does with 628.
        var window = canvas.Panel(name).Pinned(Align.BottomRight, centre.X, centre.Y).Sized(width, 0).AsColumn(10, Padding);
        // With the pivot in the middle, the offsets given to Pinned place the window's centre, so
        // callers must add half the width and height to their margins.
        window.Rect.Pivot = Align.Center;
        return window.With(new DraggableUIWindow { m_draggableRect = window.Rect, m_canvas = canvas });
    }

    public static Button CloseButton(this Component parent, Action? clicked) =>
        parent.IconButton("Close", Icons.Close, clicked, Theme.QuietColors, size: 32);
}
