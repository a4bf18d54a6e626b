namespace QuenliRoads.Engine;

/// <summary>The view in every direction from one point, in linear light. It lives on the device alone.</summary>
public sealed class CubeTexture : Texture
{
    public const int FaceCount = 6;

    public CubeTexture(int size)
        : base(size, size, PixelFormat.Hdr)
    {
        Filter = TextureFilter.Mipmapped;
    }

    /// <summary>How a camera must be turned to see a face: +x, -x, +y, -y, +z, -z.</summary>
    internal static Quaternion FaceRotation(int face) => face switch
    {
        0 => Quaternion.Euler(0, 90, 0),
        1 => Quaternion.Euler(0, -90, 0),
        2 => Quaternion.Euler(-90, 0, 0),
        3 => Quaternion.Euler(90, 0, 0),
        4 => Quaternion.Identity,
        _ => Quaternion.Euler(0, 180, 0),
    };
}
