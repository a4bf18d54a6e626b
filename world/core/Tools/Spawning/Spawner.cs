using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>
/// Places resources on the terrains around it. The placing is an editor's work; finding the terrain and clearing are here.
/// </summary>
public partial class Spawner : Component
{
    public SpawnerSettings m_settings { get => field = field.OrNull() ?? new(); set; }

    /// <summary>
    /// Destroys the objects that a rule has placed on every live terrain, or on one, which by default is the spawner's own.
    /// </summary>
    public static void ClearGameObjectsForRule(Spawner spawner, SpawnRule rule, bool allTerrains = true, Terrain? terrain = null)
    {
        if (PrototypeName(spawner.m_settings.m_resources, rule) is not { } name)
            return;

        Terrain?[] terrains = allTerrains ? [.. Terrain.All] : [terrain.OrNull() ?? spawner.GetCurrentTerrain()];
        foreach (var each in terrains.OfType<Terrain>())
        {
            var target = QuenliUtils.GetGOSpawnTarget(rule, name, each);
            if (allTerrains || rule.m_goSpawnTargetMode != SpawnerTargetMode.SingleTransform)
                target.DestroyNow();
            else
                DestroyChildrenOn(each, target);
        }

        rule.m_spawnedInstances = 0;
    }

    /// <summary>The terrain under or nearest to the spawner, of the kind that it works on.</summary>
    public Terrain? GetCurrentTerrain()
    {
        var terrain = TerrainHelper.GetTerrain(Transform.Position, m_settings.m_isWorldmapSpawner);
        m_lastActiveTerrainSize = terrain?.Data?.Size.X ?? m_lastActiveTerrainSize;
        return terrain;
    }

    /// <summary>Has each spawn extension of a rule delete its work on every live terrain.</summary>
    public void ClearSpawnExtensionsForRule(SpawnRule rule, SpawnerSettings? settings = null)
    {
        var prototypes = (settings ?? m_settings).m_resources.m_spawnExtensionPrototypes;
        if (prototypes.ElementAtOrDefault(rule.m_resourceIdx) is not { } prototype)
            return;

        var extensions = prototype.m_instances
            .SelectMany(instance => instance.m_spawnerPrefab?.Components.ToArray() ?? [])
            .OfType<ISpawnExtension>();
        foreach (var extension in extensions)
        {
            foreach (var terrain in Terrain.All.ToArray())
                extension.Delete(QuenliUtils.GetGOSpawnTarget(rule, prototype.m_name, terrain));
        }
    }

    // None when there is nothing to clear.
    private static string? PrototypeName(QuenliResource resources, SpawnRule rule)
    {
        var index = rule.m_resourceIdx;
        return rule.m_resourceType switch
        {
            SpawnerResourceType.GameObject => resources.m_gameObjectPrototypes.ElementAtOrDefault(index)?.m_name
                ?? Missing("Could not find prototype info trying to delete Game Objects from rule "),
            SpawnerResourceType.SpawnExtension => resources.m_spawnExtensionPrototypes.ElementAtOrDefault(index)?.m_name
                ?? Missing("Could not find prototype info trying to delete Spawn Extensions Game Objects from rule "),
            SpawnerResourceType.Probe when index >= resources.m_probePrototypes.Length => null,
            SpawnerResourceType.Probe => resources.m_probePrototypes.ElementAtOrDefault(index)?.m_name
                ?? Missing("Could not find prototype info trying to delete probes from rule "),
            _ => "",
        };

        string? Missing(string error)
        {
            Log.Error(error + rule.m_name);
            return null;
        }
    }

    private static void DestroyChildrenOn(Terrain terrain, SceneObject parent)
    {
        for (var i = parent.Transform.Children.Length - 1; i >= 0; i--)
        {
            var child = parent.Transform.Children[i];
            if (terrain.Spans(child.Position))
                child.Object.DestroyNow();
        }
    }
}
