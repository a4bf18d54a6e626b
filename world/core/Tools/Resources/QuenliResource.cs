/*
 * Holds the prototypes by kind and translates an index into these arrays into the index that a
 * terrain uses for the same layer, detail or tree. PrototypeIdxInTerrain picks the array by
 * resource type, and IndexIn searches the terrain's own list.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>The prototypes that a spawner's rules choose from.</summary>
public sealed class QuenliResource
{
    public ResourceProtoTexture?[] m_texturePrototypes = [];
    public ResourceProtoDetail?[] m_detailPrototypes = [];
    public ResourceProtoTree?[] m_treePrototypes = [];
    public ResourceProtoGameObject?[] m_gameObjectPrototypes = [];
    public ResourceProtoSpawnExtension?[] m_spawnExtensionPrototypes = [];
    public ResourceProtoProbe?[] m_probePrototypes = [];
    public ResourceProtoStamp?[] m_stampDistributionPrototypes = [];
    public ResourceProtoTerrainModifierStamp?[] m_terrainModifierStampPrototypes = [];
    public ResourceProtoWorldBiomeMask?[] m_worldBiomeMaskPrototypes = [];

    /// <summary>
    /// A resource's index among a terrain's layers, details or trees, or -1. By default the terrain is the active one.
    /// </summary>
    public int PrototypeIdxInTerrain(SpawnerResourceType resourceType, int resourceIdx, Terrain? terrain = null)
    {
        if ((terrain.OrNull() ?? Terrain.Active)?.Data is not { } data)
            return -1;

        // An index out of range, an empty slot and a prototype without a layer or kind all yield
        // null, and so -1. If texture 2 uses the terrain's first layer, the result is 0.
        return resourceType switch
        {
            SpawnerResourceType.TerrainTexture =>
                IndexIn(data.Layers, m_texturePrototypes.ElementAtOrDefault(resourceIdx)?.m_layer),
            SpawnerResourceType.TerrainDetail =>
                IndexIn(data.DetailKinds, m_detailPrototypes.ElementAtOrDefault(resourceIdx)?.m_kind),
            SpawnerResourceType.TerrainTree => IndexIn(data.TreeKinds, m_treePrototypes.ElementAtOrDefault(resourceIdx)?.m_kind),
            _ => -1,
        };
    }

    /// <summary>
    /// Copied to a list because IReadOnlyList has no IndexOf; the first match wins.
    /// </summary>
    private static int IndexIn<T>(IReadOnlyList<T> kinds, T? kind)
        where T : class => kind is null ? -1 : kinds.ToList().IndexOf(kind);
}
