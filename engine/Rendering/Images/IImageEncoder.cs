namespace QuenliRoads.Engine;

/// <summary>The device that writes pictures in the formats that other programs read.</summary>
public interface IImageEncoder
{
    void Encode(PixelTexture image, ImageFormat format, Stream output);
}

public enum ImageFormat
{
    Png,
}
