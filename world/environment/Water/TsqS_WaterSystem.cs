/*
 * Keeps the water surface at one height and, in infinite mode, centred on the player. The height
 * lives twice, in m_seaLevel and in the transform: the SeaLevel setter pushes it to the transform
 * and the underwater effects, and OnUpdate reads the transform back, so either may be changed.
 * OnEnable gathers references and subscribes to the frame hook, OnUpdate picks the active profile
 * values and feeds the shader, and SettleForDrawing makes the last placement before drawing.
 * OnDisable unsubscribes and clears the data.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>
/// The ocean's surface: keeps it at the sea level and under the player, feeds its material, and drives its reflection.
/// </summary>
public sealed partial class TsqS_WaterSystem : Component
{
    /// <summary>The underwater volume is a box twice this deep, so that its top is the surface.</summary>
    public const float UnderwaterVolumeOffset = 3500;

    public bool m_infiniteMode = true;
    public EnvironmentRenderer RenderPipeline = EnvironmentRenderer.BuiltIn;
    public SceneProfile? m_waterProfile;
    public QuenliWaterProfileValues? m_waterProfileValues;
    /// <summary>
    /// Set while a new level is being applied, so that OnUpdate does not take the transform's
    /// height for a move by hand.
    /// </summary>
    public bool m_updatingSeaLevel;
    public float m_seaLevel = 25;
    public bool m_weatherSystemPresent;
    public bool m_rendererPresent;

    public static TsqS_WaterSystem? m_instance
    {
        get => Latest<TsqS_WaterSystem>.Value;
        set => Latest<TsqS_WaterSystem>.Value = value;
    }

    /// <summary>
    /// A failed search leaves m_instance null, so the next read searches the scene again.
    /// </summary>
    public static TsqS_WaterSystem? Instance => m_instance ??= Find.First<TsqS_WaterSystem>();

    public Transform? m_player { get => field.OrNull(); set; }

    /// <summary>The camera that the reflection is made for.</summary>
    public Camera? m_RenderCamera { get => field.OrNull(); set; }

    public Camera? m_gameCamera { get => field.OrNull(); set; }

    public TessarocGlobalWeather? WeatherSystem { get => field.OrNull(); set; }

    public QuenliUnderwaterEffects? m_underwaterFX { get => field.OrNull(); set; }

    public MeshRenderer? m_meshRenderer { get => field.OrNull(); private set; }

    public float SeaLevel
    {
        get => m_seaLevel;
        set
        {
            // OnUpdate assigns the transform's height on every frame; without this return each of
            // those frames would regenerate the reflections.
            if (m_seaLevel == value)
                return;

            m_seaLevel = value;
            m_updatingSeaLevel = true;
            UpdateSeaLevel(value, regenerateWaterReflections: true);
        }
    }

    public bool InfiniteMode
    {
        get => m_infiniteMode;
        set
        {
            if (m_infiniteMode == value)
                return;

            m_infiniteMode = value;
            SetInfiniteMode(value);
        }
    }

    private bool IsPremium => RenderPipeline == EnvironmentRenderer.Premium;

    public void SetInfiniteMode(bool active)
    {
        if (QuenliUtils.CheckIfSceneProfileExists(out var profile))
            profile.InfiniteMode = active;
    }

    public void UpdateInfiniteMode()
    {
        // The height comes from m_seaLevel, so one given to the transform is lost here unless it
        // was read into SeaLevel first.
        if (m_player is not null)
            Transform.Position = m_player.Position.WithY(m_seaLevel);
    }

    /// <summary>Moves the surface, and the underwater effects with it.</summary>
    public void UpdateSeaLevel(float seaLevel, bool regenerateWaterReflections)
    {
        Transform.Position = Transform.Position.WithY(seaLevel);
        if ((m_underwaterFX ??= QuenliUnderwaterEffects.Instance) is { } underwater)
        {
            // At sea level 25 the volume's centre goes to 25 - 3500 = -3475, and its half height
            // of 3500 brings the top back to 25.
            underwater.m_underwaterPostFX?.Transform.Position = new Vector3(0, seaLevel - UnderwaterVolumeOffset, 0);
            underwater.m_underwaterTransitionPostFX?.Transform.Position = new Vector3(0, seaLevel, 0);
            underwater.m_seaLevel = seaLevel;
        }

        if (regenerateWaterReflections)
            Generate(m_waterProfile, refreshRenderPipeline: false);
        m_updatingSeaLevel = false;
    }

    /// <summary>Finds a player and a camera in place of any that are gone or switched off.</summary>
    public bool ConfigurePlayerAndCamera()
    {
        // The game camera stands in for a missing player, so that the surface still has something
        // to follow.
        if (m_player is not { Object.IsActive: true })
            m_player = QuenliUtils.GetPlayerTransform() ?? m_gameCamera?.Transform;
        if (m_gameCamera is not { Enabled: true, Object.IsActive: true })
            m_gameCamera = QuenliUtils.GetCamera();

        m_RenderCamera = m_gameCamera;
        if (m_player is not null && m_RenderCamera is not null)
            return true;

        Log.Warning("Water System: The player was null or no camera was found in your scene.");
        return false;
    }

    protected override void OnEnable()
    {
        // With neither a profile nor values nothing is subscribed. OnDisable still runs its
        // removals, which do nothing for a handler that was never added.
        if (m_waterProfile is null && m_waterProfileValues is null)
            return;

        m_forceGenerateDepthTexture = true;
        m_underwaterFX ??= QuenliUnderwaterEffects.Instance;
        m_instance ??= this;
        ConfigurePlayerAndCamera();
        CheckSunLight(checkIsNull: true);
        RenderPipeline = QuenliUtils.GetActivePipeline();
        m_meshRenderer = Get<MeshRenderer>();
        m_rendererPresent = m_meshRenderer is not null;
        ReadRendererMaterials();
        RefractionInit();
        StartReflections();
        RenderHooks.FrameBeginning += SettleForDrawing;
        FindWeather();
    }

    protected override void OnStart()
    {
        if (m_waterProfile is not { } profile)
            return;

        profile.m_savedWaterRenderDistance = profile.m_customRenderDistance;
        // The spread builds a new collection, so later writes to the live distances leave the
        // saved ones alone.
        profile.m_savedWaterRenderDistances = [.. profile.m_customRenderDistances];
    }

    protected override void OnUpdate()
    {
        if (m_waterProfile is not { } profile)
            return;

        // The cast turns a negative index into a huge one, -1 into 4294967295, so one comparison
        // rejects both ends. The values already chosen then stay in use.
        if ((uint)profile.m_selectedWaterProfileValuesIndex < profile.m_waterProfiles.Count)
            m_waterProfileValues = profile.m_waterProfiles[profile.m_selectedWaterProfileValuesIndex];

        // Whoever moves the surface by hand moves the sea level.
        if (!m_updatingSeaLevel)
            SeaLevel = Transform.Position.Y;

        CheckSunLight(checkIsNull: false);
        BuildWaterColorDepth();
        UpdateShaderValues(m_waterProfileValues);
        if (!IsPremium && m_waterMaterialInstances.Count == 2)
            SendWindDirection();
    }

    protected override void OnDisable()
    {
        m_rebuild = true;
        m_meshRenderer?.AboutToDraw -= OnAboutToDraw;
        RenderHooks.FrameBeginning -= SettleForDrawing;
        ClearData(dataOnly: false);
    }

    // Not in an update: an origin shift is the very last thing to happen before a frame is drawn.
    private void SettleForDrawing()
    {
        if (m_infiniteMode)
        {
            // The height is read first because UpdateInfiniteMode overwrites it. If an origin
            // shift takes the surface from 25 to -75, -75 becomes the sea level before the surface
            // is centred on the player.
            SeaLevel = Transform.Position.Y;
            UpdateInfiniteMode();
        }

        AnchorPattern();
    }

    private void FindWeather()
    {
        WeatherSystem = TessarocGlobalWeather.Instance;
        m_weatherSystemPresent = WeatherSystem is not null;
    }
}
