/*
 * Checks edits to terrain data and what is made from it: resampling, smoothing, averaging,
 * neighbour links, random positions, masked meshes and water flow maps. Ground.Add shapes a
 * terrain by a function of u and v, both from 0 to 1, whose result is scaled by a terrain height
 * of 100, so expected values can be worked out by hand. PictureCatcher takes the place of the
 * host's image encoder and keeps the exported image for inspection.
 */
namespace QuenliRoads.World.Tests;

public sealed class TerrainEditingTests : IDisposable
{
    private readonly PictureCatcher _pictures = new();
    private readonly TestHost _host;

    public TerrainEditingTests() => _host = new TestHost(configure: setup => setup with { ImageEncoder = _pictures });

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(17)]
    [InlineData(129)]
    public void Resampling_keeps_the_corners_and_the_shape(int resolution)
    {
        var data = new TerrainData(33, new(100)) { Layers = [TerrainKinds.Layer("Grass"), TerrainKinds.Layer("Rock")] };
        var terrain = Ground.Add(data: data, height: Shape);
        // The splat grid needs 33 samples a side before the loop paints it. There i stands for
        // column i % 33 and row i / 33, and dividing by 32 makes the last sample exactly 1.
        data.ResampleSplat(33);
        for (var i = 0; i < 33 * 33; i++)
        {
            var grass = Shape(i % 33 / 32f, i / 33 / 32f);
            data.Paint(i % 33, i / 33, new(grass, 1 - grass, 0, 0), Color.White);
        }

        TerrainHelper.ResizeHeightmap(terrain, resolution);
        TerrainHelper.ResizeSplatmaps(terrain, resolution);

        Assert.Equal((resolution, resolution, new Vector3(100)), (data.Resolution, data.SplatResolution, data.Size));
        Assert.All<(float U, float V)>([(0, 0), (1, 0), (0, 1), (1, 1), (0.3f, 0.8f), (0.55f, 0.1f)], at =>
        {
            Assert.Equal(Shape(at.U, at.V), data.HeightAt(at.U, at.V) / 100, 0.005);
            Assert.Equal(Shape(at.U, at.V), data.WeightsAt(at.U, at.V).X, 0.01);
        });

        static float Shape(float u, float v) => 0.1f + 0.5f * MathF.Sin(2 * u) + 0.3f * v * v;
    }

    [Fact]
    public void Smoothing_works_in_place_and_flattening_leaves_nothing()
    {
        var terrain = Ground.Add(height: (u, v) => (u, v) == (0.25f, 0.5f) ? 1 : 0);

        TerrainHelper.Smooth(1);
        // An average of the four neighbours, worked in place, gives this: the two visited earlier
        // already hold 100 / 4 = 25, so the peak becomes (25 + 25 + 0 + 0) / 4. Read from an
        // untouched copy it would be 0.
        Assert.Equal(12.5f, terrain.Data!.SampleHeight(4, 8));

        TerrainHelper.Flatten();
        Assert.Equal(0, terrain.Data.Bounds.Max.Y);
    }

    /// <summary>
    /// The terrains differ by 0.4 of full height, which is above 0.3 and below 0.5. When they are
    /// averaged, this sample goes from 20 halfway to the mean of 40.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false, 20)]
    [InlineData(0.5f, true, 30)]
    public void Regions_are_averaged_only_when_they_are_close_somewhere(float maxDifference, bool averaged, float height)
    {
        var (low, high) = (Ground.Add(height: (_, _) => 0.2f), Ground.Add(height: (_, _) => 0.6f));

        Assert.Equal(averaged, TerrainHelper.AverageHeightPixels(low, high, 1, 2, 0, 0, 3, 1, 3, 1, maxDifference, true, false));
        Assert.Equal(height, low.Data!.SampleHeight(3, 2), 0.001);
        Assert.Equal(60, high.Data!.SampleHeight(0, 0), 0.001);
    }

    [Fact]
    public void Terrains_are_linked_to_their_neighbours_on_the_right_sides()
    {
        var (middle, east, north) = (Ground.Add(), Ground.Add(at: new(100, 0, 0)), Ground.Add(at: new(0, 0, 100)));

        TerrainHelper.Stitch();

        Assert.Equal([null, north, east, null], [middle.West, middle.North, middle.East, middle.South]);
        Assert.Equal([middle, middle], [east.West, north.South]);
    }

    [Fact]
    public void A_random_position_lies_on_the_terrain_even_when_the_circle_misses_it()
    {
        var terrain = Ground.Add(height: (u, _) => u / 2);

        // A circle that misses the terrain gives the nearest point on its edge, here x = 100 with
        // height 50, and nothing random.
        Assert.Equal(new(100, 50, 40), TerrainHelper.GetRandomPositionOnTerrain(terrain, new(900, 0, 40), 10));
        Assert.InRange(TerrainHelper.GetRandomPositionOnTerrain(terrain, new(105, 0, 40), 10).X, 95, 99.999f);
    }

    [Fact]
    public void A_mask_cuts_a_mesh_in_two_and_corners_are_shared()
    {
        var (heights, mask) =
            (new EngineHeightMap(Ground.Add()), new EngineHeightMap(Ground.Add(height: (u, _) => u < 0.2f ? 1 : 0)));

        MaskedTerrainMesh.CreateMaskedTerrainMeshes(
            new(heights, mask, 0.5f, 160, 1, 160, 2, 0, WindingOrder.Clockwise), out var outside, out var inside);

        // The 4 by 4 quads split into one column inside and three outside. Both meshes hold the
        // five corners on the cut, but within a mesh quads reuse corners: 10 vertices for 4 quads,
        // not 16.
        Assert.Equal((4 * 6, 2 * 5), (inside.m_indices.Count, inside.m_vertices.Count));
        Assert.Equal((12 * 6, 4 * 5), (outside.m_indices.Count, outside.m_vertices.Count));
        Assert.Contains(new Vector3(-160, 0, 160), outside.m_vertices);
    }

    [Fact]
    public void Water_gathers_in_a_valley_and_the_exported_map_has_north_at_the_top()
    {
        var flow = new WaterFlowMap();
        var path = Path.Combine(Directory.CreateDirectory(Application.Folders.Data).FullName, "flow");

        flow.CreateWaterFlowMap(Ground.Add(height: (_, v) => MathF.Abs(v - 0.75f)));
        flow.ExportWaterMapToPath(path);

        var rows = Enumerable.Range(0, 17).Select(row => _pictures.Last![4, row].R).ToList();
        // The valley at v = 0.75 lies in row 0.75 * 16 = 12. Row 4 is its mirror image, so a
        // picture written the other way up would fail here.
        Assert.Equal(rows.Max(), rows[12]);
        Assert.True(rows[12] > 2 * rows[4] && File.Exists(path + ".png"));
    }

    /// <summary>
    /// NaN needs its own case because ordered comparisons with it are false, so a plain test for
    /// rate &lt;= 0 would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(1e-12f)]
    [InlineData(float.NaN)]
    public void A_droplet_that_would_never_dry_up_is_refused(float rate) =>
        Assert.Throws<InvalidOperationException>(
            () => new WaterFlowMap { m_dropletAbsorbtionRate = rate }.CreateWaterFlowMap(Ground.Add()));

    private sealed class PictureCatcher : IImageEncoder
    {
        public PixelTexture? Last { get; private set; }

        public void Encode(PixelTexture image, ImageFormat format, Stream output) => Last = image;
    }
}
