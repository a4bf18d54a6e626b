namespace QuenliRoads.Engine;

/// <summary>Extra drawing within a camera's picture; see <see cref="Camera.Enqueue"/>.</summary>
public abstract class RenderPass
{
    /// <summary>When it runs; see <see cref="PassOrder"/>. Equal orders run as they were queued.</summary>
    public int Order { get; set; }

    /// <summary>Called with the camera's target set. Whatever target the pass leaves set, the camera's is put back.</summary>
    public abstract void Execute(RenderContext context);
}

/// <summary>The ordering numbers of the moments between a camera's own stages.</summary>
public static class PassOrder
{
    public const int BeforeOpaques = 250;
    public const int AfterOpaques = 300;
    public const int AfterSky = 400;
    public const int BeforeTransparents = 450;
    public const int AfterTransparents = 500;
    public const int BeforePostProcessing = 550;
}
