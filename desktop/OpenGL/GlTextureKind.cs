using Texture = QuenliRoads.Engine.Texture;

namespace QuenliRoads.Desktop;

/// <summary>
/// What a driver may compile a program differently for in a texture that it reads or draws into: its shape and format,
/// whether its sides are powers of two, its levels and its sampling.
/// </summary>
internal readonly record struct GlTextureKind(
    GlTextureShape Shape, Engine.PixelFormat Format, int Width, int Height, TextureFilter Filter, bool Repeats)
{
    // Sides longer than this are shortened in a stand-in. A power of two stays one, and the rest stay none.
    private const int LongestStandIn = 16;

    public static GlTextureKind Of(Texture texture) => new(
        texture switch
        {
            CubeTexture => GlTextureShape.Cube,
            RenderTexture { Depth: not null } => GlTextureShape.TargetWithDepth,
            RenderTexture => GlTextureShape.Target,
            _ => GlTextureShape.Pixels,
        },
        texture.Format, texture.Width, texture.Height, texture.Filter, texture.Repeats);

    /// <summary>The same kind in the size of its stand-in.</summary>
    public GlTextureKind Shortened() => this with { Width = Shorten(Width), Height = Shorten(Height) };

    /// <summary>A small texture of this kind, which the caller destroys.</summary>
    public Texture StandIn()
    {
        var (width, height) = (Shortened().Width, Shortened().Height);
        return Shape switch
        {
            GlTextureShape.Cube => new CubeTexture(width),
            GlTextureShape.Pixels => new PixelTexture(width, height, Format) { Filter = Filter, Repeats = Repeats },
            _ => new RenderTexture(width, height, Format, Shape == GlTextureShape.TargetWithDepth)
            {
                Filter = Filter,
                Repeats = Repeats,
            },
        };
    }

    private static int Shorten(int side) =>
        BitOperations.IsPow2(side) ? Math.Min(side, LongestStandIn) : Math.Min(side, LongestStandIn - 1);
}

internal enum GlTextureShape
{
    Pixels,
    Target,
    TargetWithDepth,
    Cube,
}
