namespace QuenliRoads.Engine;

/// <summary>Loads, unloads and finds scenes. Wherever a name is asked for, the scene's path serves as well.</summary>
public static class Scenes
{
    /// <summary>After a scene's objects have woken, and before they start.</summary>
    public static event Action<Scene, SceneLoadMode>? SceneLoaded
    {
        add => Stage.Loaded += value;
        remove => Stage.Loaded -= value;
    }

    /// <summary>After a scene's objects have been destroyed.</summary>
    public static event Action<Scene>? SceneUnloaded
    {
        add => Stage.Unloaded += value;
        remove => Stage.Unloaded -= value;
    }

    public static IReadOnlyList<SceneDefinition> BuildList => Host.Current.Setup.Scenes;

    public static IReadOnlyList<Scene> Loaded => Stage.Scenes;

    /// <summary>The scene that takes new objects and whose lighting is in force.</summary>
    public static Scene Active
    {
        get => Stage.Active;
        set => Stage.Active = value;
    }

    /// <summary>How many finished loads are attached in one frame. The default of one spreads the cost of a burst.</summary>
    public static int AttachmentsPerFrame
    {
        get => Stage.AttachmentsPerFrame;
        set => Stage.AttachmentsPerFrame = value;
    }

    /// <summary>Holds the objects that survive loads.</summary>
    public static Scene Persistent => Stage.Persistent;

    internal static Scene Receiving => Stage.Building ?? Stage.Active;

    private static SceneStage Stage => PerRun<SceneStage>.Value;

    /// <summary>Loads at the start of the next frame.</summary>
    public static void Load(string name, SceneLoadMode mode = SceneLoadMode.Single) =>
        Stage.RequestLoad(name, mode, onWorker: false);

    public static void Load(int buildIndex, SceneLoadMode mode = SceneLoadMode.Single) => Load(NameAt(buildIndex), mode);

    /// <summary>Prepares the scene on a worker and attaches it in a later frame. A failure is logged with its name.</summary>
    public static SceneOperation LoadAsync(string name, SceneLoadMode mode = SceneLoadMode.Additive) =>
        Stage.RequestLoad(name, mode, onWorker: true);

    public static SceneOperation UnloadAsync(Scene scene) => Stage.RequestUnload(scene);

    /// <summary>The loaded scene of that name or path.</summary>
    public static Scene? Find(string name)
    {
        foreach (var scene in Stage.Scenes)
        {
            if (scene.Name == name || scene.Path == name)
                return scene;
        }

        return null;
    }

    private static string NameAt(int buildIndex) => BuildList.ElementAtOrDefault(buildIndex)?.Name ?? $"#{buildIndex}";
}
