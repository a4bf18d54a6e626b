namespace QuenliRoads.World;

// The storage asset, the manager's own boxes, and the switch between the tiles and the world map.
public sealed partial class TerrainLoaderManager
{
    private CenterSceneViewLoadingOn m_centerSceneViewLoadingOn = CenterSceneViewLoadingOn.WorldOrigin;
    private bool m_showLocalTerrain = true;
    private bool m_showWorldMapTerrain;
    private Terrain? m_worldMapTerrain;
    private SceneObject? m_terrainGO;

    /// <summary>Setting another asset releases the tiles of the old one.</summary>
    public TerrainSceneStorage? TerrainSceneStorage
    {
        get => m_terrainSceneStorage;
        set
        {
            if (value == m_terrainSceneStorage)
                return;

            UnloadAllAtOnce(forceUnload: true);
            m_terrainSceneStorage = value;
            RefreshSceneViewLoadingRange();
        }
    }

    public CenterSceneViewLoadingOn CenterSceneViewLoadingOn
    {
        get => m_centerSceneViewLoadingOn;
        set
        {
            if (value != m_centerSceneViewLoadingOn && value == CenterSceneViewLoadingOn.SceneViewCamera)
                m_showOriginLoadingBounds = false;
            m_centerSceneViewLoadingOn = value;
        }
    }

    public Terrain? WorldMapTerrain => m_worldMapTerrain = m_worldMapTerrain.OrNull() ?? TerrainHelper.GetWorldMapTerrain();

    /// <summary>The parent of the terrains that are not streamed.</summary>
    public SceneObject TerrainGO => m_terrainGO = m_terrainGO.OrNull() ?? QuenliUtils.GetTerrainObject(create: true).Required();

    public bool ShowWorldMapTerrain
    {
        get => m_showWorldMapTerrain;
        set
        {
            m_showWorldMapTerrain = value;
            WorldMapTerrain?.Object.SetActive(value);
        }
    }

    /// <summary>Whether the detailed terrains are shown. Streamed tiles come back with the next load passes.</summary>
    public bool ShowLocalTerrain
    {
        get => m_showLocalTerrain;
        set
        {
            if (value == m_showLocalTerrain)
                return;

            m_showLocalTerrain = value;
            if (!QuenliUtils.HasDynamicLoadedTerrains())
                ShowFixedTerrains(value);
            else if (!value)
                UnloadAllAtOnce(forceUnload: false);
        }
    }

    private BoundsDouble OwnRegularBox => m_centerSceneViewLoadingOn == CenterSceneViewLoadingOn.WorldOrigin
        ? m_sceneViewOriginLoadingBounds
        : m_sceneViewCameraLoadingBounds;

    /// <summary>A range just short of one tile.</summary>
    public static double GetDefaultLoadingRangeForTilesize(int tileSize) => MathF.Round(tileSize * 1.9f * 0.5f);

    public double GetLoadingRange() => m_sceneViewOriginLoadingBounds.extents.x;

    public double GetImpostorLoadingRange() => m_sceneViewImpostorLoadingBounds.extents.x;

    public Vector3Double GetLoadingSize() => (Vector3)m_sceneViewOriginLoadingBounds.size;

    public Vector3Double GetImpostorLoadingSize() => (Vector3)m_sceneViewImpostorLoadingBounds.size;

    public Vector3Double GetLoadingCenter() => OwnRegularBox.center;

    /// <summary>Runs a load pass with the manager's own boxes, and the manager as the requester.</summary>
    public void RefreshSceneViewLoadingRange() => UpdateTerrainLoadState(OwnRegularBox, m_sceneViewImpostorLoadingBounds);

    /// <summary>Requests the regular scenes in a cube around a world position.</summary>
    public void LoadTerrainByPosition(Vector3 position, float range, SceneObject? referenceGO = null)
    {
        var box = new BoundsDouble(position, Vector3Double.one * range);
        UpdateTerrainLoadState(box, box, referenceGO);
    }

    public void SwitchToWorldMap()
    {
        ShowWorldMapTerrain = true;
        ShowLocalTerrain = false;
    }

    /// <summary>The argument matters only in an editor: in the game it is the loaders that bring the tiles back.</summary>
    public void SwitchToLocalMap(bool useInternalLoadingBounds = false)
    {
        ShowLocalTerrain = true;
        ShowWorldMapTerrain = false;
    }

    /// <summary>Forgets the storage asset, and leaves its tiles as they are.</summary>
    public void ResetStorage() => m_terrainSceneStorage = null;

    // The rest is an editor's work. In the game the asset comes with the scene and is never saved, and no code is reloaded.

    public void SetLoadingRange(double regular, double impostor)
    {
    }

    public void LoadStorageData()
    {
    }

    public void SaveStorageData()
    {
    }

    public void DirtyStorageData()
    {
    }

    public void UpdateImpostorStateInBuildSettings()
    {
    }

    public void SubscribeToAssemblyReloadEvents()
    {
    }

    // For when no later pass will come back to the tiles: the loading interval would let one go, and leave the rest standing.
    private void UnloadAllAtOnce(bool forceUnload)
    {
        var interval = m_terrainLoadingTresholdMS;
        m_terrainLoadingTresholdMS = 0;
        UnloadAll(forceUnload);
        m_terrainLoadingTresholdMS = interval;
    }

    private void ShowFixedTerrains(bool shown)
    {
        foreach (var child in TerrainGO.Transform.Children)
        {
            if (child.Object.Get<Terrain>() is not { } terrain)
                continue;

            terrain.DrawGround = terrain.DrawVegetation = shown;
            foreach (var part in child.Children)
                part.Object.SetActive(shown);
        }
    }
}
