using System.Runtime.InteropServices;
using PixelFormat = QuenliRoads.Engine.PixelFormat;

namespace QuenliRoads.Desktop;

/// <summary>
/// A pixel texture's smaller levels, made here from its pixels. A software rasteriser makes them with a draw for each level,
/// compiled for each kind of texture afresh in every run: half a second of Play went on it.
/// </summary>
internal static class MipLevels
{
    // Linear light to sRGB, by the linear value in steps of 1/65535: fine enough that no step is missed at the dark end.
    private const int EncodingSteps = 65535;

    private static readonly Lazy<(float[] Decoded, byte[] Encoded)> Srgb = new(MakeSrgbTables);

    /// <summary>How many levels a texture of this size has, down to one texel.</summary>
    public static int Count(int width, int height) => BitOperations.Log2((uint)Math.Max(width, height)) + 1;

    /// <summary>The size of a level: each side halved, rounded down, and never below one.</summary>
    public static (int Width, int Height) Size(int width, int height, int level) =>
        (Math.Max(width >> level, 1), Math.Max(height >> level, 1));

    /// <summary>
    /// Makes the level below <paramref name="above"/>: each texel the mean of the two by two above it (the last row or
    /// column of an odd side counted twice), sRGB colours in linear light. Returns the part of
    /// <paramref name="below"/> that it filled.
    /// </summary>
    public static Span<byte> Shrink(ReadOnlySpan<byte> above, int width, int height, PixelFormat format, Span<byte> below)
    {
        switch (format)
        {
            case PixelFormat.Hdr:
                return MemoryMarshal.AsBytes(ShrinkFloats(
                    MemoryMarshal.Cast<byte, float>(above), width, height, channels: 4, MemoryMarshal.Cast<byte, float>(below)));
            case PixelFormat.Float:
                return MemoryMarshal.AsBytes(ShrinkFloats(
                    MemoryMarshal.Cast<byte, float>(above), width, height, channels: 1, MemoryMarshal.Cast<byte, float>(below)));
            case PixelFormat.Color or PixelFormat.Ldr:
                return ShrinkSrgb(above, width, height, below);
            default:
                return ShrinkBytes(above, width, height, format == PixelFormat.Mask ? 1 : 4, below);
        }
    }

    private static Span<byte> ShrinkBytes(ReadOnlySpan<byte> above, int width, int height, int channels, Span<byte> below)
    {
        var (lowerWidth, lowerHeight) = Size(width, height, 1);
        below = below[..(lowerWidth * lowerHeight * channels)];
        for (var y = 0; y < lowerHeight; y++)
        {
            var (top, bottom) = Above(y, height, width * channels);
            var row = below.Slice(y * lowerWidth * channels, lowerWidth * channels);
            for (var x = 0; x < lowerWidth; x++)
            {
                var (left, right) = Above(x, width, channels);
                for (var c = 0; c < channels; c++)
                    row[x * channels + c] = (byte)((above[top + left + c] + above[top + right + c] + above[bottom + left + c]
                        + above[bottom + right + c] + 2) >> 2);
            }
        }

        return below;
    }

    private static Span<byte> ShrinkSrgb(ReadOnlySpan<byte> above, int width, int height, Span<byte> below)
    {
        var (decoded, encoded) = Srgb.Value;
        var (lowerWidth, lowerHeight) = Size(width, height, 1);
        below = below[..(lowerWidth * lowerHeight * 4)];
        for (var y = 0; y < lowerHeight; y++)
        {
            var (top, bottom) = Above(y, height, width * 4);
            var row = below.Slice(y * lowerWidth * 4, lowerWidth * 4);
            for (var x = 0; x < lowerWidth; x++)
            {
                var (left, right) = Above(x, width, 4);
                for (var c = 0; c < 3; c++)
                {
                    var mean = (decoded[above[top + left + c]] + decoded[above[top + right + c]]
                        + decoded[above[bottom + left + c]] + decoded[above[bottom + right + c]]) * 0.25f;
                    row[x * 4 + c] = encoded[(int)(mean * EncodingSteps + 0.5f)];
                }

                row[x * 4 + 3] = (byte)((above[top + left + 3] + above[top + right + 3] + above[bottom + left + 3]
                    + above[bottom + right + 3] + 2) >> 2);
            }
        }

        return below;
    }

    private static Span<float> ShrinkFloats(ReadOnlySpan<float> above, int width, int height, int channels, Span<float> below)
    {
        var (lowerWidth, lowerHeight) = Size(width, height, 1);
        below = below[..(lowerWidth * lowerHeight * channels)];
        for (var y = 0; y < lowerHeight; y++)
        {
            var (top, bottom) = Above(y, height, width * channels);
            var row = below.Slice(y * lowerWidth * channels, lowerWidth * channels);
            for (var x = 0; x < lowerWidth; x++)
            {
                var (left, right) = Above(x, width, channels);
                for (var c = 0; c < channels; c++)
                    row[x * channels + c] = (above[top + left + c] + above[top + right + c] + above[bottom + left + c]
                        + above[bottom + right + c]) * 0.25f;
            }
        }

        return below;
    }

    /// <summary>
    /// Where the two rows or columns above one of the level below begin, in values: at the end of an odd side the same one
    /// twice.
    /// </summary>
    private static (int First, int Second) Above(int index, int side, int step) =>
        (Math.Min(2 * index, side - 1) * step, Math.Min(2 * index + 1, side - 1) * step);

    private static (float[], byte[]) MakeSrgbTables()
    {
        var decoded = new float[256];
        for (var i = 0; i < decoded.Length; i++)
        {
            var value = i / 255f;
            decoded[i] = value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);
        }

        var encoded = new byte[EncodingSteps + 1];
        for (var i = 0; i < encoded.Length; i++)
        {
            var value = (float)i / EncodingSteps;
            var srgb = value <= 0.0031308f ? value * 12.92f : 1.055f * MathF.Pow(value, 1 / 2.4f) - 0.055f;
            encoded[i] = (byte)Math.Clamp((int)(srgb * 255 + 0.5f), 0, 255);
        }

        return (decoded, encoded);
    }
}
