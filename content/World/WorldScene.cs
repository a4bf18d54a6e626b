/*
 * Assembles the world when the scene definition runs Build. Driving.Add supplies the player,
 * camera and screens, and Sky.Add the profile that ocean and probes take, so both come early.
 * Streaming.Add closes the list because it walks the roots present by then.
 */
namespace QuenliRoads.Content;

/// <summary>The game itself: the streamed island, and everything on and above it.</summary>
public static class WorldScene
{
    public static SceneDefinition Definition { get; } = new("World", Build);

    private static void Build(Scene scene)
    {
        var (player, camera, screens) = Driving.Add(GameShell.AddToWorld());
        var profile = Sky.Add(scene, camera).SceneProfile;
        Landscape.Add(scene);
        Ocean.Add(scene, profile, player, camera);
        Soundscape.Add(scene, player);
        IslandProbes.Add(scene, profile, player);
        DepotShed.Add(player.Transform);
        AmbientParticles.Add();
        RuntimeUi.Add(player, camera, screens);
        LoadingScreen.Add();
        Streaming.Add(player, camera);
    }
}
