/*
 * Measures vegetation by counting the grass triangles drawn for one camera above a flat terrain.
 * The constructor fills the terrain's detail layer evenly and lets a tile grow from it, so a test
 * can take a baseline, change one thing and compare the ratio. Counts depend on the view, so tests
 * that move the terrain or switch tiles move the camera to match. The last test measures memory
 * instead of plants.
 */
namespace QuenliRoads.Game.Tests;

public sealed class VegetationTests : IDisposable
{
    /// <summary>
    /// A point 10 in front of the camera and 2 below it, so whatever is placed there is in view.
    /// </summary>
    private static readonly Vector3 _ahead = new(256, 30, 266);

    /// <summary>
    /// Field initialisers run in the order written, so the host exists before the scene objects
    /// below are made.
    /// </summary>
    private readonly TestHost _host = new();
    private readonly Camera _camera = SceneObject.Create("Camera").At(new(256, 32, 256)).Add(new Camera());
    private readonly VegetationManager _manager = SceneObject.Create("Manager").Add<VegetationManager>();
    private readonly Terrain _terrain = Hills.Add(roughness: 0);
    private readonly VegetationTile _tile;
    private readonly DetailSettings _grass = new() { Materials = [new("Land/Grass")], Source = DetailSource.Detail };

    public VegetationTests()
    {
        var counts = new byte[128, 128];
        // Fills the two-dimensional array with 16 in each cell by copying raw bytes; the element
        // count serves as the byte count because an element is one byte.
        Buffer.BlockCopy(Enumerable.Repeat((byte)16, counts.Length).ToArray(), 0, counts, 0, counts.Length);
        _terrain.Data!.SetDetailResolution(128, 4);
        _terrain.Data.WriteDetails(0, counts);
        _tile = _terrain.Object.Add<VegetationTile>();
        _tile.Grow(_grass, 0, Color.White);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Doubling the density doubles the count, while halving the distance leaves a quarter, as area
    /// goes with the square. A cell distance of 0.25 leaves half. A cell distance of 4 and
    /// subdivisions of 8 or -8 must not change what is drawn.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1, 0, 2)]
    [InlineData(1, 0.5f, 1, 0, 0.25f)]
    [InlineData(1, 1, 0.25f, 0, 0.5f)]
    [InlineData(1, 1, 4, 8, 1)]
    [InlineData(1, 1, 1, -8, 1)]
    public void The_modifiers_take_effect_once_applied(
        float density, float distance, float cellDistance, int subdivision, float share)
    {
        var before = Drawn();
        (_manager.Globals.Density, _manager.Globals.Distance) = (density, distance);
        (_manager.Globals.CellDistance, _manager.Globals.CellSubdivision) = (cellDistance, subdivision);
        // Setting the globals alone has no effect; the count must stay exactly the same until they
        // are applied.
        Assert.Equal(before, Drawn());

        _manager.ApplyGlobals();

        Assert.Equal(share, Drawn() / before, 0.12f);
    }

    [Fact]
    public void Plants_follow_the_terrains_settings_and_layers_and_stay_put_through_a_shift_and_a_trip()
    {
        var before = Drawn();
        _terrain.Transform.Position += new Vector3(1000, 0, 0);
        Assert.Equal(0, Drawn());
        // This stops 150 short on both axes, so only part of the way is made up; the next move
        // completes the shift to exactly (1000, 0, 0) and restores the first view.
        _camera.Transform.Position += new Vector3(850, 0, -150);
        Assert.True(Drawn() > 0);
        _camera.Transform.Position += new Vector3(150, 0, 150);
        Assert.Equal(before, Drawn(), before * 0.01f);

        // The terrain's own density is picked up without a new Grow or ApplyGlobals.
        _terrain.DetailDensity = 0.5f;
        Assert.Equal(0.5f, Drawn() / before, 0.1f);

        _terrain.Data!.WriteDetails(0, new byte[128, 128]);
        Assert.Equal(0, Drawn());
    }

    [Fact]
    public void A_tile_shown_again_grows_as_before_while_another_has_its_cells()
    {
        var before = Drawn();
        _terrain.Object.SetActive(false);
        var other = Hills.Add(new(512, 0, 0), roughness: 0);
        other.Data!.SetDetailResolution(128, 4);
        var sparse = new byte[128, 128];
        Buffer.BlockCopy(Enumerable.Repeat((byte)8, sparse.Length).ToArray(), 0, sparse, 0, sparse.Length);
        other.Data.WriteDetails(0, sparse);
        other.Object.Add<VegetationTile>().Grow(_grass, 0, Color.White);
        // The other terrain lies 512 further along X, so this move gives the same view of it. Its
        // cells hold 8 where the first holds 16, hence the half.
        _camera.Transform.Position += new Vector3(512, 0, 0);
        Assert.Equal(0.5f, Drawn() / before, 0.1f);

        other.Object.SetActive(false);
        _terrain.Object.SetActive(true);
        _camera.Transform.Position -= new Vector3(512, 0, 0);
        // No tolerance is given: the tile must grow back exactly the plants it had.
        Assert.Equal(before, Drawn());
    }

    /// <summary>
    /// An index with nothing behind it, such as splat layer 1, detail layer 7 or tree kind 1, must
    /// draw nothing rather than fall back to the old grass.
    /// </summary>
    [Theory]
    [InlineData(DetailSource.Splat, 0, true)]
    [InlineData(DetailSource.Splat, 1, false)]
    [InlineData(DetailSource.Detail, 7, false)]
    [InlineData(DetailSource.Tree, 0, true)]
    [InlineData(DetailSource.Tree, 1, false)]
    [InlineData(DetailSource.TransformList, 0, true)]
    public void A_replaced_entry_grows_from_its_own_source(DetailSource source, int index, bool grows)
    {
        // One tree and one spot stand in view, so those sources have something to grow from.
        _terrain.Data!.Trees = [new(_ahead, Kind: 0)];
        _tile.Spots.Add(SceneObject.Create("Spot").At(_ahead).Transform);
        _grass.Mesh = _terrain.Data.DetailKinds[0].Mesh;
        var before = Drawn();

        _tile.Overrides[0] = new(_grass, source, index);

        // The upper limit of 70 percent of the baseline tells the new source from the old grass
        // still being drawn.
        Assert.InRange(Drawn(), grows ? 1 : 0, grows ? before * 0.7f : 0);
    }

    [Fact]
    public void Driving_faster_over_grass_allocates_nothing()
    {
        _host.Graphics.DrawsScenes = true;
        var start = _camera.Transform.Position;
        // The first drive covers the same ground so that one-time allocations are made before the
        // measurement starts.
        Drive(metresPerFrame: 1);

        // The same views again, fewer frames apart, so that more cells are taken while the ones passed are not yet idle.
        _camera.Transform.Position = start;
        var before = Allocated.SoFar();
        Drive(metresPerFrame: 4);

        // Only allocations of this thread are counted, and a single byte fails the test.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Returned as a float so that the ratios in the tests are not integer divisions.
    /// </summary>
    private float Drawn() => _host.CountDrawn("Land/Grass").Triangles;

    private void Drive(int metresPerFrame)
    {
        // The distance is fixed, so the pace sets the number of frames: 180 at 1 metre each, 45 at
        // 4.
        for (var travelled = 0; travelled < 180; travelled += metresPerFrame)
        {
            _host.Step();
            _camera.Transform.Position += new Vector3(0, 0, metresPerFrame);
        }
    }
}
