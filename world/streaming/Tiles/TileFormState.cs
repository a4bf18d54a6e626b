namespace QuenliRoads.World;

/// <summary>The run-time state of one form of a tile: its regular scene, or its impostor.</summary>
internal sealed class TileFormState
{
    public List<SceneObject> References { get; } = [];
    public LoadState State { get; set; } = LoadState.Unloaded;
    public bool LoadRequested { get; set; }
    public bool UnloadRequested { get; set; }

    /// <summary>When the scene was cached, in Unix milliseconds.</summary>
    public long CachedAt { get; set; }

    /// <summary>The last load. It goes on even when its request is forgotten.</summary>
    public SceneOperation? Load { get; set; }

    public bool IsWanted => References.Count > 0;
    public bool IsLoaded => State == LoadState.Loaded;

    public void ForgetRequests()
    {
        References.Clear();
        LoadRequested = UnloadRequested = false;
    }

    /// <summary>Drops the references of objects that are gone, and of loaders that no longer ask for anything.</summary>
    public void CheckForRelevance() => References.RemoveAll(
        static requester => requester.IsDestroyed || requester.Get<TerrainLoader>() is { IsRequesting: false });

    /// <summary>Takes the state from the scene as the engine has it.</summary>
    public void SyncLoadState(Scene? scene)
    {
        if (scene is null)
        {
            State = LoadState.Unloaded;
            UnloadRequested = false;
            return;
        }

        var state = HasActiveRoot(scene) ? LoadState.Loaded : LoadState.Cached;
        if (state == LoadState.Cached && State != LoadState.Cached)
            CachedAt = QuenliUtils.GetUnixTimestamp();
        State = state;
        LoadRequested = false;
    }

    private static bool HasActiveRoot(Scene scene)
    {
        for (var i = 0; i < scene.Roots.Count; i++)
        {
            if (scene.Roots[i].IsActive)
                return true;
        }

        return false;
    }
}
