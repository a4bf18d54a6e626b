namespace QuenliRoads.Desktop.Tests;

public sealed class TreePixelTests : IDisposable
{
    private static readonly Color _sky = new(1, 0, 1);

    private readonly GlTestHost _gl = new();
    private readonly Camera _camera = SceneObject.Create("Camera").Add(new Camera { Background = _sky, NearClip = 0.4f });

    public void Dispose() => _gl.Dispose();

    // Alpha 1 marks foliage for the tree shader, and 0 wood or stone.
    [Theory]
    [InlineData(1, 1.5f, 0, 0.02f)]
    [InlineData(1, 4, 0.3f, 0.7f)]
    [InlineData(1, 12, 0.99f, 1)]
    [InlineData(0, 1.5f, 0.99f, 1)]
    public void Leaves_thin_out_close_to_the_eye_and_wood_stays_whole(float leafy, float distance, float least, float most)
    {
        Wall(distance, new Color(0.2f, 0.6f, 0.2f, leafy), Vector3.Zero);

        var covered = CoveredShare(_gl.Capture());

        Assert.InRange(covered, least, most);
    }

    [Fact]
    public void Leaves_that_are_thinned_out_still_cast_their_whole_shadow()
    {
        Quality.Level = 3;
        SceneLighting.Current.AmbientIntensity = 0;
        SceneObject.Create("Sun").Add(new Light { Kind = LightKind.Directional });
        SceneObject.Create("Ground").At(new(0, 0, 12))
            .AddMesh(new MeshBuilder().Box(Vector3.Zero, new(40, 40, 1)).Build(), Materials.Lit());
        Wall(1.5f, new Color(0.2f, 0.6f, 0.2f), new Vector3(0.8f, 0.8f, 0.1f));

        var picture = _gl.Capture();

        // The sun shines along the view, so the leaves' shadow falls on the middle of the wall behind them.
        var (shaded, lit) = (picture.Sample(0.5f, 0.5f), picture.Sample(0.9f, 0.5f));
        Assert.True(shaded.G < lit.G - 0.3f, $"{shaded} in the shadow, {lit} beside it");
    }

    // A wall of the tree shader straight ahead; a size of zero fills the view.
    private static void Wall(float distance, Color color, Vector3 size)
    {
        var extent = size == Vector3.Zero ? new Vector3(40, 40, 0.1f) : size;
        SceneObject.Create("Wall").At(new(0, 0, distance))
            .AddMesh(new MeshBuilder().Paint(color).Box(Vector3.Zero, extent).Build(), new Material("Land/Tree"));
    }

    // Across the middle of the picture, where the wall is nearly as far as it is straight ahead.
    private static float CoveredShare(PixelTexture picture)
    {
        var (covered, counted) = (0, 0);
        for (var y = picture.Height / 2 - 16; y < picture.Height / 2 + 16; y++)
        {
            for (var x = picture.Width / 2 - 16; x < picture.Width / 2 + 16; x++, counted++)
                covered += picture[x, y].R < 0.5f ? 1 : 0;
        }

        return (float)covered / counted;
    }
}
