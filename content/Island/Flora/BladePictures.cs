namespace QuenliRoads.Content;

/// <summary>
/// Tufts of blades as cut-out pictures, each on one triangle that stands on its tip. A triangle costs far more than its pixels
/// do, so this is what makes a dense meadow affordable. Red is light and shade, with a half for no change.
/// </summary>
internal static class BladePictures
{
    /// <summary>The share of a tuft's triangle that is below the ground.</summary>
    public const float Buried = 0.3f;

    private const int Size = 128;

    public static PixelTexture Grass { get; } = Tuft(blades: 15, halfWidth: 0.019f, earWidth: 0);

    public static PixelTexture Wheat { get; } = Tuft(blades: 13, halfWidth: 0.012f, earWidth: 0.016f);

    /// <summary>For plants whose shape is all in their mesh.</summary>
    public static PixelTexture Solid { get; } = new PixelTexture(1, 1, PixelFormat.Data).Fill((_, _) => Color.Grey);

    private static PixelTexture Tuft(int blades, float halfWidth, float earWidth) =>
        new PixelTexture(Size, Size, PixelFormat.Data) { Filter = TextureFilter.Mipmapped }.Fill((u, v) =>
        {
            var color = Color.Grey.WithAlpha(0);
            for (var blade = 0; blade < blades; blade++)
            {
                var side = 2 * (blade + Noise.Hash(blade, 0)) / blades - 1;
                var top = 0.98f - (earWidth > 0 ? 0.14f : 0.38f) * Noise.Hash(blade, 1);
                var up = Maths.InverseLerp(Buried, top, v);
                var middle = 0.5f + side * float.Lerp(0.4f * Buried, 0.46f * top, up * (0.45f + 0.55f * up));
                var width = halfWidth * (1 - up * up * up) + earWidth * MathF.Sin(MathF.PI * Maths.InverseLerp(0.72f, 1, up));
                var coverage = v > top ? 0 : Maths.Clamp01((width - MathF.Abs(u - middle)) * Size + 0.5f);
                if (coverage > color.A)
                    color = Color.Grey.Shaded(0.8f + 0.4f * Noise.Hash(blade, 2)).WithAlpha(coverage);
            }

            return color;
        });
}
