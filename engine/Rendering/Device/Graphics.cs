namespace QuenliRoads.Engine;

/// <summary>Direct drawing, for passes and the UI. Wherever a target is none, it is the window.</summary>
public static class Graphics
{
    private static readonly PropertyId _source = "uSource";
    private static readonly PropertyId _sourceSize = "uSourceSize";
    private static readonly PropertyId _targetSize = "uTargetSize";
    private static readonly Instance[] _untransformed = [Instance.Identity];

    private static readonly Mesh _screenTriangle = new(
        [new() { Position = new(-1, -1, 0) }, new() { Position = new(-1, 3, 0) }, new() { Position = new(3, -1, 0) }], [0, 1, 2]);

    public static IGraphicsDevice Device => Host.Current.Setup.Graphics;

    public static PipelineKind Pipeline => Host.Current.Setup.Pipeline;

    /// <summary>None in a run without the device that writes image files.</summary>
    public static IImageEncoder? ImageEncoder => Host.Current.Setup.ImageEncoder;

    /// <summary>While set, it gathers the state of every draw.</summary>
    internal static HashSet<GraphicsState>? Trace
    {
        get => PerRun<Tracing>.Value.States;
        set => PerRun<Tracing>.Value.States = value;
    }

    /// <summary>What the current target is, as far as a driver compiles for it.</summary>
    internal static TargetKind? CurrentTarget => PerRun<Tracing>.Value.Target;

    public static void SetTarget(RenderTexture? target)
    {
        Device.SetTarget(target);
        PerRun<Tracing>.Value.Target = TargetKind.Of(target);
        Shader.Globals.Set(_targetSize, SizeAndInverse(target?.Width ?? Screen.Width, target?.Height ?? Screen.Height));
    }

    /// <summary>Draws a mesh where its vertices say, into the current target.</summary>
    public static void Draw(Mesh mesh, Material material, PropertySet? overrides = null, Range? indices = null) =>
        Submit(new DrawCall(mesh, material, _untransformed) { Overrides = overrides, Indices = indices ?? Range.All });

    /// <summary>Covers the current target with one triangle, at the far plane, in the material's own state.</summary>
    public static void DrawFullscreen(Material material) => Draw(_screenTriangle, material);

    /// <summary>Covers a target with a material that reads the source as <c>uSource</c>, or with the source itself.</summary>
    public static void Blit(Texture source, RenderTexture? destination, Material? material = null)
    {
        material ??= PerRun<State>.Value.Copy;
        SetTarget(destination);
        Shader.Globals.Set(_source, source);
        Shader.Globals.Set(_sourceSize, SizeAndInverse(source.Width, source.Height));
        Submit(new DrawCall(_screenTriangle, material, _untransformed)
        {
            State = RenderState.Overlay with { Blend = material.State.Blend },
        });
    }

    /// <summary>A target from a pool, with any contents. Hand it back with <see cref="Return"/>.</summary>
    public static RenderTexture Borrow(int width, int height, PixelFormat format = PixelFormat.Hdr, bool hasDepth = false) =>
        PerRun<TargetPool>.Value.Borrow(Math.Max(width, 1), Math.Max(height, 1), format, hasDepth);

    public static void Return(RenderTexture? borrowed) => PerRun<TargetPool>.Value.Return(borrowed);

    /// <summary>Copies a target from the device. The window holds its whole picture only at the end of a frame.</summary>
    public static PixelTexture ReadPixels(RenderTexture? source)
    {
        var pixels = new PixelTexture(
            source?.Width ?? Screen.Width, source?.Height ?? Screen.Height, source?.Format ?? PixelFormat.Color);
        Device.Read(source, pixels);
        return pixels;
    }

    /// <summary>Every draw that is meant to be seen goes through here.</summary>
    internal static void Submit(in DrawCall call)
    {
        var tracing = PerRun<Tracing>.Value;
        tracing.States?.Add(new GraphicsState(call.Material.Shader, call.Variant, call.State, tracing.Target));
        Device.Draw(call);
    }

    private static Vector4 SizeAndInverse(int width, int height) => new(width, height, 1f / width, 1f / height);

    private sealed class Tracing
    {
        public HashSet<GraphicsState>? States { get; set; }
        public TargetKind? Target { get; set; }
    }

    private sealed class State
    {
        public Material Copy { get; } = new("Post/Copy");
    }
}
