namespace QuenliRoads.Game;

/// <summary>The main menu's play and exit buttons.</summary>
public sealed class CodigoPlay : Component
{
    private const int WorldBuildIndex = 1;

    public void CambiarEcena() => Scenes.Load(WorldBuildIndex);

    public void Exit()
    {
        Log.Info("Saliendo del juego...");
        Application.Quit();
    }
}
