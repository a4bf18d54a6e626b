/*
 * Picks a writer by format. PNG, JPEG and TGA get 8-bit RGB bytes from RgbFromTheTop, while EXR
 * hands the float picture to ExrWriter, which does its own flipping.
 */
using StbImageWriteSharp;

namespace QuenliRoads.Desktop;

/// <summary>Writes PNG, JPEG, TGA and EXR files.</summary>
public sealed class ImageEncoder : IImageEncoder
{
    private const int JpegQuality = 100;
    private const ColorComponents Channels = ColorComponents.RedGreenBlue;

    public void Encode(PixelTexture image, ImageFormat format, Stream output)
    {
        // Throws when just one of the two holds: an HDR picture goes only to EXR, and EXR takes
        // only HDR. This runs before any output, and the pixel reads below rely on it.
        if (image.Format == PixelFormat.Hdr != (format == ImageFormat.Exr))
            throw new ArgumentException($"A {image.Format} picture cannot be written as {format}.", nameof(image));

        switch (format)
        {
            case ImageFormat.Png:
                new ImageWriter().WritePng(RgbFromTheTop(image), image.Width, image.Height, Channels, output);
                break;
            case ImageFormat.Jpeg:
                new ImageWriter().WriteJpg(RgbFromTheTop(image), image.Width, image.Height, Channels, output, JpegQuality);
                break;
            case ImageFormat.Tga:
                new ImageWriter().WriteTga(RgbFromTheTop(image), image.Width, image.Height, Channels, output);
                break;
            case ImageFormat.Exr:
                ExrWriter.Write(image, output);
                break;
        }
    }

    /// <summary>
    /// Drops alpha and packs three bytes a pixel without row padding.
    /// </summary>
    private static byte[] RgbFromTheTop(PixelTexture image)
    {
        var pixels = image.Read<ByteColor>();
        var rgb = new byte[pixels.Length * 3];
        var next = 0;
        // Rows are stored bottom first, so a picture three rows high is copied as rows 2, 1, 0.
        for (var y = image.Height - 1; y >= 0; y--)
        {
            foreach (var pixel in pixels.Slice(y * image.Width, image.Width))
            {
                rgb[next++] = pixel.R;
                rgb[next++] = pixel.G;
                rgb[next++] = pixel.B;
            }
        }

        return rgb;
    }
}
