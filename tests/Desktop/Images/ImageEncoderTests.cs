using System.Diagnostics;
using System.Runtime.InteropServices;

namespace QuenliRoads.Desktop.Tests;

/// <summary>The files are read back by programs that share no code with ours: ImageMagick and OpenEXR's own tools.</summary>
public sealed class ImageEncoderTests : IDisposable
{
    // Neither side is a multiple of a JPEG or an EXR block.
    private const int Width = 70;
    private const int Height = 37;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quenli-roads-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData(ImageFormat.Png, "png")]
    [InlineData(ImageFormat.Jpeg, "jpg")]
    [InlineData(ImageFormat.Tga, "tga")]
    [InlineData(ImageFormat.Exr, "exr")]
    public void A_picture_is_read_back_upright_and_in_its_colours(ImageFormat format, string extension)
    {
        var picture = new PixelTexture(Width, Height, format == ImageFormat.Exr ? PixelFormat.Hdr : PixelFormat.Color)
            .Fill((x, y) => new Color(y > 0.5f ? 1 : 0, x > 0.5f ? 1 : 0, y < 0.5f && x < 0.5f ? 1 : 0, A: 0));
        var file = Write(picture, format, extension);

        static string Corner(int x, int y) =>
            string.Concat("rgb".Select(channel => $"%[fx:round(p{{{x},{y}}}.{channel})]"));
        var query =
            $"%w %h %[opaque] {Corner(0, 0)} {Corner(Width - 1, 0)} {Corner(0, Height - 1)} {Corner(Width - 1, Height - 1)}";

        Assert.Equal(
            "70 37 true 100 110 001 010", Run("convert", file, "-auto-orient", "-format", query, "info:"), ignoreCase: true);
    }

    [Fact]
    public void An_exr_file_is_zipped_floats_and_keeps_light_above_white()
    {
        const float brightness = 123.456f;
        var picture = new PixelTexture(Width, Height, PixelFormat.Hdr).Fill((_, _) => new Color(brightness, 0, 0));
        var (file, unpacked) = (Write(picture, ImageFormat.Exr, "exr"), Path.Combine(_folder.FullName, "unpacked.exr"));

        var header = Run("exrheader", file);
        Run("exrmaketiled", "-z", "none", file, unpacked);

        Assert.Contains("zip, multi-scanline blocks", header);
        Assert.Contains("R, 32-bit floating-point", header);
        Assert.Equal(Width * Height, File.ReadAllBytes(unpacked).AsSpan().Count(MemoryMarshal.AsBytes<float>([brightness])));
    }

    private static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output;
    }

    private string Write(PixelTexture picture, ImageFormat format, string extension)
    {
        var path = Path.Combine(_folder.FullName, $"picture.{extension}");
        using var file = File.Create(path);
        new ImageEncoder().Encode(picture, format, file);
        return path;
    }
}
