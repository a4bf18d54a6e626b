namespace QuenliRoads.World;

/// <summary>A streamed world: its grid of tiles, and the switches that say how they are loaded.</summary>
public sealed class TerrainSceneStorage : DataAsset
{
    public bool m_terrainLoadingEnabled = true;
    public bool m_showTerrainLoadingDisabledWarning = true;

    /// <summary>Tiles are only marked as requested, and it is left to the build to fetch them by address.</summary>
    public bool m_useAddressables;
    public bool m_preloadAddressablesWithImpostors = true;

    /// <summary>Every request loads the tile's collider scene: enough for physics, with nothing to draw.</summary>
    public bool m_colliderOnlyLoading;
    public int m_terrainTilesX = 1;
    public int m_terrainTilesZ = 1;
    public int m_terrainTilesSize;

    /// <summary>Tiles move at once when the origin shifts, instead of at their next check.</summary>
    public bool m_useFloatingPointFix;

    // The world builder's low-resolution map of the whole world.
    public bool m_hasWorldMap;
    public float m_worldMaprelativeSize = 0.5f;
    public float m_worldMapRelativeHeightmapPixels = 1;
    public int m_worldMapPreviewHeightmapResolution = 2049;
    public float m_worldMapPreviewRange = 1024;
    public float m_worldMapPreviewTerrainHeight = 1024;

    /// <summary>Every search returns its first match in this order.</summary>
    public List<TerrainScene> m_terrainScenes = [];

    // What is switched off at the start in collider-only mode.
    public bool m_deactivateRuntimePlayer;
    public bool m_deactivateRuntimeLighting;
    public bool m_deactivateRuntimeAudio;
    public bool m_deactivateRuntimeWeather;
    public bool m_deactivateRuntimeWater;
    public bool m_deactivateRuntimeScreenShotter;
}
