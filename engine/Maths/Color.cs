namespace QuenliRoads.Engine;

/// <summary>A colour as an artist picks it, in sRGB. Channels may exceed 1. Shaders receive it in linear space.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Clear => default;

    public static Color operator *(Color color, float factor) => FromVector(color.ToVector() * factor);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public static Color operator +(Color a, Color b) => FromVector(a.ToVector() + b.ToVector());

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color FromLinear(Vector4 linear) => new(Encode(linear.X), Encode(linear.Y), Encode(linear.Z), linear.W);

    /// <summary>Blends by <paramref name="t"/> clamped to 0..1; both ends come out exactly.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        t >= 1 ? to : FromVector(from.ToVector() + (to.ToVector() - from.ToVector()) * Math.Max(t, 0));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brighter or darker, with the same alpha.</summary>
    public Color Shaded(float factor) => (this * factor).WithAlpha(A);

    public Vector4 ToVector() => new(R, G, B, A);

    public Vector4 ToLinear() => new(Decode(R), Decode(G), Decode(B), A);

    // Above 1 a channel is a multiple of white, so it passes as it is.
    private static float Decode(float value) =>
        value <= 0.04045f ? value / 12.92f : value < 1 ? MathF.Pow((value + 0.055f) / 1.055f, 2.4f) : value;

    private static float Encode(float value) =>
        value <= 0.0031308f ? value * 12.92f : value < 1 ? 1.055f * MathF.Pow(value, 1 / 2.4f) - 0.055f : value;
}

/// <summary>A colour in four bytes, as vertices and ordinary textures hold it.</summary>
public readonly record struct ByteColor(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator ByteColor(Color color) => new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    public static implicit operator Color(ByteColor color) => new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);

    private static byte Pack(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
