namespace QuenliRoads.Showcase;

// The registry of scenes, the one that is on the screen, and what each camera sees of them.
public sealed partial class SceneTransitionManager
{
    private readonly Dictionary<string, SceneMetaData> registeredScenes = [];
    private bool m_InitialSceneLoad = true;
    private int m_ScenesLoading;
    private bool m_ScreenOff = true;

    /// <summary>The scene behind the portal; after a teleport, the one that was left.</summary>
    private SceneMetaData? screenScene { get => field.OrNull(); set; }

    private SceneMetaData? currentScene { get => field.OrNull(); set; }

    private OffsetCamera ScreenFollower => m_ScreenCamera.Required().Get<OffsetCamera>().Required();

    /// <summary>The first scene to register is the one that the player is in.</summary>
    public static void RegisterScene(string name, SceneMetaData metaData)
    {
        var manager = instance.Required();
        manager.registeredScenes.Add(name, metaData);
        manager.currentScene ??= metaData;
    }

    public static bool IsLoaded(string sceneName) => instance.Required().registeredScenes.ContainsKey(sceneName);

    public static bool HasNotLoadedScene() => instance.Required().m_InitialSceneLoad;

    public static SceneMetaData? GetCurrentSceneData() => instance?.currentScene;

    /// <summary>Holds the player still until every load that was announced has arrived.</summary>
    public static void NotifySceneLoading()
    {
        var manager = instance.Required();
        manager.m_ScenesLoading++;
        manager.SetPlayerControl(false);
    }

    /// <summary>Shows a portal's location on its screen.</summary>
    public static void EnableScene(SceneLoader sceneLoader)
    {
        if (instance is not { } manager)
            return;

        if (!manager.registeredScenes.TryGetValue(sceneLoader.SceneName, out var record))
            throw new InvalidOperationException("Trying to enable unregistered scene");

        Log.Info($"Enabling this scene: {sceneLoader.SceneName}");
        (manager.m_Loader, manager.screenScene, manager.m_InitialSceneLoad) = (sceneLoader, record, false);

        // A portal without a panel must not make the scene forget its way out.
        manager.currentScene?.TerminalLoader = sceneLoader.ControllPanel ?? manager.currentScene.TerminalLoader;
        EnableScene(record);
        SetSequencePlaying(record, true);
        if (record.SpawnTransform is { } spawn)
            manager.ScreenFollower.SetOffset(spawn.Position - sceneLoader.ReferencePoint.Required().Position);

        sceneLoader.screen?.TurnScreenOn();
        manager.m_ScreenCamera?.RendererIndex = Math.Max(1, record.RendererIndex);
        manager.m_ScreenOff = false;
    }

    /// <summary>Turns a portal's screen off, and hides its location once the screen is dark.</summary>
    public static void DisableScene(SceneLoader sceneLoader)
    {
        if (instance is not { } manager)
            return;

        var record = manager.registeredScenes[sceneLoader.SceneName];
        if (record == manager.currentScene)
        {
            Log.Info("Trying to disable current scene");
            return;
        }

        Log.Info($"Disabling this scene: {sceneLoader.SceneName}");
        sceneLoader.screen?.TurnScreenOff(() => manager.OnScreenDark(record));
        manager.m_ScreenOff = true;
    }

    public static void DisableLoadedScene()
    {
        if (instance?.m_Loader is { } loader)
            DisableScene(loader);
    }

    public static void EnableScene(SceneMetaData record) => SetShown(record, true);

    public static void DisableScene(SceneMetaData record) => SetShown(record, false);

    private static void SetShown(SceneMetaData record, bool shown)
    {
        record.Root?.SetActive(shown);
        instance?.m_ScreenCamera?.Enabled = shown;
    }

    private static void SetSequencePlaying(SceneMetaData record, bool playing)
    {
        if (record.SequenceDirector is not { } director)
            return;

        (director.Time, director.Enabled) = (0, playing);
        if (playing)
            director.Play();
    }

    private static void ToggleMainLight(SceneMetaData? record, bool on) => record?.mainLight?.Enabled = on;

    // While the screen was fading, the same location or another may have been shown again, or even entered.
    private void OnScreenDark(SceneMetaData record)
    {
        if (record == currentScene)
            return;

        if (m_ScreenOff)
            DisableScene(record);
        else if (record != screenScene)
            record.Root?.SetActive(false);
    }

    private void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        if (m_ScenesLoading > 0 && --m_ScenesLoading == 0)
            SetPlayerControl(true);
    }

    private void OnBeginCameraRendering(Camera camera)
    {
        var isMain = camera.Object.Tag == Camera.MainTag;
        if (!isMain && screenScene is null)
            return;

        ToggleMainLight(currentScene, isMain);
        ToggleMainLight(screenScene, !isMain);
        if ((isMain ? currentScene : screenScene) is { } record)
        {
            var lighting = SceneLighting.Current;
            (lighting.Fog, lighting.Skybox) = (record.FogEnabled, record.skybox);
            lighting.CustomReflection = record.reflection ?? lighting.CustomReflection;
        }

        if (!isMain && camera.Kind == CameraKind.Game)
            camera.Get<OffsetCamera>()?.UpdateWithOffset();
    }
}
