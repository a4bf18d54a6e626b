namespace QuenliRoads.World;

/// <summary>
/// One tile of the streamed world: where it lies, which scenes show it, and who wants them. A tile is loaded while some object
/// refers to it. Its regular scene and its impostor are counted apart.
/// </summary>
public sealed partial class TerrainScene
{
    /// <summary>The south-west corner, in world coordinates.</summary>
    public Vector3Double m_pos;

    /// <summary>In world coordinates. The tile's roots stand at the height of its centre.</summary>
    public BoundsDouble m_bounds = new();

    /// <summary>The world origin when the tile was last placed.</summary>
    public Vector3Double m_currentOriginOffset;

    public string m_scenePath = "";

    /// <summary>Empty when the tile has no impostor.</summary>
    public string m_impostorScenePath = "";
    public string m_colliderScenePath = "";
    public string m_backupScenePath = "";
    public bool m_useFloatingPointFix;

    /// <summary>The Unix milliseconds before which load passes skip the tile.</summary>
    public long m_nextUpdateTimestamp;

    /// <summary>The reserved memory, in bytes, below which an unwanted scene is cached instead of unloaded.</summary>
    public long m_loadCacheTreshold = QuenliConstants.DefaultCacheBytes;

    /// <summary>The next release unloads the scene, even when there is room to cache it.</summary>
    public bool m_forceSceneRemove;
    public bool m_isFoldedOut;

    public bool m_stitchedWestBorder;
    public bool m_stitchedEastBorder;
    public bool m_stitchedSouthBorder;
    public bool m_stitchedNorthBorder;

    public List<SceneObject> m_regularReferences => Regular.References;
    public List<SceneObject> m_impostorReferences => Impostor.References;
    public List<SceneObject> RegularReferences => m_regularReferences;
    public List<SceneObject> ImpostorReferences => m_impostorReferences;
    public LoadState m_regularLoadState => Regular.State;
    public LoadState m_impostorLoadState => Impostor.State;
    public bool m_regularLoadRequested => Regular.LoadRequested;
    public bool m_regularUnloadRequested => Regular.UnloadRequested;
    public bool m_impostorLoadRequested => Impostor.LoadRequested;
    public bool m_impostorUnloadRequested => Impostor.UnloadRequested;
    public long m_regularCachedTimestamp { get => Regular.CachedAt; set => Regular.CachedAt = value; }
    public long m_impostorCachedTimestamp { get => Impostor.CachedAt; set => Impostor.CachedAt = value; }

    /// <summary>The last load that was started for the tile.</summary>
    public SceneOperation? asyncLoadOp { get; private set; }

    /// <summary>The root that carries the terrain.</summary>
    public SceneObject? m_terrainObj { get => field.OrNull(); private set; }

    internal TileFormState Regular { get; } = new();
    internal TileFormState Impostor { get; } = new();

    private bool HasImpostor => !string.IsNullOrEmpty(m_impostorScenePath);

    public bool HasRegularReference(SceneObject requester) => Regular.References.Contains(requester);

    public bool HasImpostorReference(SceneObject requester) => Impostor.References.Contains(requester);

    public void AddRegularReference(SceneObject requester) => AddReference(Regular, requester);

    public void AddImpostorReference(SceneObject requester)
    {
        if (HasImpostor)
            AddReference(Impostor, requester);
    }

    /// <summary>A cache size of zero keeps the tile's present threshold.</summary>
    public void RemoveRegularReference(SceneObject requester, long cacheSize = 0, bool forceSceneRemove = false) =>
        RemoveReference(Regular, requester, cacheSize, forceSceneRemove);

    /// <inheritdoc cref="RemoveRegularReference"/>
    public void RemoveImpostorReference(SceneObject requester, long cacheSize = 0, bool forceSceneRemove = false)
    {
        if (HasImpostor)
            RemoveReference(Impostor, requester, cacheSize, forceSceneRemove);
    }

    public void RemoveAllReferences(bool forceSceneRemove = false)
    {
        // The impostor's references go first, or the regular scene would wait for it to load.
        Impostor.ForgetRequests();
        RemoveAllRegularReferences(forceSceneRemove);
        UpdateLoadState(Impostor);
    }

    public void RemoveAllRegularReferences(bool forceSceneRemove = false) => RemoveAll(Regular, forceSceneRemove);

    public void RemoveAllImpostorReferences(bool forceSceneRemove = false) => RemoveAll(Impostor, forceSceneRemove);

    /// <summary>Brings both scenes a step closer to what their references ask for.</summary>
    public void UpdateWithCurrentData()
    {
        UpdateLoadState(Regular);
        UpdateLoadState(Impostor);
    }

    private void AddReference(TileFormState form, SceneObject requester)
    {
        if (!form.References.Contains(requester))
        {
            form.References.Add(requester);
            m_forceSceneRemove = false;
        }

        UpdateLoadState(form);
    }

    private void RemoveReference(TileFormState form, SceneObject requester, long cacheSize, bool forceSceneRemove)
    {
        m_forceSceneRemove = forceSceneRemove;
        form.References.Remove(requester);
        if (cacheSize != 0)
            m_loadCacheTreshold = cacheSize;
        UpdateLoadState(form);
    }

    private void RemoveAll(TileFormState form, bool forceSceneRemove)
    {
        form.ForgetRequests();
        m_forceSceneRemove = forceSceneRemove;
        UpdateLoadState(form);
    }
}
