using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>The choices made when a world is set up. The game ships none, so every reader copes without it.</summary>
public sealed class QuenliSettings : DataAsset
{
    // The world.
    public EnvironmentSize m_currentSize = EnvironmentSize.Is2048MetersSq;
    public EnvironmentSizePreset m_targeSizePreset = EnvironmentSizePreset.Large;
    public EnvironmentTarget m_currentEnvironment = EnvironmentTarget.Desktop;
    public EnvironmentRenderer m_currentRenderer = EnvironmentRenderer.BuiltIn;
    public TerrainCreationWorkflow m_creationWorkflow = TerrainCreationWorkflow.WorldDesigner;
    public int m_currentSizeDivisor = 1;
    public int m_tilesX = 1;
    public int m_tilesZ = 1;

    // Streaming.
    public bool m_createTerrainScenes;
    public bool m_unloadTerrainScenes;
    public bool m_floatingPointFix;
    public long m_terrainUnloadMemoryTreshold = DefaultCacheBytes;

    /// <summary>How far the player may go before the origin is shifted.</summary>
    public float m_FPFDefaultThreshold = 5000;

    // Features.
    public bool m_enableAmbientAudio = true;
    public bool m_enablePostProcessing = true;
    public bool m_enableLocationManager = true;
    public bool m_enableLoadingScreen = true;
    public bool m_enableUnderwaterEffects = true;

    // The templates of the player and the water.
    public EnvironmentControllerType m_currentController = EnvironmentControllerType.FirstPerson;
    public string m_currentPlayerPrefabName = playerFirstPersonName;
    public string m_fpsPlayerPrefabName = playerFirstPersonName;
    public string m_3pPlayerPrefabName = playerThirdPersonName;
    public string m_rbPlayerPrefabName = "BallController";
    public string m_carPlayerPrefabName = QuenliConstants.m_carPlayerPrefabName;
    public string m_currentWaterPrefabName = "WaterAdvanced";
    public string m_waterPrefabName = "WaterAdvanced";
    public string m_waterMobilePrefabName = "WaterBasic";

    // Profiles.
    public QuenliLightingProfile? m_quenliLightingProfile;
    public QuenliWaterProfile? m_quenliWaterProfile;
    public EnginePipelineProfile? m_pipelineProfile;

    // The tools' own look.
    public bool m_showTooltips = true;
    public Color m_actionButtonColor = new(0.4666667f, 0.6666667f, 0.2352941f, 1);

    public Color GetActionButtonColor() => m_actionButtonColor;
}
