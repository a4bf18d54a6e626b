namespace QuenliRoads.Engine;

/// <summary>What the renderer needs of a graphics card. Wherever a target is none, it is the window.</summary>
public interface IGraphicsDevice
{
    GraphicsInfo Info { get; }

    /// <summary>False where nobody would see the result: the cameras then raise their hooks, but cull and draw nothing.</summary>
    bool DrawsScenes { get; }

    /// <summary>How many meshes and textures the device holds.</summary>
    int ResourceCount { get; }

    /// <summary>Draws into the whole of a target from now on.</summary>
    void SetTarget(RenderTexture? target);

    /// <summary>In pixels from the bottom left, until the target is next set.</summary>
    void SetViewport(Rect area);

    /// <param name="color">In linear space; none leaves the colours.</param>
    /// <param name="depth">Whether depth and stencil are cleared.</param>
    void Clear(Vector4? color, bool depth);

    void Draw(in DrawCall call);

    /// <summary>
    /// Notes a draw whose program should be compiled by <see cref="WaitForPrepared"/>, as it would be for the draw in the
    /// current target. A device that cannot do better than compiling at the draw itself ignores it.
    /// </summary>
    void Prepare(in DrawCall call)
    {
    }

    /// <summary>Compiles what was prepared, side by side where the device can, and returns when it is ready to draw.</summary>
    void WaitForPrepared()
    {
    }

    /// <summary>Copies colours, scaling them to fit, or depth and stencil between targets of one size.</summary>
    void Copy(RenderTexture source, RenderTexture destination);

    /// <summary>Fills one face of a cube, and its mip levels, with a camera's picture.</summary>
    void Copy(RenderTexture source, CubeTexture destination, int face);

    /// <summary>Fills a texture of the same size with the contents of a target.</summary>
    void Read(RenderTexture? source, PixelTexture destination);

    /// <summary>Called after each frame, to let go of what is no longer in use.</summary>
    void ReleaseUnused();
}

/// <param name="Api">One word for the kind of device.</param>
/// <param name="Name">The card or driver, as it describes itself.</param>
/// <param name="MaxTextureSize">The longest side that a texture or a target may have.</param>
public sealed record GraphicsInfo(string Api, string Name, int MaxTextureSize)
{
    /// <summary>The version of the interface, as the driver gives it.</summary>
    public string Version { get; init; } = "N/A";

    /// <summary>Ten times the version of the shading language; 0 where there is none.</summary>
    public int ShaderLevel { get; init; }

    /// <summary>0 where the driver does not tell.</summary>
    public int MemoryMegabytes { get; init; }

    /// <summary>How many targets one draw can write to.</summary>
    public int MaxTargets { get; init; }

    public bool HasArrayTextures { get; init; }

    /// <summary>For textures whose sides are not powers of two.</summary>
    public Support OddSizeSupport { get; init; }

    /// <summary>For copies from one texture to another.</summary>
    public Support CopySupport { get; init; }
}

public enum Support
{
    None,
    Basic,
    Full,
}
