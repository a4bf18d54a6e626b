namespace QuenliRoads.Content;

/// <summary>The game itself: the streamed island, and everything on and above it.</summary>
public static class WorldScene
{
    public static SceneDefinition Definition { get; } = new("World", Build);

    private static void Build(Scene scene)
    {
        var (player, camera) = Placeholders.AddViewer();
        Placeholders.AddSky(scene);
        Placeholders.AddSea(scene);
        GameShell.AddToWorld();
        LoadingScreen.Add();
        Streaming.Add(player, camera);
    }
}
