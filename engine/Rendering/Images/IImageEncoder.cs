namespace QuenliRoads.Engine;

/// <summary>The device that writes pictures in the formats that other programs read.</summary>
public interface IImageEncoder
{
    /// <summary>EXR takes a <see cref="PixelFormat.Hdr"/> picture, the others a byte one. All are written opaque.</summary>
    void Encode(PixelTexture image, ImageFormat format, Stream output);
}

public enum ImageFormat
{
    Png,
    Jpeg,
    Tga,
    Exr,
}
