namespace QuenliRoads.Content;

/// <summary>
/// Goes with the tile manager. While the loading screen hides the world no hitch can be seen, so until it lifts the tiles are
/// all generated at once and attached several to a frame.
/// </summary>
internal sealed class FirstLoadRush : Component
{
    private const int TilesPerFrame = 20;

    private TerrainLoaderManager? _manager;
    private int _usualInterval;

    protected override void OnWake()
    {
        _manager = Get<TerrainLoaderManager>().Required();
        _usualInterval = _manager.m_terrainLoadingTresholdMS;
        _manager.m_terrainLoadingTresholdMS = 0;
        _manager.OnLoadProgressEnded += Destroy;
        Scenes.AttachmentsPerFrame = TilesPerFrame;
    }

    protected override void OnDestroy()
    {
        _manager?.m_terrainLoadingTresholdMS = _usualInterval;
        Scenes.AttachmentsPerFrame = 1;

        // Whatever the menu generated ahead and the first load did not want, nothing else will.
        TileScenes.ForgetAhead();
    }
}
