namespace QuenliRoads.Content;

/// <summary>The renderers that cameras choose from, and their indices.</summary>
public static class HubRenderers
{
    public const int Standard = 0;

    /// <summary>For the second picture of a frame, which has to be cheap.</summary>
    public const int Portal = 1;

    /// <summary>Leaves the backdrop to the pass that draws it through the windows.</summary>
    public const int Cockpit = 2;

    public static IReadOnlyList<RendererProfile> All { get; } =
    [
        new(),
        new() { ShadowDistance = 40 },
        new() { LayerMask = ~Layers.MaskOf(GameLayers.Backdrop) },
    ];
}
