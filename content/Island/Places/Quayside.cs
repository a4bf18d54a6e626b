using static QuenliRoads.Content.PlacePalette;

namespace QuenliRoads.Content;

/// <summary>
/// The barrier along a quay: a stone kerb with iron bollards and a painted rail, a little inside the pad's edge, so that a
/// truck that overshoots the yard stops on the level rather than rolling down the bank into the sea.
/// </summary>
internal static class Quayside
{
    // The pad rounds off into its bank over the last metres, and the terrain's samples are four metres apart.
    private const float Inset = 1.5f;
    private const float Bay = 3;
    private const float Height = 1.1f;
    private const float Depth = 0.6f;

    // A road keeps this much clear of the kerb on either side, and so does the pier, which is six metres wide.
    private const float Clearance = 2;
    private const float PierHalfWidth = 3;

    /// <summary>Rails the pad's edge clockwise from one bearing to the other, leaving open each road and the pier.</summary>
    public static void Rail(Site site, float from, float to, float pier)
    {
        var radius = site.Place.Radius - Inset;
        var spans = (int)MathF.Ceiling((to - from) * Maths.DegreesToRadians * radius / Bay);
        var step = (to - from) / spans;
        var length = 2 * radius * MathF.Sin(step / 2 * Maths.DegreesToRadians);
        var middle = radius * MathF.Cos(step / 2 * Maths.DegreesToRadians);
        for (var i = 0; i < spans; i++)
        {
            if (!IsOpen(site, from + i * step, step, pier))
                continue;

            var isLast = i + 1 == spans || !IsOpen(site, from + (i + 1) * step, step, pier);
            site.Put(from + (i + 0.5f) * step, middle, span => Span(span, length, isLast));
        }
    }

    /// <summary>Whether the span from a bearing onwards leaves room for the roads and the pier.</summary>
    private static bool IsOpen(Site site, float bearing, float step, float pier)
    {
        var radius = site.Place.Radius - Inset;
        foreach (var end in (ReadOnlySpan<float>)[bearing, bearing + step])
        {
            var point = site.Place.MapPosition + (Quaternion.Euler(0, end, 0) * Vector3.Forward).XZ * radius;
            if (Island.Roads.DistanceTo(point.X, point.Y) < Road.HalfWidth + Clearance)
                return false;
        }

        var fromPier = Math.Abs(Maths.AngleBetween(pier, bearing + step / 2)) * Maths.DegreesToRadians * radius;
        return fromPier > PierHalfWidth + Clearance + radius * step * Maths.DegreesToRadians / 2;
    }

    /// <summary>One bay along x, with a bollard at its left end and, where the rail stops, at its right.</summary>
    private static void Span(Site site, float length, bool isLast)
    {
        site.Block(Vector3.Zero, new(length, Height, Depth));
        site.Detail.Paint(Stone).Box(new(0, 0.1f, 0), new(length + 0.02f, 0.3f, Depth));
        site.Detail.Paint(Ochre).Box(new(0, 0.88f, 0), new(length, 0.12f, 0.12f))
            .Box(new(0, 0.52f, 0), new(length, 0.08f, 0.08f));
        Bollard(site, -length / 2);
        if (isLast)
            Bollard(site, length / 2);
    }

    private static void Bollard(Site site, float x) =>
        site.Detail.Paint(Iron)
            .Cylinder(new(x, 0, 0), new(x, Height - 0.1f, 0), 0.17f, sides: 8)
            .Cylinder(new(x, Height - 0.1f, 0), new(x, Height, 0), 0.23f, 0.19f, sides: 8);
}
