/*
 * Checks that neighbouring tiles meet without a step in height. Two tests stream a SmallWorld and
 * compare border samples of loaded tiles, one with stitching and one with it switched off; the
 * third calls TerrainHelper.StitchBordersWithSeam directly on small arrays. The comparisons mean
 * something because each tile's bumps come from its own seed, so borders differ unless they have
 * been stitched.
 */
namespace QuenliRoads.World.Tests;

public sealed class StitchingTests
{
    private const int Last = SmallWorld.Resolution - 1;

    [Fact]
    public void Seams_match_after_an_origin_shift_and_after_a_reload()
    {
        // Without the cache a tile left behind is unloaded, so the second visit has to load it
        // afresh and join it to a tile that stayed loaded.
        using var world = new SmallWorld(columns: 4, rows: 2, arrange: w => w.Manager.m_cacheInRuntime = false);
        world.Host.Step();
        world.Manager.SetOrigin(new(280.123, 0, -900.77));
        // An infinite threshold keeps the player's own component from moving the origin again, so
        // the uneven shift above stays in force.
        world.Player.Get<FloatingPointFix>()!.threshold = float.PositiveInfinity;

        for (var visit = 0; visit < 2; visit++)
        {
            // Four tiles meet at (100, 100), and the player's box of 20 touches all four.
            StandAt(100);
            AssertSeam(world[0, 0], world[1, 0], (data, i) => data.SampleHeight(Last, i), (data, i) => data.SampleHeight(0, i));
            AssertSeam(world[1, 0], world[1, 1], (data, i) => data.SampleHeight(i, Last), (data, i) => data.SampleHeight(i, 0));
            Assert.True(world[0, 0] is { m_stitchedEastBorder: true, m_stitchedNorthBorder: true, m_stitchedWestBorder: false });
            Assert.True(world[1, 1] is { m_stitchedWestBorder: true, m_stitchedSouthBorder: true });

            StandAt(200);
            Assert.Equal("ULLU", world.Regular);
        }

        void StandAt(double x)
        {
            world.Loader.Teleport(new Vector3Double(x, 0, 100) - world.Manager.GetOrigin());
            world.Host.Run(2);
        }
    }

    /// <summary>
    /// The outer ends stay, and the two touching samples get the mean of those ends: (0.2 + 0.5) /
    /// 2 = 0.35 in the first case, not the 0.5 that 0.3 and 0.7 would give.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.2f, 0.3f }, new[] { 0.7f, 0.5f }, new[] { 0.2f, 0.35f, 0.35f, 0.5f })]
    [InlineData(new[] { 0f, 0.1f, 0.2f }, new[] { 0.6f, 0.7f, 0.8f }, new[] { 0f, 0.05f, 0.4f, 0.4f, 0.75f, 0.8f })]
    public void The_blend_draws_both_strips_towards_a_line(float[] lower, float[] upper, float[] expected)
    {
        var (west, east) = (Strip(lower), Strip(upper));

        TerrainHelper.StitchBordersWithSeam(StitchDirection.East, 1, lower.Length - 1, ref west, ref east);

        Assert.Equal(expected, west.Cast<float>().Concat(east.Cast<float>()).Select(height => MathF.Round(height, 5)));

        static float[,] Strip(float[] samples)
        {
            var strip = new float[1, samples.Length];
            // BlockCopy counts in bytes, hence the factor.
            Buffer.BlockCopy(samples, 0, strip, 0, samples.Length * sizeof(float));
            return strip;
        }
    }

    [Fact]
    public void Nothing_is_stitched_while_stitching_is_off()
    {
        using var world = new SmallWorld(arrange: w => w.Manager.m_autoTerrainStitching = false);
        world.Loader.Teleport(new(100, 0, 50));
        world.Host.Run(1);

        Assert.False(world[0].m_stitchedEastBorder);
        Assert.NotEqual(DataOf(world[0]).SampleHeight(Last, 3), DataOf(world[1]).SampleHeight(0, 3));
    }

    private static TerrainData DataOf(TerrainScene tile) => tile.m_terrainObj!.Get<Terrain>()!.Data!;

    // Without the two ends, which belong to the crossing seams as well.
    private static void AssertSeam(
        TerrainScene a, TerrainScene b, Func<TerrainData, int, float> edgeA, Func<TerrainData, int, float> edgeB) =>
        Assert.All(Enumerable.Range(1, Last - 1), i => Assert.Equal(edgeA(DataOf(a), i), edgeB(DataOf(b), i)));
}
