/*
 * Measures what terrain and level-of-detail groups cost by counting the triangles and draws that
 * the host reports for a shader name. Tests build a scene in front of one camera, count, change a
 * setting and count again, or compare the count with a known number.
 */
namespace QuenliRoads.Engine.Tests;

public sealed class TerrainDrawingTests : IDisposable
{
    /// <summary>
    /// Pairs each setting with the shader whose triangles it should reduce. Tests receive the key
    /// and look the change up here, so a new entry becomes a new case by itself.
    /// </summary>
    private static readonly Dictionary<string, (string Shader, Action<Terrain> Change)> _savings = new()
    {
        ["pixel error"] = ("Land/Ground", terrain => terrain.PixelError = 60),
        ["first level"] = ("Land/Ground", terrain => terrain.CoarsestFirstLevel = 1),
        ["quality"] = ("Land/", _ => Quality.Level = 0),
        ["levelled ground"] = ("Land/Ground", terrain => terrain.Data!.WriteHeights(0, 0, new float[129, 129])),
        ["no ground"] = ("Land/Ground", terrain => terrain.DrawGround = false),
        ["no vegetation"] = ("Land/Tree", terrain => terrain.DrawVegetation = false),
        ["billboard distance"] = ("Land/Tree", terrain => terrain.BillboardDistance = 40),
        ["tree distance"] = ("Land/Billboard", terrain => terrain.TreeDistance = 120),
        ["felled trees"] = ("Land/Billboard", terrain => terrain.Data!.Trees = []),
    };

    private readonly TestHost _host = new();
    private readonly Camera _camera = SceneObject.Create("Camera").At(new(256, 50, 0)).Add(new Camera());

    public static TheoryData<string> Savings => [.. _savings.Keys];

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Savings))]
    public void Each_saving_draws_fewer_triangles(string saving)
    {
        var terrain = Hills.Add();
        // Fifty trees stand in line from the camera at z 0 to z 490, so they lie on both sides of
        // the 40 and 120 limits used above.
        terrain.Data!.Trees = [.. Enumerable.Range(0, 50).Select(i => new TreeInstance(new(256, 40, 10 * i), Kind: 0))];
        var (shader, change) = _savings[saving];
        var before = _host.CountDrawn(shader).Triangles;

        change(terrain);

        // If nothing was drawn before the change, the upper bound is -1 and the case fails instead
        // of passing emptily.
        Assert.InRange(_host.CountDrawn(shader).Triangles, 0, before - 1);
    }

    [Fact]
    public void Without_instancing_the_same_ground_takes_a_draw_for_each_patch()
    {
        var terrain = Hills.Add();
        var instanced = _host.CountDrawn("Land/Ground");

        terrain.Instanced = false;

        var apart = _host.CountDrawn("Land/Ground");
        Assert.Equal(instanced.Triangles, apart.Triangles);
        Assert.InRange(instanced.Draws, 1, 4);
        Assert.True(apart.Draws > 20);
    }

    [Theory]
    [InlineData(15, 1, 24)]
    [InlineData(30, 1, 12)]
    [InlineData(30, 2, 24)]
    [InlineData(60, 1, 0)]
    public void A_group_shows_one_level_by_distance_and_bias(float distance, float bias, int triangles)
    {
        var thing = SceneObject.Create("Thing").At(_camera.Transform.Position + Vector3.Forward * distance);
        // A box has 12 triangles, so the near level draws 24 and the far one 12. Bias stretches
        // the limits: at distance 30 a bias of 2 moves the first from 20 to 40, which brings back
        // 24. At 60, past the last limit of 50, nothing is drawn.
        thing.Add(new LodGroup(new LodLevel(20, Box(), Box()), new LodLevel(50, Box())));
        _camera.LodBias = bias;

        Assert.Equal(triangles, _host.CountDrawn("Lit").Triangles);

        MeshRenderer Box() => thing.AddMesh(new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build(), Materials.Matte);
    }
}
