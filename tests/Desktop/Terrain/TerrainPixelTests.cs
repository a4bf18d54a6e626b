/*
 * Looks for holes in the ground by drawing two adjoining terrains of very different detail, linked
 * and unlinked, before a magenta background. Any place where the surfaces fail to meet lets that
 * colour through.
 */
namespace QuenliRoads.Desktop.Tests;

public sealed class TerrainPixelTests : IDisposable
{
    private static readonly Color _gap = new(1, 0, 1);

    private readonly GlTestHost _gl = new();

    public void Dispose() => _gl.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_gap_shows_between_patches_or_between_terrains_of_unlike_detail(bool isLinked)
    {
        var (south, north) = (Hills.Add(), Hills.Add(new(0, 0, Hills.Size)));
        (south.PixelError, north.PixelError, north.CoarsestFirstLevel) = (12, 200, 3);
        if (isLinked)
        {
            south.LinkNeighbours(null, north, null, null);
            north.LinkNeighbours(null, null, null, south);
        }

        var camera = SceneObject.Create("Camera").Add(new Camera { Background = _gap, FieldOfView = 50 });
        foreach (var (z, heading) in new[] { (420, 0), (600, 180), (250, 0) })
        {
            camera.Object.At(new(256, 130, z), Quaternion.Euler(55, heading, 0));

            var pixels = _gl.Capture().Read<ByteColor>().ToArray();

            // Magenta has 255 of red and 0 of green, so even a gap blended with ground can pass
            // the margin of 60.
            Assert.DoesNotContain(pixels, pixel => pixel.R > pixel.G + 60);
        }
    }
}
