/*
 * Draws the pictures of the driving controls once, as static values that Hud and MissionBoard then
 * place on screen. The large ones are Drawings built up shape by shape in their own coordinates,
 * and the small icons are path strings handed to Icons. DrawDial takes its scale from Speedometer,
 * so that the marks and the moving needle agree.
 */
namespace QuenliRoads.Content;

/// <summary>The pictures of the driving controls.</summary>
internal static class HudArt
{
    /// <summary>
    /// Static initialisers run from top to bottom, so both colours must stay above the pictures;
    /// below them, the pictures would be drawn with unset colours.
    /// </summary>
    private static readonly Color _plate = Theme.FloatingColors.Normal;
    private static readonly Color _edge = Color.White.WithAlpha(0.3f);

    /// <summary>
    /// The rim's stroke of 20 about radius 88 covers 78 to 98, which is where the two thin edge
    /// circles lie.
    /// </summary>
    public static Sprite Wheel { get; } = new Drawing(200, 200)
        .Path("M22.5 90 Q100 70 177.5 90 L177.5 110 Q124 112 113 140 L111 177.5 H89 L87 140 Q76 112 22.5 110 Z", _plate)
        .Circle(100, 100, 88, _plate, stroke: 20)
        .Circle(100, 100, 98, _edge, stroke: 1.5f)
        .Circle(100, 100, 78, _edge, stroke: 1.5f)
        .Circle(100, 104, 19, _edge, stroke: 1.5f)
        .Circle(100, 104, 7, Theme.Accent)
        .Rectangle(95, 3, 10, 18, Theme.Accent, radius: 2);

    public static Sprite Accelerator { get; } = Pedal(76, 140, "M26 34 L38 22 L50 34", Theme.Accent);

    public static Sprite Brake { get; } = Pedal(96, 92, "M36 22 L48 34 L60 22", Theme.Text);

    public static Sprite Dial { get; } = DrawDial();

    // A turning arrow: back on the wheels, back on the road.
    public static Sprite Recover { get; } = new Drawing(64, 64)
        .Circle(32, 32, 31, _plate)
        .Circle(32, 32, 31, _edge, stroke: 1.5f)
        .Path("M44 25 A13 13 0 1 0 45 36", Theme.Text, stroke: 3.5f)
        .Path("M45 15 V25 H35", Theme.Text, stroke: 3.5f);

    public static Sprite Needle { get; } = new Drawing(120, 120).Path("M60 6 V22", Theme.Accent, stroke: 4.5f);

    // A head on a shaft: a bare head, this small, reads as pointing either way along its width.
    public static Sprite Pointer { get; } = Icons.Solid("M12 2.5 L19 11 H14.5 V21 H9.5 V11 H5 Z");

    public static Sprite Missions { get; } =
        Icons.Traced("M12 3 L20 7.5 V16.5 L12 21 L4 16.5 V7.5 Z M4 7.5 L12 12 L20 7.5 M12 12 V21");

    public static Sprite Locked { get; } = Icons.Traced("M6 11 H18 V20 H6 Z M8.5 11 V8 A3.5 3.5 0 0 1 15.5 8 V11");

    public static Sprite Done { get; } = Icons.Traced("M5 12.5 L10 17.5 L19 7");

    private static Drawing Pedal(float width, float height, string arrow, Color ink)
    {
        var pedal = new Drawing(width, height)
            .Rectangle(1, 1, width - 2, height - 2, _plate, radius: 16)
            .Rectangle(1, 1, width - 2, height - 2, _edge, radius: 16, stroke: 1.5f)
            .Path(arrow, ink, stroke: 4);
        // Treads start below the arrow and stop short of the lower edge: five at height 140 (y =
        // 52 to 116), two at height 92 (52 and 68).
        for (var y = 52; y < height - 16; y += 16)
            pedal.Rectangle(16, y, width - 32, 5, Theme.Track, radius: 2.5f);
        return pedal;
    }

    private static Drawing DrawDial()
    {
        var dial = new Drawing(120, 120).Circle(60, 60, 59, _plate).Circle(60, 60, 59, _edge, stroke: 1.5f);
        for (var speed = 0; speed <= Speedometer.FullScale; speed += 10)
        {
            // Speed 0 gives -130 degrees, 60 gives 0 (straight up) and 120 gives 130. Without the
            // cast, whole-number division would put each mark before the last at -130.
            var degrees = (speed / (float)Speedometer.FullScale - 0.5f) * Speedometer.Sweep;
            dial.Transform = Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians, new Vector2(60));
            dial.Path(speed % 20 == 0 ? "M60 8 V15" : "M60 8 V11", Theme.MutedText, stroke: 1.8f);
        }

        return dial;
    }
}
