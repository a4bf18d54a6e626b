using static QuenliRoads.Content.CumulusHeap;

namespace QuenliRoads.Content;

/// <summary>
/// Pictures of heaped clouds that can be lit from any side for one texture read. Red, green and blue hold the light
/// that gets through from the left, the right and above, and alpha holds the cloud's depth.
/// </summary>
internal static class CumulusAtlas
{
    public const int Columns = 2;
    public const int Rows = 4;
    public const int Count = Columns * Rows;

    private const float ViewExtinction = 0.13f;
    private const float LightExtinction = 0.12f;

    /// <summary>How far into a cloud the light from behind still shows, in cells.</summary>
    private const float GlowDepth = 30;

    // The work is worth keeping for as long as the process lives.
    private static readonly Lazy<ByteColor[]> _pixels = new(PaintAll);

    public static PixelTexture Create()
    {
        var texture = new PixelTexture(Width * Columns, Height * Rows, PixelFormat.Data);
        _pixels.Value.CopyTo(texture.Edit<ByteColor>());
        return texture;
    }

    /// <summary>Where a point of one cloud's picture lies in the atlas.</summary>
    public static Vector2 Uv(int cloud, float u, float v) => new((cloud % Columns + u) / Columns, (cloud / Columns + v) / Rows);

    private static ByteColor[] PaintAll()
    {
        var pixels = new ByteColor[Width * Height * Count];
        Parallel.For(0, Count, cloud =>
        {
            var corner = cloud / Columns * Height * Width * Columns + cloud % Columns * Width;
            Photograph(new CumulusHeap(cloud, height: cloud / (Count - 1f)).Density, pixels.AsSpan(corner));
        });
        return pixels;
    }

    /// <summary>Goes through the slices from the front, and carries the three lights in with them.</summary>
    private static void Photograph(float[] density, Span<ByteColor> picture)
    {
        const int Area = Width * Height;
        var (fromLeft, fromRight, fromAbove) = (new float[Area], new float[Area], new float[Area]);
        var seen = new Vector4[Area];
        var thickness = new float[Area];
        for (var z = 0; z < Depth; z++)
        {
            var slice = density.AsSpan(z * Area, Area);
            Shade(fromLeft, slice, towardsLight: -1);
            Shade(fromRight, slice, towardsLight: 1);
            Shade(fromAbove, slice, towardsLight: Width);
            for (var i = 0; i < Area; i++)
            {
                if (slice[i] <= 0)
                    continue;
                var light = Vector3.One / (Vector3.One + new Vector3(fromLeft[i], fromRight[i], fromAbove[i]) * LightExtinction);
                seen[i] += new Vector4(light, 1) * ((1 - seen[i].W) * slice[i] * ViewExtinction);
                thickness[i] += slice[i];
            }
        }

        for (var i = 0; i < Area; i++)
        {
            var light = seen[i].W > 0 ? seen[i] / seen[i].W : Vector4.One;
            var depth = 1 - MathF.Exp(-thickness[i] / GlowDepth);
            picture[i / Width * Width * Columns + i % Width] = Color.FromVector(light).WithAlpha(depth);
        }
    }

    /// <summary>The cloud between each cell and a light that stands to one side and a little to the front.</summary>
    private static void Shade(float[] cover, ReadOnlySpan<float> slice, int towardsLight)
    {
        const float Sideways = 0.72f;
        for (var step = Math.Abs(towardsLight); step < cover.Length; step++)
        {
            var i = towardsLight < 0 ? step : cover.Length - 1 - step;
            var sum = cover[i + towardsLight] * Sideways + cover[i] * (1 - Sideways) + slice[i];

            // Left to dwindle, the sums would end as denormal numbers, which are very slow.
            cover[i] = sum > 0.001f ? sum * 0.99f : 0;
        }
    }
}
