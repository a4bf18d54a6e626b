/*
 * Removes what spawners have placed, by type of resource and on chosen terrains. ClearSpawns turns
 * the scope into terrain names, picks the method that clears the type, and runs it on each
 * terrain, directly or through the tile loader in a streamed world. Trees and details are matched
 * by the terrain's own prototype indices, which KindsOf works out. Scene objects are instead
 * cleared rule by rule, with RulesOf supplying the rules and Spawner doing the removal.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>The terrains from which spawns are cleared.</summary>
public enum ClearSpawnFor { CurrentTerrainOnly, AllTerrains }

/// <summary>Whose spawns are cleared.</summary>
public enum ClearSpawnFrom { AnySource, OnlyThisSpawner }

// Removing what spawners have placed.
public sealed partial class TerrainHelper
{
    /// <summary>Clears one type of resource from the named terrains, or else from those that the scope takes in.</summary>
    public static void ClearSpawns(
        SpawnerResourceType resourceType, ClearSpawnFor clearSpawnFor, ClearSpawnFrom clearSpawnFrom,
        List<string>? terrainNames = null, Spawner? spawner = null)
    {
        // A list from the caller wins over the scope, even an empty one.
        terrainNames ??= TerrainNames(clearSpawnFor, spawner);
        Action<Terrain, Spawner?, ClearSpawnFrom>? clear = resourceType switch
        {
            SpawnerResourceType.TerrainTexture =>
                throw new NotSupportedException("Clearing of Textures is currently not supported via the terrain helper"),
            SpawnerResourceType.StampDistribution =>
                throw new NotSupportedException("Clearing of Stamps is currently not supported via the terrain helper"),
            SpawnerResourceType.TerrainDetail => ClearDetailsOnSingleTerrain,
            SpawnerResourceType.TerrainTree => ClearTreesOnSingleTerrain,
            SpawnerResourceType.GameObject or SpawnerResourceType.Probe => ClearGameObjectsOnSingleTerrain,
            SpawnerResourceType.SpawnExtension => ClearSpawnExtensionsOnSingleTerrain,
            _ => null,
        };
        // Types without a clearing method end here quietly, unlike textures and stamps, which
        // throw above.
        if (clear is null)
            return;

        if (QuenliUtils.HasDynamicLoadedTerrains())
        {
            QuenliUtils.CallFunctionOnDynamicLoadedTerrains(each => clear(each, spawner, clearSpawnFrom), true, terrainNames);
            return;
        }

        // Names that match no object, or an object without a Terrain, are skipped without an
        // error.
        foreach (var terrain in terrainNames.Select(name => Find.Named(name)?.Get<Terrain>()).OfType<Terrain>())
            clear(terrain, spawner, clearSpawnFrom);
    }

    public static void ClearTreesOnSingleTerrain(Terrain terrain, Spawner? spawner, ClearSpawnFrom from)
    {
        var data = terrain.Data.Required();
        var kinds = KindsOf(spawner, from, SpawnerResourceType.TerrainTree, terrain);
        // With kinds {1}, trees of kinds 0, 1, 1 and 2 are cut down to those of kinds 0 and 2.
        // Null clears them all.
        data.Trees = kinds is null ? [] : [.. data.Trees.Where(tree => !kinds.Contains(tree.Kind))];
    }

    public static void ClearDetailsOnSingleTerrain(Terrain terrain, Spawner? spawner, ClearSpawnFrom from)
    {
        var data = terrain.Data.Required();
        // A new array is all zeros, so writing it over a layer leaves no details there. One grid
        // serves each layer.
        var empty = new byte[data.DetailResolution, data.DetailResolution];
        var layers = KindsOf(spawner, from, SpawnerResourceType.TerrainDetail, terrain);
        foreach (var layer in layers ?? Enumerable.Range(0, data.DetailKinds.Count))
            data.WriteDetails(layer, empty);
    }

    public static void ClearGameObjectsOnSingleTerrain(Terrain terrain, Spawner? spawner, ClearSpawnFrom from)
    {
        foreach (var (owner, rule) in RulesOf(spawner, from))
        {
            var type = rule.m_resourceType;
            // Requests for game objects and for probes both come here, and either one clears all
            // three of these types.
            if (type is SpawnerResourceType.GameObject or SpawnerResourceType.SpawnExtension or SpawnerResourceType.Probe)
                Spawner.ClearGameObjectsForRule(owner, rule, allTerrains: false, terrain);
        }
    }

    public static void ClearSpawnExtensionsOnSingleTerrain(Terrain terrain, Spawner? spawner, ClearSpawnFrom from)
    {
        foreach (var (owner, rule) in RulesOf(spawner, from))
        {
            // The extensions delete their own work first. The second call then removes the rule's
            // spawn target for this terrain, or in SingleTransform mode just the children that
            // stand on it.
            owner.ClearSpawnExtensionsForRule(rule);
            Spawner.ClearGameObjectsForRule(owner, rule, allTerrains: false, terrain);
        }
    }

    private static List<string> TerrainNames(ClearSpawnFor scope, Spawner? spawner)
    {
        // With no spawner, or no terrain found for it, the list is empty and nothing is cleared.
        if (scope == ClearSpawnFor.CurrentTerrainOnly)
            return spawner?.GetCurrentTerrain() is { } current ? [current.Name] : [];
        if (!QuenliUtils.HasDynamicLoadedTerrains())
            return [.. Terrain.All.Select(terrain => terrain.Name)];

        // The result is dropped; the call makes sure that a session manager exists before the
        // tiles are read.
        QuenliSessionManager.GetSessionManager();
        return [.. TerrainLoaderManager.TerrainScenes.Select(tile => tile.GetTerrainName())];
    }

    // The terrain's indices of what one spawner places, or none when everybody's spawns are meant.
    private static HashSet<int>? KindsOf(Spawner? spawner, ClearSpawnFrom from, SpawnerResourceType type, Terrain terrain)
    {
        if (from == ClearSpawnFrom.AnySource || spawner?.m_settings is not { } settings)
            return null;

        // Rules whose indices come out as 2, -1 and 2 give the set {2}. If no rule matches, the
        // set is empty, not null, and the callers then remove nothing.
        return settings.m_spawnerRules
            .Where(rule => rule.m_resourceType == type)
            .Select(rule => settings.m_resources.PrototypeIdxInTerrain(type, rule.m_resourceIdx, terrain))
            .Where(index => index >= 0)
            .ToHashSet();
    }

    private static IEnumerable<(Spawner Owner, SpawnRule Rule)> RulesOf(Spawner? spawner, ClearSpawnFrom from)
    {
        var owners = from == ClearSpawnFrom.AnySource
            ? Find.All<Spawner>(includeInactive: true).ToList()
            : spawner is null ? [] : [spawner];
        // The owners are listed up front, but their rules are read while the caller loops, so a
        // clearing step must not add or remove rules of the spawner in hand.
        return owners.SelectMany(owner => owner.m_settings.m_spawnerRules.Select(rule => (owner, rule)));
    }
}
