/*
 * Keeps culling distances matched to the project's layers and copies terrain loader settings to
 * and from the profile. Assigning CullingProfile refreshes its distances at once, using the layer
 * names stored beside them to find where each layer has moved. The two loader methods mirror each
 * other, so a setting added to one belongs in the other as well. Both do nothing without a loader
 * or without dynamically loaded terrains.
 */
namespace QuenliRoads.World;

// Culling, and the saved settings of the player's terrain loader.
public sealed partial class SceneProfile
{
    public bool m_enableLayerCulling = true;
    public QuenliSceneCullingProfile? m_cullingProfile;
    public bool m_terrainCullingEnabled = true;

    public LoadMode m_terrainLoaderLoadMode;
    public float m_terrainLoaderMinRefreshDistance, m_terrainLoaderMaxRefreshDistance;
    public float m_terrainLoaderMinRefreshMS, m_terrainLoaderMaxRefreshMS;
    public bool m_terrainLoaderFollowTransform;
    public BoundsDouble m_terrainLoaderLoadingBoundsRegular = new();
    public BoundsDouble m_terrainLoaderLoadingBoundsImpostor = new();
    public BoundsDouble m_terrainLoaderLoadingBoundsCollider = new();
    public bool m_terrainLoaderDataInitialized;

    public QuenliSceneCullingProfile? CullingProfile
    {
        get => m_cullingProfile;
        set
        {
            m_cullingProfile = value;
            // Changes the assigned profile object itself, so other holders of the same object see
            // the new distances too.
            RefreshCullingProfileLayers();
        }
    }

    /// <summary>
    /// Lets each distance follow its layer's name, where the layers were renumbered since the profile was made.
    /// </summary>
    public void RefreshCullingProfileLayers()
    {
        if (m_cullingProfile is not { } culling)
            return;

        var names = culling.m_layerNames;
        culling.m_layerDistances = ByCurrentLayers(culling.m_layerDistances, names);
        culling.m_shadowLayerDistances = ByCurrentLayers(culling.m_shadowLayerDistances, names);
        // The names are overwritten last, since both calls above need the old ones. Only the slots
        // that exist on both sides are written; the names array keeps its length.
        for (var layer = 0; layer < Math.Min(Layers.Count, names.Length); layer++)
            names[layer] = Layers.NameOf(layer);
    }

    public void UpdateTerrainLoaderFromProfile(ref TerrainLoader? tl)
    {
        if (tl is null || !QuenliUtils.HasDynamicLoadedTerrains())
            return;
        tl.LoadMode = m_terrainLoaderLoadMode;
        tl.m_minRefreshDistance = m_terrainLoaderMinRefreshDistance;
        tl.m_maxRefreshDistance = m_terrainLoaderMaxRefreshDistance;
        tl.m_minRefreshMS = m_terrainLoaderMinRefreshMS;
        tl.m_maxRefreshMS = m_terrainLoaderMaxRefreshMS;
        tl.m_followTransform = m_terrainLoaderFollowTransform;
        tl.m_loadingBoundsRegular = m_terrainLoaderLoadingBoundsRegular;
        tl.m_loadingBoundsImpostor = m_terrainLoaderLoadingBoundsImpostor;
        tl.m_loadingBoundsCollider = m_terrainLoaderLoadingBoundsCollider;
    }

    public void SaveTerrainLoaderToProfile(TerrainLoader? tl)
    {
        if (tl is null || !QuenliUtils.HasDynamicLoadedTerrains())
            return;
        m_terrainLoaderLoadMode = tl.LoadMode;
        m_terrainLoaderMinRefreshDistance = tl.m_minRefreshDistance;
        m_terrainLoaderMaxRefreshDistance = tl.m_maxRefreshDistance;
        m_terrainLoaderMinRefreshMS = tl.m_minRefreshMS;
        m_terrainLoaderMaxRefreshMS = tl.m_maxRefreshMS;
        m_terrainLoaderFollowTransform = tl.m_followTransform;
        m_terrainLoaderLoadingBoundsRegular = tl.m_loadingBoundsRegular;
        m_terrainLoaderLoadingBoundsImpostor = tl.m_loadingBoundsImpostor;
        m_terrainLoaderLoadingBoundsCollider = tl.m_loadingBoundsCollider;
    }

    /// <summary>
    /// If "Water" was stored at layer 2 with distance 300 and is now layer 4, result[4] becomes
    /// 300. Layer 2, if now unnamed, becomes 0.
    /// </summary>
    private static float[] ByCurrentLayers(float[] distances, string[] storedNames)
    {
        var result = new float[Layers.Count];
        var anyMoved = false;
        for (var layer = 0; layer < Layers.Count; layer++)
        {
            // Unnamed layers all share the empty name, so each of them can only be matched with itself.
            var name = Layers.NameOf(layer);
            // The same position is tried first, then the first stored slot with that name. A name
            // that was never stored gives -1.
            var source = storedNames.ElementAtOrDefault(layer) == name ? layer
                : name == "" ? -1
                : Array.IndexOf(storedNames, name);
            // An index of -1 or one past the end yields 0 here instead of throwing.
            result[layer] = distances.ElementAtOrDefault(source);
            anyMoved |= source >= 0 && source != layer;
        }

        // If no layer moved, the old array is returned untouched, so a layer that was merely
        // renamed keeps its distance. Once any layer has moved, a layer with a name not stored
        // before gets 0.
        return anyMoved ? result : distances;
    }
}
