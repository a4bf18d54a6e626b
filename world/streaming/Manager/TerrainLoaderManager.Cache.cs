/*
 * Decides when a cached tile has been kept long enough, and drops references across the whole tile
 * list. The load pass applies the same expiry test, but only to tiles that are due and outside the
 * requester's box. Releases that zero a tile's next-check time let the following pass examine it,
 * so a loader that still covers the tile can request it again.
 */
namespace QuenliRoads.World;

// The cache policy, and releasing references in bulk.
public sealed partial class TerrainLoaderManager
{
    /// <summary>The reserved memory, in bytes, below which tiles are cached.</summary>
    public long m_cacheMemoryThreshold = QuenliConstants.DefaultCacheBytes;

    /// <summary>The milliseconds for which an unwanted tile stays cached.</summary>
    public long m_cacheKeepAliveTime = 300_000;
    /// <summary>
    /// While this is off, a cached tile counts as expired whatever its age.
    /// </summary>
    public bool m_cacheInRuntime = true;

    public bool CachingAllowed() => m_cacheInRuntime;

    /// <summary>Applies the keep-alive time to every tile, due or not.</summary>
    public void UpdateCaching()
    {
        foreach (var tile in Tiles)
        {
            if (HasExpired(tile.Impostor))
                tile.RemoveAllImpostorReferences(forceSceneRemove: true);
            if (HasExpired(tile.Regular))
                tile.RemoveAllReferences(forceSceneRemove: true);
        }
    }

    public void EmptyCache()
    {
        foreach (var tile in Tiles)
        {
            if (!tile.Regular.IsWanted)
                tile.RemoveAllReferences(forceSceneRemove: true);
        }
    }

    /// <summary>
    /// The loading interval still limits these removals, so UnloadAllAtOnce sets it to zero around
    /// its call.
    /// </summary>
    public void UnloadAll(bool forceUnload = false)
    {
        foreach (var tile in Tiles)
        {
            tile.RemoveAllReferences(forceUnload);
            tile.m_nextUpdateTimestamp = 0;
        }
    }

    public void UnloadAllImpostors(bool forceUnload = false)
    {
        foreach (var tile in Tiles)
        {
            tile.RemoveAllImpostorReferences(forceUnload);
            tile.m_nextUpdateTimestamp = 0;
        }
    }

    public void RemoveAllReferencesOfGameObject(SceneObject go)
    {
        foreach (var tile in Tiles)
        {
            // Skipping here keeps the rest time of tiles that the object never held.
            if (!tile.HasRegularReference(go) && !tile.HasImpostorReference(go))
                continue;

            tile.RemoveRegularReference(go);
            tile.RemoveImpostorReference(go);
            tile.m_nextUpdateTimestamp = 0;
        }
    }

    /// <summary>Makes every tile due, and every cached one expired.</summary>
    public void ResetTimestamps()
    {
        foreach (var tile in Tiles)
            tile.m_nextUpdateTimestamp = tile.m_regularCachedTimestamp = tile.m_impostorCachedTimestamp = 0;
    }

    public void RefreshTerrainsWithCurrentData()
    {
        foreach (var tile in Tiles)
            tile.UpdateWithCurrentData();
    }

    /// <summary>
    /// The comparison is strict: with 300,000 ms, a form cached at 1,000,000 expires from
    /// 1,300,001.
    /// </summary>
    private bool HasExpired(TileFormState form) =>
        form.State == LoadState.Cached
            && (!CachingAllowed() || form.CachedAt + m_cacheKeepAliveTime < QuenliUtils.GetUnixTimestamp());
}
