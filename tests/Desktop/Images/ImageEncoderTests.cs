/*
 * Encodes small pictures to disk and has independent programs read them, so that a mistake shared
 * by a writer and reader of our own could not pass. Each test fills a picture, saves it through
 * Write into a temporary folder, and hands the path to OtherProgram.
 */
namespace QuenliRoads.Desktop.Tests;

public sealed class ImageEncoderTests : IDisposable
{
    // Neither side is a multiple of a JPEG or an EXR block.
    private const int Width = 70;
    private const int Height = 37;

    /// <summary>
    /// xUnit makes a new instance for each case, so no two cases share a folder.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quenli-roads-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData(ImageFormat.Png, "png")]
    [InlineData(ImageFormat.Jpeg, "jpg")]
    [InlineData(ImageFormat.Tga, "tga")]
    [InlineData(ImageFormat.Exr, "exr")]
    public void A_picture_is_read_back_upright_and_in_its_colours(ImageFormat format, string extension)
    {
        // Four colours tell the corners apart: red top left, yellow top right, blue bottom left
        // and green bottom right. A flip or a swap of channels would change the order expected
        // below. Alpha is 0, yet the file must come out opaque.
        var picture = new PixelTexture(Width, Height, format == ImageFormat.Exr ? PixelFormat.Hdr : PixelFormat.Color)
            .Fill((x, y) => new Color(y > 0.5f ? 1 : 0, x > 0.5f ? 1 : 0, y < 0.5f && x < 0.5f ? 1 : 0, A: 0));
        var file = Write(picture, format, extension);

        Assert.Equal("70x37 true 100 110 001 010", OtherProgram.Describe(file));
    }

    [Fact]
    public void An_exr_file_is_zipped_floats_and_keeps_light_above_white()
    {
        const float brightness = 123.456f;
        var picture = new PixelTexture(Width, Height, PixelFormat.Hdr).Fill((_, _) => new Color(brightness, 0, 0));
        var file = Write(picture, ImageFormat.Exr, "exr");

        var header = OtherProgram.Run("exrheader", file);

        Assert.Contains("zip, multi-scanline blocks", header);
        Assert.Contains("R, 32-bit floating-point", header);
        // The count tries every byte offset and must still come to exactly 70 x 37 = 2,590, one
        // for each pixel's red.
        Assert.Equal(Width * Height, OtherProgram.CountInExr(file, brightness));
    }

    /// <summary>
    /// The stream is closed on return, so the file is complete before another program opens it.
    /// </summary>
    private string Write(PixelTexture picture, ImageFormat format, string extension)
    {
        var path = Path.Combine(_folder.FullName, $"picture.{extension}");
        using var file = File.Create(path);
        new ImageEncoder().Encode(picture, format, file);
        return path;
    }
}
