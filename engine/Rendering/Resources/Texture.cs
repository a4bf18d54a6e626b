namespace QuenliRoads.Engine;

/// <summary>A picture that shaders can read. Row 0 is the bottom one.</summary>
public abstract class Texture : GraphicsResource
{
    private protected Texture(int width, int height, PixelFormat format)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, Format) = (width, height, format);
    }

    public int Width { get; }

    public int Height { get; }

    public PixelFormat Format { get; }

    public TextureFilter Filter { get; init; } = TextureFilter.Linear;

    /// <summary>Whether coordinates beyond 0..1 tile; otherwise they take the edge.</summary>
    public bool Repeats { get; init; }
}

public enum PixelFormat
{
    /// <summary>Four bytes of sRGB, which shaders read in linear space.</summary>
    Color,

    /// <summary>Four bytes that shaders read and write as they are.</summary>
    Data,

    /// <summary>One byte, read as red.</summary>
    Mask,

    /// <summary>Four floats of linear light; the device keeps them at half precision.</summary>
    Hdr,

    /// <summary>One float at full precision, read as red.</summary>
    Float,

    /// <summary>Depth, with stencil beside it.</summary>
    Depth,

    /// <summary>Depth that shaders compare against.</summary>
    Shadow,

    /// <summary>
    /// Four bytes of sRGB that shaders write linear light into and read it back from: a picture in which nothing is brighter
    /// than white.
    /// </summary>
    Ldr,
}

public enum TextureFilter
{
    Nearest,
    Linear,

    /// <summary>Linear within the nearest mip level: half the reads of <see cref="Trilinear"/>.</summary>
    Mipmapped,
    Trilinear,
}
