namespace QuenliRoads.Engine;

/// <summary>
/// A texture to draw into. It lives on the device alone, so destroy it when done. A camera leaves linear light in an
/// <see cref="PixelFormat.Hdr"/> one, and the finished picture, as the window would show it, in the byte formats.
/// </summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height, PixelFormat format = PixelFormat.Hdr, bool hasDepth = false)
        : base(width, height, format)
    {
        Depth = hasDepth ? new RenderTexture(width, height, PixelFormat.Depth) { Filter = TextureFilter.Nearest } : null;
    }

    /// <summary>The depth and stencil that go with this target.</summary>
    public RenderTexture? Depth { get; }

    /// <summary>Copies the contents from the device. It waits for all drawing to finish, so it is not for every frame.</summary>
    public PixelTexture ReadPixels() => Graphics.ReadPixels(this);

    private protected override void TearDown() => Depth?.DestroyNow();
}
