/*
 * Both ways of drawing, directly and through the render graph, ask the camera's volumes first and
 * go on to the base pass only if the outline is on, so for other cameras nothing is recorded.
 */
namespace QuenliRoads.Showcase;

/// <summary>Draws only for a camera whose volumes switch the outline on.</summary>
public sealed class CockpitOutlinePass : FullscreenPassBase<FullscreenPassDataBase>
{
    public static bool IsOutlineEnabled(Camera camera) => camera.Volumes.Get<OutlineVolumeComponent>().Enabled.Value;

    public override void Execute(RenderContext context)
    {
        if (IsOutlineEnabled(context.Camera))
            base.Execute(context);
    }

    public override void RecordRenderGraph(RenderGraph graph, RenderContext frame)
    {
        if (IsOutlineEnabled(frame.Camera))
            base.RecordRenderGraph(graph, frame);
    }
}
