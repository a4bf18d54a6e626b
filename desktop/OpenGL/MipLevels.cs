using System.Runtime.InteropServices;
using PixelFormat = QuenliRoads.Engine.PixelFormat;

namespace QuenliRoads.Desktop;

/// <summary>
/// A pixel texture's smaller levels, made here from its pixels. A software rasteriser makes them with a draw for each level,
/// compiled for each kind of texture afresh in every run: half a second of Play went on it.
/// </summary>
internal static class MipLevels
{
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
    public static Span<byte> Shrink(ReadOnlySpan<byte> above, int width, int height, PixelFormat format, Span<byte> below) =>
        format switch
        {
            PixelFormat.Hdr => MemoryMarshal.AsBytes(Shrink<float, FloatMean>(
                MemoryMarshal.Cast<byte, float>(above), width, height, channels: 4, MemoryMarshal.Cast<byte, float>(below))),
            PixelFormat.Float => MemoryMarshal.AsBytes(Shrink<float, FloatMean>(
                MemoryMarshal.Cast<byte, float>(above), width, height, channels: 1, MemoryMarshal.Cast<byte, float>(below))),
            PixelFormat.Color or PixelFormat.Ldr => Shrink<byte, SrgbMean>(above, width, height, channels: 4, below),
            PixelFormat.Mask => Shrink<byte, ByteMean>(above, width, height, channels: 1, below),
            _ => Shrink<byte, ByteMean>(above, width, height, channels: 4, below),
        };

    private static Span<T> Shrink<T, TMean>(ReadOnlySpan<T> above, int width, int height, int channels, Span<T> below)
        where TMean : IMean<T>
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
                {
                    row[x * channels + c] = TMean.Of(
                        above[top + left + c], above[top + right + c], above[bottom + left + c], above[bottom + right + c], c);
                }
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

    private interface IMean<T>
    {
        static abstract T Of(T a, T b, T c, T d, int channel);
    }

    private readonly struct ByteMean : IMean<byte>
    {
        public static byte Of(byte a, byte b, byte c, byte d, int channel) => (byte)((a + b + c + d + 2) >> 2);
    }

    private readonly struct FloatMean : IMean<float>
    {
        public static float Of(float a, float b, float c, float d, int channel) => (a + b + c + d) * 0.25f;
    }

    /// <summary>Red, green and blue are averaged as light, and alpha as it is.</summary>
    private readonly struct SrgbMean : IMean<byte>
    {
        // Linear light to sRGB, by the linear value in steps of 1/65535: fine enough that no step is missed at the dark end.
        private const int EncodingSteps = 65535;

        private static readonly float[] Decoded = [.. Enumerable.Range(0, 256).Select(i => ToLinear(i / 255f))];

        private static readonly byte[] Encoded =
        [
            .. Enumerable.Range(0, EncodingSteps + 1)
                .Select(i => (byte)Math.Clamp((int)(ToSrgb((float)i / EncodingSteps) * 255 + 0.5f), 0, 255)),
        ];

        public static byte Of(byte a, byte b, byte c, byte d, int channel) => channel == 3
            ? ByteMean.Of(a, b, c, d, channel)
            : Encoded[(int)((Decoded[a] + Decoded[b] + Decoded[c] + Decoded[d]) * 0.25f * EncodingSteps + 0.5f)];

        private static float ToLinear(float value) =>
            value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);

        private static float ToSrgb(float value) =>
            value <= 0.0031308f ? value * 12.92f : 1.055f * MathF.Pow(value, 1 / 2.4f) - 0.055f;
    }
}
