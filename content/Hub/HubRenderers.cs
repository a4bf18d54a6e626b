namespace QuenliRoads.Content;

/// <summary>The renderers that cameras choose from, and their indices.</summary>
public static class HubRenderers
{
    public const int Standard = 0;

    /// <summary>For the second picture of a frame, which has to be cheap.</summary>
    public const int Portal = 1;

    /// <summary>Draws no shadows, which would crawl over a cabin that never stops turning.</summary>
    public const int Cockpit = 2;

    /// <summary>Each leaves the backdrop to the pass that draws it through the windows.</summary>
    public static IReadOnlyList<RendererProfile> All { get; } =
    [
        Plain,
        Plain with { ShadowDistance = 40 },
        Plain with { ShadowDistance = 0 },
    ];

    private static RendererProfile Plain => new() { LayerMask = ~Layers.MaskOf(GameLayers.Backdrop) };
}
