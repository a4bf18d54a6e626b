namespace QuenliRoads.Content;

/// <summary>
/// Paints the world's slowest textures and generates the first tiles on workers while the player looks at the menu, which
/// takes seconds off Play. The textures are kept for the life of the process, and a scene that needs one sooner simply
/// waits for it.
/// </summary>
internal sealed class HeadStart : Component
{
    // The menu's own first frames come first.
    private const float Delay = 0.2f;

    // Side by side: one after another, they took longer than a player spends on the menu, and the sea waited for them. Each
    // is queued before the tiles around the depot, which Play would otherwise wait a second or two for: a texture queued
    // behind them waited for all of them, and the world's scene waited for it.
    protected override void OnStart() => CallAfter(Delay, static () =>
    {
        Task.Run(CloudDomes.PaintAhead);
        Task.Run(WaterTextures.PaintAhead);
        Streaming.PrepareAhead(Island.Depot.Position);
    });
}
