namespace QuenliRoads.Engine;

/// <summary>One way of drawing a camera's picture; see <see cref="Camera.RendererIndex"/>.</summary>
public sealed record RendererProfile
{
    /// <summary>The layers that it draws by itself. The camera's other layers are left to queued passes.</summary>
    public int LayerMask { get; init; } = Layers.Everything;

    /// <summary>Lowers the camera's shadow distance.</summary>
    public float ShadowDistance { get; init; } = float.PositiveInfinity;
}
