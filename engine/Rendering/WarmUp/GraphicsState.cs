namespace QuenliRoads.Engine;

/// <summary>What a driver compiles a program for: a shader's variant, a render state and a kind of target.</summary>
/// <param name="Target">None for the window.</param>
internal readonly record struct GraphicsState(Shader Shader, Keywords Variant, RenderState State, TargetKind? Target);

internal readonly record struct TargetKind(PixelFormat Format, bool HasDepth)
{
    public static TargetKind? Of(RenderTexture? target) => target is null ? null : new(target.Format, target.Depth is not null);
}
