/*
 * Checks terrain heights as stored, sampled and simplified into a mesh. The first test writes a
 * few samples and compares heights worked out by hand; the second builds a mesh from shared hills
 * at two error limits and tests its geometry as a whole.
 */
namespace QuenliRoads.Engine.Tests;

public sealed class TerrainDataTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_rectangle_is_rows_along_z_and_the_surface_follows_the_drawn_triangles()
    {
        var data = new TerrainData(9, new(80, 100, 80));

        // Nine samples a side make eight cells. This sets x 2 and 3 in row z 5, and 7 is clamped
        // to 1, giving heights 20 and 100.
        data.WriteHeights(2, 5, new[,] { { 0.2f, 7 } });

        Assert.Equal(new[,] { { 0, 0 }, { 0.2f, 1 } }, data.ReadHeights(2, 4, 2, 2));
        Assert.Equal(100, data.Bounds.Max.Y);
        Assert.Equal(60, data.HeightAt(2.5f / 8, 5f / 8), 3);
        // Cells split along the diagonal from low x and z to high: here it joins 100 and 0, giving
        // 50, and in the next cell 0 and 0. Bilinear blending would give 25 for both.
        Assert.Equal(50, data.HeightAt(3.5f / 8, 5.5f / 8), 3);
        Assert.Equal(0, data.HeightAt(3.5f / 8, 4.5f / 8), 3);
        Assert.True(data.NormalAt(4f / 8, 5f / 8).X > 0);
        Assert.Throws<ArgumentException>(() => data.WriteHeights(8, 0, new float[1, 2]));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(4)]
    public void Simplified_ground_covers_the_square_faces_up_shares_its_edges_and_stays_close(float maxError)
    {
        var data = Hills.Data();

        var mesh = new GroundSimplifier(data).Build(maxError);

        var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position);
        var faces = corners.Chunk(3).Where(face => Area(face) != 0).ToList();
        // Area is signed, so a face turned downwards would lower the sum.
        Assert.Equal(Hills.Size * Hills.Size, faces.Sum(Area), 1f);
        var edges = faces.SelectMany(face => face.Select((corner, i) => (From: corner, To: face[(i + 1) % 3]))).ToHashSet();
        // Neighbours run along a shared edge in opposite directions; a crack or a corner in the
        // middle of an edge leaves one without its reverse.
        Assert.All(edges, edge => Assert.True(edges.Contains((edge.To, edge.From)) || IsOnBorder((edge.From + edge.To) / 2)));
        Assert.All(
            faces.Select(face => (face[0] + face[1] + face[2]) / 3),
            middle => Assert.Equal(data.HeightAt(middle.X / Hills.Size, middle.Z / Hills.Size), middle.Y, 2 * maxError));

        static float Area(Vector3[] face) => Vector3.Cross(face[1] - face[0], face[2] - face[0]).Y / 2;

        static bool IsOnBorder(Vector3 point) => point.X % Hills.Size == 0 || point.Z % Hills.Size == 0;
    }
}
