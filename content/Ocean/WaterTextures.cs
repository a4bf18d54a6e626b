namespace QuenliRoads.Content;

/// <summary>The sea's patterns. All of them tile.</summary>
public static class WaterTextures
{
    private const int CausticFrames = 48;

    private static readonly Lazy<PixelTexture> _ripples = new(PaintRipples);
    private static readonly Lazy<PixelTexture> _foam = new(PaintFoam);
    private static readonly Lazy<Texture[]> _caustics = new(PaintCaustics);

    /// <summary>The slopes of a wind-ruffled surface, in red and green about a half.</summary>
    public static PixelTexture Ripples => _ripples.Value;

    /// <summary>
    /// Low along the threads of the foam and high in its holes, so that thin foam is a net and thick foam a sheet.
    /// </summary>
    public static PixelTexture Foam => _foam.Value;

    /// <summary>The net of light that ripples cast on the sea bed, as the frames of one loop.</summary>
    public static IReadOnlyList<Texture> Caustics => _caustics.Value;

    public static void PaintAhead() => Parallel.Invoke(() => _ = Ripples, () => _ = Foam, () => _ = Caustics);

    private static PixelTexture PaintFoam()
    {
        var (coarse, fine) = (new Net(cells: 9, turn: 0), new Net(cells: 23, turn: 0));
        return Paint(256, PixelFormat.Mask, (u, v) =>
        {
            var threads = 0.55f * coarse.At(u, v) + 0.3f * fine.At(u, v);
            return new Color(0.18f + threads + 0.3f * Noise.Layered(u * 4, v * 4, octaves: 3, seed: 5, period: 4), 0, 0);
        });
    }

    private static PixelTexture PaintRipples()
    {
        const int Trains = 72;
        var chance = new Random(11);
        var trains = new (Vector2 Crests, float Phase, Vector2 Slope)[Trains];
        for (var i = 0; i < Trains; i++)
        {
            // Whole numbers of crests across the tile are what makes it repeat.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            var crests = Vector2.Round(new Vector2(cos, sin) * (2.2f * MathF.Pow(17, (float)i / Trains)));
            trains[i] = (crests, chance.NextSingle(), Vector2.Normalize(crests) * (0.05f / MathF.Pow(crests.Length(), 0.14f)));
        }

        return Paint(256, PixelFormat.Data, (u, v) =>
        {
            var sum = new Vector2(0.5f);
            foreach (var (crests, phase, slope) in trains)
                sum += slope * MathF.Cos(MathF.Tau * (crests.X * u + crests.Y * v + phase));
            return new Color(sum.X, sum.Y, 0);
        });
    }

    private static Texture[] PaintCaustics()
    {
        var frames = new Texture[CausticFrames];
        Parallel.For(0, CausticFrames, frame =>
        {
            var net = new Net(cells: 5, turn: (float)frame / CausticFrames);
            frames[frame] = Paint(128, PixelFormat.Mask, (u, v) =>
            {
                var thread = 1 - net.At(u, v);
                return new Color(0.24f + 0.76f * MathF.Pow(thread, 5), 0, 0);
            });
        });
        return frames;
    }

    /// <summary>
    /// 0 on the wavy borders between cells, rising towards their middles. Each middle circles once in a turn. The middles
    /// are worked out once for a picture rather than nine times for each of its points.
    /// </summary>
    private sealed class Net
    {
        // A point's wavy place lies at most one cell beyond the tile, and it looks at the cells round that one.
        private const int Margin = 2;

        private readonly int _cells;
        private readonly float _turn;
        private readonly int _stride;
        private readonly Vector2[] _middles;

        public Net(int cells, float turn)
        {
            (_cells, _turn, _stride) = (cells, turn, cells + 2 * Margin);
            _middles = new Vector2[_stride * _stride];
            for (var y = -Margin; y < cells + Margin; y++)
            {
                for (var x = -Margin; x < cells + Margin; x++)
                {
                    var (column, row) = ((x + cells) % cells, (y + cells) % cells);
                    var phases = new Vector2(Noise.Hash(column, row), Noise.Hash(column, row, seed: 1));
                    var circling = 0.16f * Vector2.Sin(MathF.Tau * (phases * 7 + new Vector2(turn)));
                    _middles[(y + Margin) * _stride + x + Margin] = new Vector2(x, y) + new Vector2(0.25f) + 0.5f * phases + circling;
                }
            }
        }

        public float At(float u, float v)
        {
            var point = new Vector2(u, v) * _cells;
            point += 0.12f * Vector2.Sin(MathF.Tau * (new Vector2(v, u) * (_cells + 2) + new Vector2(_turn)));
            var (nearest, second) = (2f, 2f);
            var (left, bottom) = ((int)MathF.Floor(point.X) - 1 + Margin, (int)MathF.Floor(point.Y) - 1 + Margin);
            for (var neighbour = 0; neighbour < 9; neighbour++)
            {
                var middle = _middles[(bottom + neighbour / 3) * _stride + left + neighbour % 3];
                var distance = Vector2.Distance(point, middle);
                (nearest, second) = (Math.Min(nearest, distance), Math.Min(second, Math.Max(nearest, distance)));
            }

            return Maths.Clamp01(second - nearest);
        }
    }

    private static PixelTexture Paint(int size, PixelFormat format, Func<float, float, Color> colorAt) =>
        new PixelTexture(size, size, format) { Repeats = true, Filter = TextureFilter.Trilinear }.Fill(colorAt);
}
