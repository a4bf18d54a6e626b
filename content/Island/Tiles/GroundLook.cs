/*
 * Paints the repeating grain of the ground and the asphalt from noise, and sets up the materials
 * that use it. The shade functions return a small signed brightness for a point of the pattern,
 * and Pattern turns one into a texture. Textures are static and last as long as the process, while
 * the materials belong to the instance that Shared gives for the run.
 */
namespace QuenliRoads.Content;

/// <summary>The layers and materials that all the island's ground and roads share.</summary>
internal sealed class GroundLook
{
    private const int PatternSize = 256;

    // The same in every run, and slow enough to paint that a second run in one process should not.
    private static readonly TerrainLayer[] SharedLayers =
    [
        new("Grass", Color.White, Pattern(GrassShade)),
        new("Rock", Color.Hex(0x7C7D7C), Pattern(RockShade)),
        new("Sand", Color.Hex(0xCEC29E), Pattern(SandShade)),
        new("Gravel", Color.Hex(0x908A76), Pattern(GravelShade)),
    ];

    private static readonly PixelTexture Asphalt = Pattern(AsphaltShade);

    public static GroundLook Shared => PerRun<GroundLook>.Value;

    /// <summary>In the order of <see cref="Habitat.Weights"/>.</summary>
    public static IReadOnlyList<TerrainLayer> Layers => SharedLayers;

    public Material Ground { get; } = new Material("Land/Ground") { Queue = Terrain.GroundQueue }
        .With("_SeaLevel", Island.SeaLevel)
        .With("_SnowLine", Island.SnowLine);

    /// <summary>
    /// The ribbons' u is in metres from the centre line, so the shader needs the same half width as
    /// the mesh.
    /// </summary>
    public Material Road { get; } = new Material("Land/Road").With("_Grain", Asphalt).With("_HalfWidth", Content.Road.HalfWidth);

    public IEnumerable<Material> Materials => [Ground, Road];

    /// <summary>
    /// Half is added so that a shade of 0 lands mid-range, with room to go darker or lighter.
    /// </summary>
    private static PixelTexture Pattern(Func<float, float, float> shade) =>
        new PixelTexture(PatternSize, PatternSize, PixelFormat.Mask) { Filter = TextureFilter.Mipmapped, Repeats = true }
            .Fill((u, v) => new Color(0.5f + shade(u, v), 0, 0));

    /// <summary>
    /// The feature count is also passed as the noise's period, so that opposite edges of the
    /// pattern match. Each call has a seed of its own, which keeps the patterns from lining up.
    /// </summary>
    private static float Tiling(float u, float v, int features, int octaves, int seed) =>
        Noise.Layered(u * features, v * features, octaves, seed, features);

    private static float Speckle(float u, float v, int seed) =>
        Noise.Hash((int)(u * PatternSize), (int)(v * PatternSize), seed) - 0.5f;

    private static float GrassShade(float u, float v) =>
        0.07f * Tiling(u, v, 9, 2, 1) + 0.17f * Tiling(u, v, 28, 2, 2) + 0.13f * Speckle(u, v, 3);

    /// <summary>
    /// The 19 and 11 must stay whole: the ripple then makes full turns across the pattern and
    /// leaves no seam.
    /// </summary>
    private static float SandShade(float u, float v) =>
        0.022f * MathF.Sin(MathF.Tau * (19 * u + 11 * v + 1.6f * Tiling(u, v, 5, 1, 4)))
        + 0.05f * Tiling(u, v, 3, 2, 5) + 0.06f * Speckle(u, v, 6);

    private static float GravelShade(float u, float v) =>
        0.08f * Tiling(u, v, 6, 2, 7) + 0.12f * Tiling(u, v, 64, 1, 8) + 0.17f * Speckle(u, v, 9);

    private static float AsphaltShade(float u, float v) => 0.14f * Tiling(u, v, 3, 3, 10) + 0.3f * Speckle(u, v, 11);

    // Slabs, each with a tone and a tilt of its own, and a dark crack where two meet.
    private static float RockShade(float u, float v)
    {
        const int Slabs = 9;
        var point = new Vector2(u + 0.025f * Tiling(u, v, 12, 2, 12), v + 0.02f * Tiling(u, v, 8, 2, 13)) * Slabs;
        var (nearest, second, tone) = (float.MaxValue, float.MaxValue, 0f);
        // Nine is the 3 by 3 block of cells around the point, not the number of slabs.
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)MathF.Floor(point.X) + i % 3 - 1, (int)MathF.Floor(point.Y) + i / 3 - 1);
            // The hash takes the wrapped cell and the position the unwrapped one, so column -1
            // repeats slab 8 just beyond the edge.
            var (column, row) = ((x + Slabs) % Slabs, (y + Slabs) % Slabs);
            var offset = point - new Vector2(x + Noise.Hash(column, row, 14), y + Noise.Hash(column, row, 15));
            var distance = MathF.Abs(offset.X) + MathF.Abs(offset.Y);
            // Has to come before nearest changes: with 0.5 and 0.8 so far, a distance of 0.3 moves
            // 0.5 into second.
            second = MathF.Min(second, MathF.Max(nearest, distance));
            if (distance < nearest)
                (nearest, tone) = (distance, 0.2f * (Noise.Hash(column, row, 16) - 0.5f) + 0.13f * offset.Y);
        }

        var crack = Maths.SmoothRamp(0.09f, 0, second - nearest);
        return tone - 0.12f * crack + 0.13f * Tiling(u, v, 4, 4, 17) + 0.03f * Speckle(u, v, 18);
    }
}
