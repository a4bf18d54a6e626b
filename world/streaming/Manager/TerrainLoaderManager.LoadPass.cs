namespace QuenliRoads.World;

// The load pass. Every loader runs one in every frame, so it allocates nothing.
public sealed partial class TerrainLoaderManager
{
    // Added at random to each tile's wait, so that the tiles do not all fall due in one frame.
    private const int MinJitterMS = 10;
    private const int MaxJitterMS = 50;

    /// <summary>The changes of the latest pass, nearest first.</summary>
    public readonly List<TerrainSceneActionQueueEntry> m_terrainSceneActionQueue = [];

    /// <summary>
    /// Compares a requester's boxes, in world coordinates, with every tile that is due, and changes its references to match.
    /// A tile that needed no change then rests for a time that rises from the least to the most over the range of distances.
    /// </summary>
    public void UpdateTerrainLoadState(
        BoundsDouble? loadingBoundsRegular = null, BoundsDouble? loadingBoundsImpostor = null,
        SceneObject? requestingObject = null, float minDistance = 0, float maxDistance = 0, float minThresholdMS = 0,
        float maxThresholdMS = 0)
    {
        if (!m_runtimeInitialized || m_assembliesAreReloading || m_terrainSceneStorage is not { m_terrainLoadingEnabled: true })
            return;

        var requester = requestingObject.OrNull() ?? Object;
        var now = QuenliUtils.GetUnixTimestamp();
        var boxCentre = loadingBoundsRegular?.center ?? Vector3Double.zero;
        m_terrainSceneActionQueue.Clear();

        foreach (var tile in Tiles)
        {
            if (tile.m_nextUpdateTimestamp > now)
                continue;

            // Recorded first, so that the first pass after a shift measures from where the tile is about to be placed.
            tile.m_currentOriginOffset = m_sceneViewOriginLoadingBounds.center;
            var distance = Vector3.Distance(requester.Transform.Position, tile.m_bounds.center - tile.m_currentOriginOffset);
            var changed = m_showLocalTerrain
                && QueueChanges(new Examination(tile, requester, distance), loadingBoundsRegular, loadingBoundsImpostor);
            tile.ShiftLoadedTerrain();

            var remoteness = Maths.InverseLerp(minDistance, maxDistance, Vector3.Distance(boxCentre, tile.m_bounds.center));
            tile.m_nextUpdateTimestamp = changed ? 0 : NextCheck(now, Maths.Lerp(minThresholdMS, maxThresholdMS, remoteness));
        }

        // By index: showing a tile runs its components, and one of them may be a loader.
        for (var i = 0; i < m_terrainSceneActionQueue.Count; i++)
            Apply(m_terrainSceneActionQueue[i], requester);
    }

    /// <summary>Queues a change behind all those that are no farther away.</summary>
    public void AddToTerrainSceneActionQueue(TerrainScene tile, ReferenceChange change, float distance, bool forced = false)
    {
        var index = m_terrainSceneActionQueue.Count;
        while (index > 0 && m_terrainSceneActionQueue[index - 1].m_distance > distance)
            index--;
        m_terrainSceneActionQueue.Insert(index, new(tile, change, forced, distance));
    }

    private static long NextCheck(long now, float restMS) =>
        float.IsFinite(restMS) ? now + Chance.Between(MinJitterMS, MaxJitterMS) + (long)restMS : long.MinValue;

    // Returns whether the tile's references are to change.
    private bool QueueChanges(in Examination at, BoundsDouble? regularBox, BoundsDouble? impostorBox)
    {
        var tile = at.Tile;
        var regularReach = regularBox?.extents.magnitude ?? 0;
        var changed = false;

        if (impostorBox is not null && impostorBox.extents.magnitude > regularReach)
        {
            changed = Decide(at, tile.Impostor, inBox: !ColliderOnlyLoadingActive && tile.m_bounds.Intersects(impostorBox));
        }
        else if (tile.HasImpostorReference(at.Requester))
        {
            AddToTerrainSceneActionQueue(tile, ReferenceChange.RemoveImpostorReference, at.Distance);
            changed = true;
        }

        if (regularBox is not null && regularReach > 0)
            changed |= Decide(at, tile.Regular, inBox: tile.m_bounds.Intersects(regularBox));
        return changed;
    }

    private bool Decide(in Examination at, TileFormState form, bool inBox)
    {
        var (add, remove) = form == at.Tile.Impostor
            ? (ReferenceChange.AddImpostorReference, ReferenceChange.RemoveImpostorReference)
            : (ReferenceChange.AddRegularReference, ReferenceChange.RemoveRegularReference);
        var holdsReference = form.References.Contains(at.Requester);

        if (inBox)
        {
            if (holdsReference && form.State != LoadState.Unloaded)
                return false;

            AddToTerrainSceneActionQueue(at.Tile, add, at.Distance);
            at.Tile.m_useFloatingPointFix = m_terrainSceneStorage is { m_useFloatingPointFix: true };
            return true;
        }

        var releases = holdsReference || form.IsLoaded;
        if (releases)
            AddToTerrainSceneActionQueue(at.Tile, remove, at.Distance);
        if (HasExpired(form))
            AddToTerrainSceneActionQueue(at.Tile, remove, at.Distance, forced: true);
        return releases;
    }

    private void Apply(TerrainSceneActionQueueEntry entry, SceneObject requester)
    {
        var tile = entry.m_terrainScene;
        switch (entry.m_referenceChange)
        {
            case ReferenceChange.AddImpostorReference:
                tile.AddImpostorReference(requester);
                break;
            case ReferenceChange.AddRegularReference:
                tile.AddRegularReference(requester);
                break;
            case ReferenceChange.RemoveImpostorReference:
                tile.RemoveImpostorReference(requester, m_cacheMemoryThreshold, entry.m_forced);
                break;
            case ReferenceChange.RemoveRegularReference:
                tile.RemoveRegularReference(requester, m_cacheMemoryThreshold, entry.m_forced);
                break;
        }
    }

    private readonly record struct Examination(TerrainScene Tile, SceneObject Requester, float Distance);
}
