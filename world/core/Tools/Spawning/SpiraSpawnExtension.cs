namespace QuenliRoads.World;

/// <summary>
/// The link to the Spira spawner. That tool is not part of the game, so all this can do is to remove what it left.
/// </summary>
public sealed class SpiraSpawnExtension : Component, ISpawnExtension
{
    public Template? m_spiraSpawnerPrefab;

    string ISpawnExtension.Name => "SpiraSpawnExtension";
    public bool AffectsHeights => false;
    public bool AffectsTextures => false;

    public void Init(Spawner spawner)
    {
    }

    public void Spawn(Spawner spawner, SceneObject target, int ruleIndex, int instanceIndex, SpawnExtensionInfo info)
    {
    }

    public void Delete(SceneObject target) => target.DestroyNow();

    public void Close()
    {
    }
}
