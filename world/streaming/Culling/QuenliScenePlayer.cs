namespace QuenliRoads.World;

/// <summary>The parent of the player's controllers. It also keeps the world cheap to draw, by view and by layer.</summary>
public sealed partial class QuenliScenePlayer : Component
{
    public readonly List<SceneObject> m_quenliCreatedControllers = [];

    public static QuenliScenePlayer? Instance => m_instance ??= Find.First<QuenliScenePlayer>();

    /// <summary>Activated at the start.</summary>
    public SceneObject? m_quenliUI { get => field.OrNull(); set; }

    private static QuenliScenePlayer? m_instance
    {
        get => Latest<QuenliScenePlayer>.Value;
        set => Latest<QuenliScenePlayer>.Value = value;
    }

    /// <summary>Gives the culling profile's distances to the hub's camera, the sun and the moon.</summary>
    public static void UpdateCullingDistances()
    {
        if (QuenliGlobal.Instance is not { SceneProfile: { m_cullingProfile: { } culling } profile } hub)
            return;

        if (TessarocGlobalWeather.Instance is { } weather)
            profile.m_sunLight = weather.CheckIsNight() ? weather.m_moonLight : weather.m_sunLight;
        else
            profile.m_sunLight ??= QuenliUtils.GetMainDirectionalLight(create: false);

        if (culling.m_layerDistances.Length != Layers.Count)
            return;

        var (drawn, shadows) = profile.m_enableLayerCulling
            ? (culling.m_layerDistances, culling.m_shadowLayerDistances)
            : ([], []);
        var additional = culling.m_additionalCullingDistance;
        QuenliSceneCullingProfile.Apply(drawn, hub.m_mainCamera?.LayerDistances, additional);
        QuenliSceneCullingProfile.Apply(shadows, profile.m_sunLight?.LayerShadowDistances, additional);
        QuenliSceneCullingProfile.Apply(shadows, profile.m_moonLight?.LayerShadowDistances, additional);
    }

    public static void AddControllerObject(SceneObject? controller)
    {
        if (controller.OrNull() is { } present)
            Instance?.m_quenliCreatedControllers.Add(present);
    }

    /// <summary>
    /// Destroys every controller, and returns the last that was the player: the marked one, or else one without a camera.
    /// </summary>
    public static SceneObject? RemoveAllControllers(bool checkForCustomControllerComponent = false)
    {
        if (Instance is not { m_quenliCreatedControllers: var controllers } instance)
            return null;

        if (controllers.Count == 0)
            controllers.AddRange(QuenliUtils.Tree(instance.Object).Skip(1));

        SceneObject? player = null;
        foreach (var controller in controllers.Where(controller => !controller.IsDestroyed))
        {
            var isPlayer = checkForCustomControllerComponent
                ? controller.Get<CustomQuenliController>() is { m_isPlayer: true }
                : controller.Get<Camera>() is null;
            player = isPlayer ? controller : player;
            controller.DestroyNow();
        }

        controllers.Clear();
        return player;
    }

    /// <summary>Notes in the scene's location profile how the player now moves.</summary>
    public static void SetCurrentControllerType(QuenliConstants.EnvironmentControllerType controllerType)
    {
        foreach (var system in Find.All<LocationSystem>())
        {
            if (system.m_locationProfile is not { } profile)
                continue;

            profile.m_currentControllerType = controllerType;
            return;
        }
    }

    /// <summary>Does nothing: a scene is set up before the game starts.</summary>
    public static void ApplySceneSetup(bool active)
    {
    }

    protected override void OnStart()
    {
        m_instance = this;
        if (!QuenliUtils.CheckIfSceneProfileExists(out var profile))
            return;

        CollectTerrains();
        if (profile.m_terrainCullingEnabled)
        {
            Scenes.SceneLoaded += OnSceneLoaded;
            Scenes.SceneUnloaded += OnSceneUnloaded;
        }

        QuenliAPI.RefreshCameraCulling();
        m_quenliUI?.SetActive(true);
    }

    protected override void OnDestroy()
    {
        Scenes.SceneLoaded -= OnSceneLoaded;
        Scenes.SceneUnloaded -= OnSceneUnloaded;
    }
}
