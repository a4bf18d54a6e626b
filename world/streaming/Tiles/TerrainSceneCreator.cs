namespace QuenliRoads.World;

/// <summary>Saves terrains as scenes of their own. That takes an editor, so in the game every operation does nothing.</summary>
public sealed class TerrainSceneCreator : Component
{
    public static TerrainScene? CreateTerrainScene(Scene mainScene, TerrainSceneStorage storage, Terrain terrain) => null;

    public static void CopyLightingSettingsToNewScene(Scene from, Scene to)
    {
    }

    public static bool CreateReplacementScene(TerrainScene tile, SceneObject replacement) => false;

    public static bool CreateBackupScene(TerrainScene tile) => false;
}
