namespace QuenliRoads.Content;

/// <summary>
/// Paints the world's slowest textures on a worker while the player looks at the menu, which takes a second off Play. They
/// are kept for the life of the process, and a scene that needs one sooner simply waits for it.
/// </summary>
internal sealed class HeadStart : Component
{
    // The menu's own first frames come first.
    private const float Delay = 0.2f;

    protected override void OnStart() => CallAfter(Delay, static () => Task.Run(static () =>
    {
        CloudDomes.PaintAhead();
        WaterTextures.PaintAhead();
    }));
}
