namespace QuenliRoads.Content;

/// <summary>
/// Pictures of heaped clouds that can be lit from any side for one texture read. Each cloud is piled up from balls in a
/// grid; red, green and blue hold the light that gets through from the left, the right and above, and alpha its depth.
/// </summary>
internal static class CumulusAtlas
{
    public const int Columns = 2;
    public const int Rows = 4;
    public const int Count = Columns * Rows;

    private const int Width = 320;
    private const int Height = 160;
    private const int Depth = 72;
    private const float Floor = 16;
    private const float Softness = 3.5f;
    private const float ViewExtinction = 0.16f;
    private const float LightExtinction = 0.11f;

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
            Photograph(Pile(cloud), pixels.AsSpan(corner));
        });
        return pixels;
    }

    private static float[] Pile(int cloud)
    {
        const int Heaps = 9;
        var density = new float[Width * Height * Depth];
        var chance = new Random(cloud * 31 + 5);
        var tallest = float.Lerp(22, 40, cloud / (Count - 1f));
        var summit = chance.Between(0.35f, 0.65f);
        for (var heap = 0; heap < Heaps; heap++)
        {
            var along = (heap + chance.Between(0.2f, 0.8f)) / Heaps;
            var bell = Maths.SmoothRamp(0.62f, 0, Math.Abs(along - summit));
            var radius = float.Lerp(9, tallest, bell) * chance.Between(0.75f, 1);
            var centre =
                new Vector3(float.Lerp(22, Width - 22, along), Floor + radius * 0.45f, Depth / 2 + chance.Between(-8f, 8));
            Billow(density, centre, radius, chance);
            if (bell > 0.8f)
                Billow(density, centre + new Vector3(chance.Between(-14f, 14), radius * 1.05f, 6), radius * 0.72f, chance);
        }

        return density;
    }

    /// <summary>A ball with smaller balls budding from it, and smaller ones from those.</summary>
    private static void Billow(float[] density, Vector3 centre, float radius, Random chance)
    {
        const int Buds = 8;
        const float SmallestBudding = 8;
        Splat(density, centre, radius);
        for (var bud = 0; radius > SmallestBudding && bud < Buds; bud++)
        {
            var outward = chance.OnUnitSphere();
            outward = new Vector3(outward.X, outward.Y * 0.75f + 0.2f, -Math.Abs(outward.Z) * 0.6f);
            Billow(density, centre + outward * radius * 0.9f, radius * chance.Between(0.32f, 0.5f), chance);
        }
    }

    private static void Splat(float[] density, Vector3 centre, float radius)
    {
        var low = Vector3.Max(centre - new Vector3(radius), Vector3.One);
        var high = Vector3.Min(centre + new Vector3(radius), new Vector3(Width - 2, Height - 2, Depth - 1));
        for (var z = (int)low.Z; z <= high.Z; z++)
        {
            for (var y = (int)low.Y; y <= high.Y; y++)
            {
                // Clouds are flat below, where the rising air first grows cold enough.
                var aboveFloor = Maths.SmoothRamp(Floor - 7, Floor + 9, y);
                for (var x = (int)low.X; x <= high.X; x++)
                {
                    ref var cell = ref density[(z * Height + y) * Width + x];
                    var inside = (radius - Vector3.Distance(new(x, y, z), centre)) / Softness;
                    cell = Math.Max(cell, Math.Min(inside, 1) * aboveFloor * aboveFloor);
                }
            }
        }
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
            picture[i / Width * Width * Columns + i % Width] =
                Color.FromVector(light).WithAlpha(1 - MathF.Exp(-thickness[i] / 14));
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
