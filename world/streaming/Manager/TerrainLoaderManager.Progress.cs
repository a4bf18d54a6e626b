namespace QuenliRoads.World;

// Follows the first load of the world, for the loading screen.
public sealed partial class TerrainLoaderManager
{
    /// <summary>The milliseconds without any progress after which tracking gives up.</summary>
    public long m_trackLoadingProgressTimeOut = 10_000;

    private bool m_progressTrackingRunning;
    private long m_lastLoadingProgressTimeStamp;
    private float m_lastTrackedProgressValue;

    public delegate void LoadProgressStartedCallback();

    public delegate void LoadProgressUpdatedCallback(float progress);

    public delegate void LoadProgressEndedCallback();

    public delegate void LoadProgressTimeOutCallback(List<TerrainScene> missingScenes);

    public event LoadProgressStartedCallback? OnLoadProgressStarted;

    /// <summary>Each frame, with the share of the requested tiles that has loaded.</summary>
    public event LoadProgressUpdatedCallback? OnLoadProgressUpdated;

    /// <summary>When everything has loaded, and also after a time-out.</summary>
    public event LoadProgressEndedCallback? OnLoadProgressEnded;

    public event LoadProgressTimeOutCallback? OnLoadProgressTimeOut;

    /// <summary>Has every run-time loader request its tiles, and follows them until they have loaded.</summary>
    public void StartTrackingProgress()
    {
        foreach (var loader in Find.All<TerrainLoader>(includeInactive: true))
        {
            if (loader.LoadMode == LoadMode.RuntimeAlways)
                loader.UpdateTerrains();
        }

        m_progressTrackingRunning = true;
        m_lastLoadingProgressTimeStamp = QuenliUtils.GetUnixTimestamp();
        OnLoadProgressStarted?.Invoke();
    }

    private static bool IsMissing(TileFormState form) => form.IsWanted && !form.IsLoaded;

    private void TrackProgress()
    {
        var (loaded, requested) = CountTiles();
        if (requested == 0)
            EndTracking();

        var progress = requested == 0 ? 0 : (float)loaded / requested;
        OnLoadProgressUpdated?.Invoke(progress);

        var now = QuenliUtils.GetUnixTimestamp();
        if (progress >= 1)
        {
            EndTracking();
        }
        else if (progress != m_lastTrackedProgressValue)
        {
            m_lastTrackedProgressValue = progress;
            m_lastLoadingProgressTimeStamp = now;
        }
        else if (m_lastLoadingProgressTimeStamp + m_trackLoadingProgressTimeOut < now)
        {
            OnLoadProgressTimeOut?.Invoke(Tiles.FindAll(static tile => IsMissing(tile.Regular) || IsMissing(tile.Impostor)));
            EndTracking();
        }
    }

    // A tile counts once, by the finest form in which it is wanted.
    private (int Loaded, int Requested) CountTiles()
    {
        var (loaded, requested) = (0, 0);
        foreach (var tile in Tiles)
        {
            var form = tile.Regular.IsWanted ? tile.Regular : tile.Impostor;
            if (form.IsWanted)
                requested++;
            if (form.IsWanted && form.IsLoaded)
                loaded++;
        }

        return (loaded, requested);
    }

    private void EndTracking()
    {
        m_progressTrackingRunning = false;
        OnLoadProgressEnded?.Invoke();
    }
}
