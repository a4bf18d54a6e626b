namespace QuenliRoads.World;

/// <summary>Lets another tool do the placing for a spawn rule.</summary>
public interface ISpawnExtension
{
    string Name { get; }
    bool AffectsHeights { get; }
    bool AffectsTextures { get; }

    void Init(Spawner spawner);

    void Spawn(Spawner spawner, SceneObject target, int ruleIndex, int instanceIndex, SpawnExtensionInfo info);

    /// <summary>Removes what was spawned under the target.</summary>
    void Delete(SceneObject target);

    void Close();
}
