/*
 * Builds the shared sprites once, when the class is first used, from path strings in the notation
 * of SVG. Traced only strokes a path, while Solid fills it as well. White lets a tint give the
 * final colour.
 */
namespace QuenliRoads.Engine;

/// <summary>The theme's line icons: white on a grid of 24, to be tinted.</summary>
public static class Icons
{
    private const string Speaker = "M3.5 9.5 H7 L12 5 V19 L7 14.5 H3.5 Z";

    /// <summary>
    /// The tip has the larger y, so y runs downwards here, unlike in UiRect.
    /// </summary>
    public static readonly Sprite ChevronDown = Traced("M6 9 L12 15 L18 9");
    public static readonly Sprite ChevronLeft = Traced("M15 6 L9 12 L15 18");
    public static readonly Sprite ChevronRight = Traced("M9 6 L15 12 L9 18");
    public static readonly Sprite Close = Traced("M6 6 L18 18 M18 6 L6 18");
    public static readonly Sprite Play = Solid("M7.5 5 L19 12 L7.5 19 Z");
    public static readonly Sprite Pause = Solid("M7 5.5 H9 V18.5 H7 Z M15 5.5 H17 V18.5 H15 Z");
    /// <summary>
    /// The arc's flags 1 0 pick the long way round; the lines after it form the arrowhead at 4,
    /// 9.5.
    /// </summary>
    public static readonly Sprite Restart = Traced("M4.6 14 A7.7 7.7 0 1 0 6 7.2 L4 9.5 M4 4.5 V9.5 H9");
    public static readonly Sprite Exit = Traced("M10 4 H5 V20 H10 M10 12 H20 M16 8 L20 12 L16 16");
    public static readonly Sprite Options = Traced("M4 7 H20 M4 17 H20 M9 4 V10 M15 14 V20");
    public static readonly Sprite Sparkle = Traced("M12 3 Q13 11 21 12 Q13 13 12 21 Q11 13 3 12 Q11 11 12 3 Z");
    public static readonly Sprite Mute = Traced(Speaker + " M16 9.5 L21 14.5 M21 9.5 L16 14.5");

    /// <summary>Makes an icon in the theme's manner from a path on the grid of 24.</summary>
    public static Sprite Traced(string path) => new Drawing(24, 24).Path(path, Color.White, stroke: 2);

    /// <summary>
    /// The stroke over the fill gives solid shapes the same line weight at their edges as traced
    /// icons.
    /// </summary>
    public static Sprite Solid(string path) => new Drawing(24, 24).Path(path, Color.White).Path(path, Color.White, stroke: 2);
}
