/*
 * Draws a material over a camera's picture by two routes that meet in Draw. Execute draws at once
 * from the pass's own properties; RecordRenderGraph copies the flip setting and the target into a
 * step's data, from which ExecuteRenderGraph draws later. The material is not copied: both routes
 * read it from the pass, so it must still be set when they draw.
 */
namespace QuenliRoads.Showcase;

/// <summary>Covers a camera's picture with a material. This half holds the settings and the compatibility path.</summary>
public abstract class FullscreenPassBase : RenderPass
{
    public static Keywords yFlipKeyword { get; } = "_FLIPY";

    public Material? material { get => field.OrNull(); set; }
    public bool hasYFlipKeyword { get; set; }
    public string passName { get; set; } = "Fullscreen Pass";
    public PassInputs inputRequirements { get; set; }

    public override void Execute(RenderContext context) => Draw(context, hasYFlipKeyword);

    private protected void Draw(RenderContext context, bool setsFlip)
    {
        if (setsFlip)
            material.Required().Properties.SetKeyword(yFlipKeyword, context.IsProjectionFlipped);
        context.DrawFullscreen(material.Required());
    }
}

/// <summary>The render graph's half of a fullscreen pass.</summary>
public class FullscreenPassBase<TData> : FullscreenPassBase
    where TData : FullscreenPassDataBase, new()
{
    private readonly Action<TData, RenderContext> _execute;

    /// <summary>
    /// Binds to a subclass's override if there is one, and lets all recordings reuse one delegate.
    /// </summary>
    public FullscreenPassBase() => _execute = ExecuteRenderGraph;

    public override void RecordRenderGraph(RenderGraph graph, RenderContext frame)
    {
        var data = graph.AddStep(passName, inputRequirements, _execute);
        data.cameraData = frame.Camera;
        data.hasYFlipKeyword = hasYFlipKeyword;
        // Without the colour input this is null, and ExecuteRenderGraph then leaves the flip
        // keyword untouched.
        data.textureHandle = inputRequirements.HasFlag(PassInputs.Color) ? frame.Target : null;
    }

    public virtual void ExecuteRenderGraph(TData data, RenderContext context) =>
        Draw(context, data is { hasYFlipKeyword: true, textureHandle: not null });
}
