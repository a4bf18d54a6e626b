namespace QuenliRoads.Content;

/// <summary>
/// Gradient noise that also gives its slope, which is what lets the relief look weathered. Every field is picked by a
/// seed and is the same on every run and thread.
/// </summary>
internal static class ReliefNoise
{
    // Each octave is turned against the last, so that the lattice never lines up into visible rows.
    private static readonly Matrix3x2 NextOctave = Matrix3x2.CreateRotation(0.65f) * Matrix3x2.CreateScale(2.03f);

    private static readonly Vector2[] Gradients =
        [.. Enumerable.Range(0, 16).Select(i => 1.5f * new Vector2(float.CosPi(i / 8f), float.SinPi(i / 8f)))];

    /// <summary>Soft rolling noise, about -1 to 1, whose largest features are <paramref name="size"/> metres across.</summary>
    public static float Rolling(Vector2 point, float size, int octaves, int seed)
    {
        var (sum, weight) = (0f, octaves == 1 ? 1 : 0.7f);
        point /= size;
        for (var octave = 0; octave < octaves; octave++)
        {
            sum += weight * Value(point, seed + octave);
            point = Vector2.Transform(point, NextOctave);
            weight *= 0.5f;
        }

        return sum;
    }

    /// <summary>
    /// Sharp crests over smooth valleys, 0 to about 1: fine detail grows only on high ground that is not yet steep.
    /// </summary>
    public static float Ridges(Vector2 point, float size, int octaves, int seed)
    {
        var (sum, weight, carried, steepness) = (0f, 0.56f, 1f, Vector2.Zero);
        point /= size;
        for (var octave = 0; octave < octaves; octave++)
        {
            var value = Sample(point, seed + octave, out var slope);
            var crest = 1 - MathF.Sqrt(value * value + 0.002f);
            crest *= crest;
            sum += weight * carried * crest / (1 + 0.06f * steepness.LengthSquared());
            carried = Math.Clamp(crest * 1.5f, 0.25f, 1);
            steepness += slope * 0.6f;
            point = Vector2.Transform(point, NextOctave);
            weight *= 0.47f;
        }

        return sum;
    }

    // As Sample, less the slope: the island is surveyed millions of times over as it loads, and rolling noise has no use for
    // it. The two share no helper, since one that held the square's corners for both made each sample a fifth slower.
    private static float Value(Vector2 point, int seed)
    {
        var (x, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var offset = point - new Vector2(x, z);
        var a = Vector2.Dot(Gradient(x, z, seed), offset);
        var b = Vector2.Dot(Gradient(x + 1, z, seed), offset - Vector2.UnitX);
        var c = Vector2.Dot(Gradient(x, z + 1, seed), offset - Vector2.UnitY);
        var d = Vector2.Dot(Gradient(x + 1, z + 1, seed), offset - Vector2.One);

        var ease = offset * offset * (new Vector2(3) - 2 * offset);
        var twist = a - b - c + d;
        return a + ease.X * (b - a) + ease.Y * (c - a) + ease.X * ease.Y * twist;
    }

    private static float Sample(Vector2 point, int seed, out Vector2 slope)
    {
        var (x, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var offset = point - new Vector2(x, z);
        var (southWest, southEast) = (Gradient(x, z, seed), Gradient(x + 1, z, seed));
        var (northWest, northEast) = (Gradient(x, z + 1, seed), Gradient(x + 1, z + 1, seed));
        var a = Vector2.Dot(southWest, offset);
        var b = Vector2.Dot(southEast, offset - Vector2.UnitX);
        var c = Vector2.Dot(northWest, offset - Vector2.UnitY);
        var d = Vector2.Dot(northEast, offset - Vector2.One);

        var ease = offset * offset * (new Vector2(3) - 2 * offset);
        var easeSlope = 6 * offset * (Vector2.One - offset);
        var twist = a - b - c + d;
        slope = Vector2.Lerp(Vector2.Lerp(southWest, southEast, ease.X), Vector2.Lerp(northWest, northEast, ease.X), ease.Y)
            + easeSlope * new Vector2(b - a + ease.Y * twist, c - a + ease.X * twist);
        return a + ease.X * (b - a) + ease.Y * (c - a) + ease.X * ease.Y * twist;
    }

    private static Vector2 Gradient(int x, int z, int seed) => Gradients[Hash(x, z, seed) >> 28];

    private static uint Hash(int x, int z, int seed)
    {
        var hash = (uint)x * 0x8DA6B343 + (uint)z * 0xD8163841 + (uint)(seed + Island.Seed) * 0xCB1AB31F;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        return (hash ^ (hash >> 13)) * 0x297A2D39;
    }
}
