namespace QuenliRoads.Engine;

/// <summary>How a draw meets what is in the target already. The default is an ordinary opaque surface.</summary>
public readonly record struct RenderState
{
    /// <summary>Blends over the scene, is hidden by it, and hides nothing itself.</summary>
    public static RenderState Transparent => new() { Blend = BlendMode.Alpha, KeepsDepth = true };

    /// <summary>Pays no heed to depth or facing: for the UI and for fullscreen passes.</summary>
    public static RenderState Overlay => new() { Depth = DepthTest.Always, KeepsDepth = true, Cull = CullMode.None };

    public BlendMode Blend { get; init; }

    public CullMode Cull { get; init; }

    public DepthTest Depth { get; init; }

    /// <summary>Leaves the depth buffer as it is.</summary>
    public bool KeepsDepth { get; init; }

    /// <summary>Leaves the colours as they are.</summary>
    public bool KeepsColor { get; init; }

    /// <summary>Pushes the surface away by this many depth steps; a negative one keeps a decal in front of its ground.</summary>
    public float DepthBias { get; init; }

    public Stencil Stencil { get; init; }

    /// <summary>The state in which the same surface is drawn into a shadow map.</summary>
    internal RenderState ForShadows => new() { Cull = Cull, DepthBias = 2 };
}

public enum BlendMode
{
    Opaque,
    Alpha,
    Premultiplied,

    /// <summary>Adds the colour times its alpha.</summary>
    Additive,
    Multiply,
}

public enum CullMode
{
    Back,
    Front,
    None,
}

public enum DepthTest
{
    NearerOrEqual,
    Farther,
    Always,
}

public readonly record struct Stencil(StencilMode Mode, int Reference);

public enum StencilMode
{
    Off,

    /// <summary>Writes the reference wherever the draw passes the depth test.</summary>
    Write,

    /// <summary>Draws only where the buffer holds the reference.</summary>
    Equal,
    NotEqual,
}
