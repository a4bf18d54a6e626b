namespace QuenliRoads.World;

// The state machine that loads, caches and unloads the tile's scenes.
public sealed partial class TerrainScene
{
    private static TerrainLoaderManager Manager => TerrainLoaderManager.Instance;

    private bool RegularIsInUse => Regular.IsWanted && Regular.IsLoaded;

    private string? PathOf(TileFormState form) => TerrainLoaderManager.ColliderOnlyLoadingActive
        ? m_colliderScenePath
        : form == Impostor ? m_impostorScenePath : m_scenePath;

    private Scene? SceneOf(TileFormState form) => PathOf(form) is { Length: > 0 } path ? Scenes.Find(path) : null;

    // One step towards what the references ask for. What must wait for the loading interval is done by a later step.
    private void UpdateLoadState(TileFormState form)
    {
        if (PathOf(form) is not { Length: > 0 } path)
            return;

        form.CheckForRelevance();
        var scene = Scenes.Find(path);
        form.SyncLoadState(scene);

        if (form.IsWanted)
            Provide(form, path, scene);
        else if (scene is not null)
            Release(form, scene);

        form.SyncLoadState(scene);
    }

    private void Provide(TileFormState form, string path, Scene? scene)
    {
        if (form == Impostor && RegularIsInUse)
            return;

        if (scene is null)
            LoadScene(form, path);
        else if (form.State == LoadState.Cached)
            Reactivate(form, scene);
        else if (form == Regular)
            ReplaceImpostor();
    }

    private void Release(TileFormState form, Scene scene)
    {
        var wasShown = form.IsLoaded;
        if (wasShown || m_forceSceneRemove)
            UnloadScene(form, scene, bypassInterval: false);
        if (wasShown && form == Regular && HasImpostor)
            UpdateLoadState(Impostor);
    }

    private void LoadScene(TileFormState form, string path)
    {
        // A forgotten load still arrives, and a second one would put the tile into the world twice.
        if (form.LoadRequested || form.Load is { IsDone: false } || Manager.IsWithinLoadingInterval)
            return;

        Manager.StartLoadingInterval();
        if (Manager.TerrainSceneStorage is not { m_useAddressables: true })
        {
            asyncLoadOp = form.Load = Scenes.LoadAsync(path);
            asyncLoadOp.Completed += form == Impostor ? SceneLoadCompletedImpostor : SceneLoadCompletedRegular;
        }

        // After a failure this stays set, so the error is logged once and not at every pass.
        form.LoadRequested = true;
    }

    private void UnloadScene(TileFormState form, Scene scene, bool bypassInterval)
    {
        // In collider-only mode both forms are one scene, and the impostor must not take it from under the regular one.
        if (form == Impostor && Regular.IsWanted && scene == SceneOf(Regular))
            return;
        if (!bypassInterval && Manager.IsWithinLoadingInterval)
            return;

        form.LoadRequested = false;
        if (form == Regular && !ImpostorCanTakeOver())
            return;

        // Only now is the interval spent: a tile that waits for its impostor must not hold up all the others.
        Manager.StartLoadingInterval();
        if (!m_forceSceneRemove && Manager.CachingAllowed() && Machine.ReservedMemoryBytes < m_loadCacheTreshold)
        {
            SetRootsActive(scene, false);
            form.UnloadRequested = false;
            form.State = LoadState.Cached;
            form.CachedAt = QuenliUtils.GetUnixTimestamp();
        }
        else if (!form.UnloadRequested)
        {
            Scenes.UnloadAsync(scene).Completed += SceneUnloadCompleted;
            form.State = LoadState.Unloaded;
            form.UnloadRequested = true;
        }
    }

    // The regular scene stays until a wanted impostor is in, so that the land never shows a hole.
    private bool ImpostorCanTakeOver()
    {
        if (!HasImpostor || !Impostor.IsWanted || Impostor.IsLoaded)
            return true;

        UpdateLoadState(Impostor);
        return Impostor.IsLoaded;
    }

    private void ReplaceImpostor()
    {
        if (HasImpostor && Impostor.IsLoaded && SceneOf(Impostor) is { } scene)
            UnloadScene(Impostor, scene, bypassInterval: true);
    }

    private void SceneLoadCompletedRegular(SceneOperation operation)
    {
        operation.Completed -= SceneLoadCompletedRegular;
        if (operation.Scene is { } scene)
            SceneLoadCompletedHandling(scene);
    }

    private void SceneLoadCompletedHandling(Scene scene)
    {
        Adopt(Regular, scene);
        ReplaceImpostor();

        // These heights are new, whatever was stitched the last time that the tile was loaded.
        m_stitchedWestBorder = m_stitchedEastBorder = m_stitchedSouthBorder = m_stitchedNorthBorder = false;
        foreach (var root in scene.Roots)
        {
            if (root.Get<Terrain>() is { } terrain)
                TakeTerrain(terrain);
        }
    }

    private void SceneLoadCompletedImpostor(SceneOperation operation)
    {
        operation.Completed -= SceneLoadCompletedImpostor;
        if (operation.Scene is { } scene)
            ImpostorLoadCompletedHandling(scene);
    }

    private void ImpostorLoadCompletedHandling(Scene scene)
    {
        Adopt(Impostor, scene);
        if (RegularIsInUse)
            ReplaceImpostor();
    }

    private void SceneUnloadCompleted(SceneOperation operation)
    {
        Regular.SyncLoadState(SceneOf(Regular));
        Impostor.SyncLoadState(SceneOf(Impostor));

        // Somebody may have asked for the tile again while it was on its way out.
        m_nextUpdateTimestamp = 0;
    }
}
