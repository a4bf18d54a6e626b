namespace QuenliRoads.World;

/// <summary>A ready-made limit for the tile cache.</summary>
public enum CacheSizePreset { _Off, _1GB, _2GB, _3GB, _4GB, _5GB, _6GB, _7GB, _8GB, Custom }

/// <summary>The box that the manager's own passes use.</summary>
public enum CenterSceneViewLoadingOn { SceneViewCamera, WorldOrigin }

/// <summary>
/// The world's one tile manager. Loaders hand it their boxes; it loads, caches and unloads the tiles, keeps the world origin
/// and reports on the first load.
/// </summary>
public sealed partial class TerrainLoaderManager : Component
{
    private const double OwnBoxSize = 500;

    /// <summary>Its centre is the world origin, and the tiles that it touches stay loaded.</summary>
    public BoundsDouble m_sceneViewOriginLoadingBounds = NewOwnBox();
    public BoundsDouble m_sceneViewImpostorLoadingBounds = NewOwnBox();
    public BoundsDouble m_sceneViewCameraLoadingBounds = NewOwnBox();
    public bool m_autoTerrainStitching = true;

    /// <summary>Load passes are refused while this is set.</summary>
    public bool m_assembliesAreReloading;

    /// <summary>
    /// The loading interval: in this many milliseconds at most one load or unload starts, across the whole world.
    /// </summary>
    public int m_terrainLoadingTresholdMS = 100;
    public long m_lastTerrainLoadedTimeStamp;

    // Settings that only an editor acts on.
    public bool m_showOriginLoadingBounds;
    public bool m_showOriginTerrainBoxes;
    public CacheSizePreset m_cacheMemoryThresholdPreset = CacheSizePreset._4GB;
    public bool m_cacheInEditor = true;
    public string? m_lastUsedGUID;

    private bool m_runtimeInitialized;

    /// <summary>The manager of the world; one is created when there is none.</summary>
    public static TerrainLoaderManager Instance =>
        instance ??= QuenliUtils.GetTerrainLoaderManagerObject(create: true).Required().GetOrAdd<TerrainLoaderManager>();

    /// <summary>The tiles of the world; empty when it has no storage asset.</summary>
    public static List<TerrainScene> TerrainScenes => Instance.Tiles;

    public static bool TerrainSceneStorageCreated => GetInstanceWithoutCreation()?.m_terrainSceneStorage is not null;

    public static bool ColliderOnlyLoadingActive =>
        GetInstanceWithoutCreation()?.m_terrainSceneStorage is { m_colliderOnlyLoading: true };

    /// <summary>
    /// The storage asset as the scene sets it. To swap it in a running world, set <see cref="TerrainSceneStorage"/>.
    /// </summary>
    public TerrainSceneStorage? m_terrainSceneStorage { get => field.OrNull(); set; }

    public QuenliLoadingScreen? m_loadingScreen { get => field.OrNull(); set; }

    /// <summary>Whether the manager has started. Until then it refuses every load pass.</summary>
    public bool RuntimeIsInitialized => m_runtimeInitialized;

    internal bool IsWithinLoadingInterval =>
        QuenliUtils.GetUnixTimestamp() < m_lastTerrainLoadedTimeStamp + m_terrainLoadingTresholdMS;

    private static TerrainLoaderManager? instance
    {
        get => Latest<TerrainLoaderManager>.Value;
        set => Latest<TerrainLoaderManager>.Value = value;
    }

    private List<TerrainScene> Tiles => m_terrainSceneStorage?.m_terrainScenes ?? NoTiles;

    private List<TerrainScene> NoTiles { get; } = [];

    public static TerrainLoaderManager? GetInstanceWithoutCreation() =>
        instance ?? QuenliUtils.GetTerrainLoaderManagerObject(create: false)?.Get<TerrainLoaderManager>();

    public static void DeactivateIfRequested(bool requested, string objectName)
    {
        if (requested)
            Find.Named(objectName)?.SetActive(false);
    }

    public void LookUpLoadingScreen()
    {
        if (QuenliUtils.HasDynamicLoadedTerrains())
            m_loadingScreen ??= Find.First<QuenliLoadingScreen>(includeInactive: true);
    }

    public TerrainScene? GetTerrainSceneByIndices(int x, int z)
    {
        var coordinates = TerrainScene.CoordinatesText(x, z);
        return Tiles.Find(tile => tile.m_scenePath.Contains(coordinates));
    }

    /// <summary>The first tile that holds a world position.</summary>
    public TerrainScene? GetTerrainSceneAtPosition(Vector3Double position) =>
        Tiles.Find(tile => tile.m_bounds.Contains(position));

    public TerrainScene? TryGetNeighbor(TerrainScene? tile, StitchDirection direction)
    {
        if (tile is null || !TerrainScene.GetCoords(tile.GetTerrainName(), out var x, out var z))
            return null;

        var coordinates = TerrainScene.CoordinatesText(x + direction.Step.X, z + direction.Step.Z);
        return Tiles.Find(other => other.GetTerrainName().Contains(coordinates));
    }

    internal void StartLoadingInterval() => m_lastTerrainLoadedTimeStamp = QuenliUtils.GetUnixTimestamp();

    protected override void OnEnable()
    {
        ClaimInstance();
        m_assembliesAreReloading = false;
    }

    protected override void OnStart()
    {
        if (!ClaimInstance() || m_terrainSceneStorage is not { m_terrainScenes.Count: > 0 } storage)
            return;

        LookUpLoadingScreen();
        if (storage.m_colliderOnlyLoading)
            DeactivateMarkedObjects(storage);

        // The records outlive the scene, so they may still describe the last visit.
        UnloadAll();
        m_runtimeInitialized = true;
        m_loadingScreen?.Object.SetActive(true);
        StartTrackingProgress();
    }

    protected override void OnUpdate()
    {
        if (m_progressTrackingRunning)
            TrackProgress();
    }

    protected override void OnDisable() => m_assembliesAreReloading = false;

    protected override void OnDestroy()
    {
        if (instance == this)
            UnloadAll();
    }

    private static BoundsDouble NewOwnBox() => new(Vector3Double.zero, Vector3Double.one * OwnBoxSize);

    private static void DeactivateMarkedObjects(TerrainSceneStorage storage)
    {
        DeactivateIfRequested(storage.m_deactivateRuntimePlayer, QuenliConstants.quenliPlayerObject);
        DeactivateIfRequested(storage.m_deactivateRuntimeLighting, QuenliConstants.quenliLightingObject);
        DeactivateIfRequested(storage.m_deactivateRuntimeAudio, QuenliConstants.quenliAudioObject);
        DeactivateIfRequested(storage.m_deactivateRuntimeWeather, QuenliConstants.quenliWeatherObject);
        DeactivateIfRequested(storage.m_deactivateRuntimeWater, QuenliConstants.quenliWaterObject);
        DeactivateIfRequested(storage.m_deactivateRuntimeScreenShotter, QuenliConstants.quenliScreenshotter);
    }

    // The first manager stays; a later one removes itself.
    private bool ClaimInstance()
    {
        var isFirst = Latest<TerrainLoaderManager>.Claim(this);
        if (!isFirst)
            Destroy();
        return isFirst;
    }
}
