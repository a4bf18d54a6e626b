namespace QuenliRoads.World;

/// <summary>
/// How a stored image lays out one pixel: its channels and the bits of each. The values are the stored format codes.
/// </summary>
public enum PixelLayout
{
    PackedArgb4 = 2,
    Rgba8 = 4,
    PackedRgb = 7,
    Red16 = 9,
    PackedRgba4 = 13,
    Red16F = 15,
    RedGreen16F = 16,
    Rgba16F = 17,
    Red32F = 18,
    RedGreen32F = 19,
    Rgba32F = 20,
}
