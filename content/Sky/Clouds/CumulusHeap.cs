namespace QuenliRoads.Content;

/// <summary>One heaped cloud as a grid of densities: balls on a flat base, with smaller balls budding from them.</summary>
internal sealed class CumulusHeap
{
    public const int Width = 320;
    public const int Height = 128;
    public const int Depth = 72;

    private const int Heaps = 16;
    private const int Buds = 9;
    private const float SmallestBudding = 10;
    private const float Floor = 15;
    private const float Softness = 7;
    private const float Fray = 6;

    /// <summary>Billows are this much wider than they are tall.</summary>
    private static readonly Vector3 _spread = new(1.3f, 1, 1);

    private readonly Random _chance;

    /// <summary>
    /// How far the air has pushed each column of cells aside, which is what keeps the balls from looking like balls.
    /// </summary>
    private readonly Vector2[] _eddies = new Vector2[Width * Height];

    /// <param name="height">From 0 for a flat cloud to 1 for a towering one.</param>
    public CumulusHeap(int seed, float height)
    {
        _chance = new Random(seed * 31 + 5);
        for (var i = 0; i < _eddies.Length; i++)
        {
            var (x, y) = (i % Width / 22f, i / Width / 15f);
            _eddies[i] = new Vector2(Noise.Layered(x, y, 3, seed) * 1.5f, Noise.Layered(x, y, 3, seed + 50)) * Fray;
        }

        var summit = _chance.Between(0.35f, 0.65f);
        for (var heap = 0; heap < Heaps; heap++)
        {
            var along = (heap + _chance.NextSingle()) / Heaps;
            var bell = Maths.SmoothRamp(0.66f, 0, Math.Abs(along - summit));
            var radius = float.Lerp(13, float.Lerp(25, 38, height), bell) * _chance.Between(0.75f, 1);
            var x = float.Lerp(36, Width - 36, along);
            var centre = new Vector3(x, Floor + radius * _chance.Between(0.1f, 0.6f), Depth / 2 + _chance.Between(-8f, 12));
            Billow(centre, radius);
            if (bell > 0.85f)
                Billow(centre + new Vector3(_chance.Between(-14f, 14), radius * (0.6f + height * 0.5f), 6), radius * 0.75f);
        }
    }

    /// <summary>In slices from the front, each in rows from the bottom.</summary>
    public float[] Density { get; } = new float[Width * Height * Depth];

    private void Billow(Vector3 centre, float radius)
    {
        Splat(centre, radius);
        for (var bud = 0; radius > SmallestBudding && bud < Buds; bud++)
        {
            var outward = _chance.OnUnitSphere();
            outward = new Vector3(outward.X, outward.Y + 0.35f, -Math.Abs(outward.Z)).Normalized() * _spread;
            Billow(centre + outward * radius * 0.7f, radius * _chance.Between(0.36f, 0.52f));
        }
    }

    private void Splat(Vector3 centre, float radius)
    {
        var reach = _spread * radius + new Vector3(Fray, Fray / 2, 0);
        var low = Vector3.Max(centre - reach, Vector3.One);
        var high = Vector3.Min(centre + reach, new Vector3(Width - 2, Height - 2, Depth - 1));
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                var place = new Vector2(x, y) + _eddies[y * Width + x];
                var offAxis = ((place - centre.AsVector2()) / _spread.AsVector2()).LengthSquared();

                // Clouds are flat below, where the rising air first grows cold enough.
                var aboveFloor = Maths.SmoothRamp(Floor - 9, Floor + 16, (y + place.Y) / 2);
                for (var z = (int)low.Z; z <= high.Z && offAxis < radius * radius; z++)
                {
                    var inside = (radius - MathF.Sqrt(offAxis + (z - centre.Z) * (z - centre.Z))) / Softness;
                    ref var cell = ref Density[(z * Height + y) * Width + x];
                    cell = Math.Max(cell, Math.Min(inside, 1) * aboveFloor * aboveFloor);
                }
            }
        }
    }
}
