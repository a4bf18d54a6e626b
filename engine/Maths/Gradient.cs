namespace QuenliRoads.Engine;

/// <summary>A colour over time: blended between its stops, level beyond them, and white with no stops.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    private readonly (float Time, Color Color)[] _stops = [.. stops.OrderBy(stop => stop.Time)];

    public ReadOnlySpan<(float Time, Color Color)> Stops => _stops;

    public static Gradient Constant(Color color) => new((0, color), (1, color));

    public Color Evaluate(float time)
    {
        if (_stops.Length == 0)
            return Color.White;

        var next = 0;
        while (next < _stops.Length - 1 && _stops[next].Time < time)
            next++;
        var (from, to) = (_stops[Math.Max(next - 1, 0)], _stops[next]);
        return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
    }
}
