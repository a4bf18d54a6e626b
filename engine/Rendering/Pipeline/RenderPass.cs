namespace QuenliRoads.Engine;

/// <summary>Extra drawing within a camera's picture; see <see cref="Camera.Enqueue"/>.</summary>
public abstract class RenderPass
{
    /// <summary>When it runs; see <see cref="PassOrder"/>. Equal orders run as they were queued.</summary>
    public int Order { get; set; }

    /// <summary>What the camera must have ready for it.</summary>
    public PassInputs Inputs { get; set; }

    /// <summary>
    /// Draws at once: the compatibility path. Called with the camera's target set. Whatever target the pass leaves set, the
    /// camera's is put back.
    /// </summary>
    public abstract void Execute(RenderContext context);

    /// <summary>Describes the pass to the render graph; unless overridden, as one call of <see cref="Execute"/>.</summary>
    public virtual void RecordRenderGraph(RenderGraph graph, RenderContext frame) =>
        graph.AddStep<PlainStep>(GetType().Name, PassInputs.Color, PlainStep.Draw).Pass = this;

    private sealed class PlainStep
    {
        public RenderPass? Pass { get; set; }

        public static void Draw(PlainStep step, RenderContext context) => step.Pass?.Execute(context);
    }
}

/// <summary>The parts of a camera's picture that a pass works with. Shaders derive normals and motion from the depth.</summary>
[Flags]
public enum PassInputs
{
    None = 0,
    Depth = 1,
    Normal = 2,
    Color = 4,
    Motion = 8,
}

/// <summary>The ordering numbers of the moments between a camera's own stages.</summary>
public static class PassOrder
{
    public const int AfterOpaques = 300;
    public const int AfterSky = 400;
    public const int BeforeTransparents = 450;
    public const int AfterTransparents = 500;
    public const int BeforePostProcessing = 550;
}
