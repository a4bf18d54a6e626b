/*
 * Draws the badge back to front on a square of 300, with y growing downwards, so the order of
 * calls in Draw decides what covers what. Hills and road pass their points through Inside, which
 * presses strays onto the rim. Sky, peaks and pines are not clipped, so their coordinates must
 * themselves keep to the circle.
 */
namespace QuenliRoads.Content;

/// <summary>A round badge: a road that winds through the pines towards the peaks at sunset.</summary>
internal static class IslandEmblem
{
    private const float Size = 300;
    private const float Radius = 140;
    private const float Horizon = 178;

    private static readonly Vector2 Centre = new(Size / 2);

    public static Drawing Draw()
    {
        var badge = new Drawing(Size, Size);
        DrawSky(badge);
        DrawMountains(badge);

        badge.Polygon(Hill(x => Horizon + 12 - 0.09f * x + 7 * MathF.Sin(x / 34)), Color.Hex(0x3E6472));
        // Each foot stands just below the ridge at its x: at 222 the ridge is near 171.7 and the
        // foot at 174. Move the hill and these must move too.
        foreach (var (x, y, height) in new[] { (222, 174, 24), (238, 178, 30), (255, 176, 25), (270, 176, 29), (50, 198, 22) })
            DrawPine(badge, new(x, y), height, Color.Hex(0x2C4D5C));

        badge.Polygon(Hill(x => Horizon + 14 + 0.05f * x - 8 * MathF.Sin(x / 52)), Color.Hex(0x27484F));
        DrawRoad(badge);
        foreach (var (x, y, height) in new[] { (42, 226, 62), (66, 244, 88), (92, 226, 52), (238, 250, 72), (259, 230, 50) })
            DrawPine(badge, new(x, y), height, Color.Hex(0x152B33));

        // The rings come last, to cover the edges where land and sky meet the rim.
        return badge
            .Circle(Centre.X, Centre.Y, Radius, Color.Hex(0x10151F), stroke: 8)
            .Circle(Centre.X, Centre.Y, Radius + 6, Theme.Accent, stroke: 3);
    }

    private static void DrawSky(Drawing badge)
    {
        var sun = new Vector2(208, 112);
        var glow = Color.Hex(0xFFE3A3);
        badge.Circle(Centre.X, Centre.Y, Radius, Brush.Linear(new(0, 10), Color.Hex(0x4B5C9B), new(0, 150), Color.Hex(0xFFB066)))
            .Circle(sun.X, sun.Y, 66, Brush.Radial(sun, 66, glow.WithAlpha(0.75f), glow.WithAlpha(0)))
            .Circle(sun.X, sun.Y, 25, Color.Hex(0xFFF2CE));

        foreach (var (x, y, width) in new[] { (62, 68, 54), (84, 59, 44), (168, 48, 46), (214, 84, 42) })
            badge.Rectangle(x, y, width, 6, Color.Hex(0xFFE0CC, 0.55f), radius: 3);
    }

    private static void DrawMountains(Drawing badge) => badge
        .Path("M12 160 L48 122 L72 140 L170 150 L196 128 L214 142 L246 116 L289 158 L280 200 L20 200 Z", Color.Hex(0xB9819A))
        .Path("M24 200 L84 122 L98 130 L134 76 L166 122 L180 116 L250 200 Z", Color.Hex(0x55558A))
        .Path("M134 76 L166 122 L180 116 L250 200 L168 200 L140 150 L146 118 Z", Color.Hex(0x8570A0))
        .Path("M134 76 L146 118 L134 107 L125 117 L121 106 L110 112 Z", Color.Hex(0xD9D4F0))
        .Path("M134 76 L159 112 L149 107 L146 118 Z", Color.Hex(0xFFF1E0));

    private static void DrawRoad(Drawing badge)
    {
        const int steps = 40;
        var nearEnd = Enumerable.Range(-steps, 2 * steps).Select(i => Point(1, (float)i / steps));
        // One closed outline: down the left edge, across the near end, back up the right. The near
        // end stops at 39/40 because the reversed right edge supplies the last corner. It needs
        // many points, since y = 199 + 96 = 295 lies below the circle and Inside bends the row
        // along the rim.
        badge.Polygon([.. Edge(-1), .. nearEnd, .. Edge(1).Reverse()], Color.Hex(0xE9D3B0));
        for (var dash = 0.12f; dash < 0.9f; dash += 0.17f)
            badge.Line([Point(dash, 0), Point(dash + 0.04f, 0), Point(dash + 0.08f, 0)], Color.Hex(0xD98A2B), 0.6f + 3 * dash);

        static IEnumerable<Vector2> Edge(float side) => Enumerable.Range(0, steps + 1).Select(i => Point((float)i / steps, side));

        // It widens and swings further as it comes nearer.
        static Vector2 Point(float nearness, float side) => Inside(new(
            156 + (12 + 16 * nearness) * MathF.Sin(nearness * 6.6f) + side * (3 + 42 * nearness * nearness + 8 * nearness),
            199 + 96 * MathF.Pow(nearness, 1.4f)));
    }

    private static void DrawPine(Drawing badge, Vector2 foot, float height, Color color)
    {
        badge.Rectangle(foot.X - height * 0.025f, foot.Y - height * 0.2f, height * 0.05f, height * 0.2f, color);
        // For a height of 100 the skirts sit 12, 31, 50 and 69 above the foot and each tier is 33
        // tall, so neighbours overlap by 14 and the tip reaches 102. The trunk ends at 20, behind
        // the lowest tier.
        for (var tier = 0; tier < 4; tier++)
        {
            var skirt = foot.Y - height * (0.12f + 0.19f * tier);
            var reach = height * (0.22f - 0.04f * tier);
            badge.Polygon([new(foot.X - reach, skirt), new(foot.X, skirt - height * 0.33f), new(foot.X + reach, skirt)], color);
        }
    }

    // The land below a ridge, cut to the badge.
    private static IEnumerable<Vector2> Hill(Func<float, float> ridge)
    {
        const int steps = 60;
        var top = Enumerable.Range(0, steps + 1).Select(i => i * Size / steps).Select(x => Inside(new(x, ridge(x)))).ToArray();
        // The rim runs from the ridge's right end back to its left. Bearings are measured from
        // straight down, positive to the right, so going from a positive to a negative one passes
        // through 0, the bottom of the badge. That is why the sine gives x and the cosine y.
        var (from, to) = (Bearing(top[^1]), Bearing(top[0]));
        var rim = Enumerable.Range(0, steps + 1).Select(i => MathF.SinCos(float.Lerp(from, to, (float)i / steps)));
        return top.Concat(rim.Select(turn => Centre + new Vector2(turn.Sin, turn.Cos) * Radius));

        static float Bearing(Vector2 point) => MathF.Atan2(point.X - Centre.X, point.Y - Centre.Y);
    }

    /// <summary>
    /// The centre itself takes the first branch, so a zero vector is never normalised.
    /// </summary>
    private static Vector2 Inside(Vector2 point) =>
        Vector2.Distance(point, Centre) <= Radius ? point : Centre + Vector2.Normalize(point - Centre) * Radius;
}
