namespace QuenliRoads.Engine;

/// <summary>Repeatable noise. It keeps no state, so any thread may use it.</summary>
public static class Noise
{
    /// <summary>An even spread over 0 (included) to 1 (excluded) for each cell of a grid.</summary>
    public static float Hash(int x, int y, int seed = 0) => (Scramble(x, y, seed) >> 8) / (float)(1 << 24);

    /// <summary>Smooth noise in about -1..1, with features one unit across. A period above 0 makes it tile.</summary>
    public static float Smooth(float x, float y, int seed = 0, int period = 0)
    {
        var (left, bottom) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - left, y - bottom);
        var (right, top) = (left + 1, bottom + 1);
        if (period > 0)
            (left, right, bottom, top) = (Tile(left, period), Tile(right, period), Tile(bottom, period), Tile(top, period));

        var across = Fade(u);
        var below = float.Lerp(Ramp(left, bottom, seed, u, v), Ramp(right, bottom, seed, u - 1, v), across);
        var above = float.Lerp(Ramp(left, top, seed, u, v - 1), Ramp(right, top, seed, u - 1, v - 1), across);
        return float.Lerp(below, above, Fade(v)) * 1.6f;
    }

    /// <summary>Smooth noise in 0..1.</summary>
    public static float Smooth01(float x, float y, int seed = 0) => Maths.Clamp01(Smooth(x, y, seed) * 0.5f + 0.5f);

    /// <summary>Octaves of smooth noise, each twice as fine and half as strong as the last, in about -1..1.</summary>
    public static float Layered(float x, float y, int octaves, int seed = 0, int period = 0)
    {
        var (sum, total) = (0f, 0f);
        for (var octave = 0; octave < octaves; octave++)
        {
            var frequency = 1 << octave;
            sum += Smooth(x * frequency, y * frequency, seed + octave * 131, period * frequency) / frequency;
            total += 1f / frequency;
        }

        return sum / total;
    }

    private static int Tile(int cell, int period) => (cell % period + period) % period;

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Ramp(int x, int y, int seed, float dx, float dy)
    {
        var bits = Scramble(x, y, seed);
        return ((short)bits * dx + (short)(bits >> 16) * dy) / short.MaxValue;
    }

    private static uint Scramble(int x, int y, int seed)
    {
        var bits = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D + 0x27D4EB2F;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return bits ^ bits >> 15;
    }
}
