namespace QuenliRoads.Engine;

/// <summary>An entry of the build list: how to make one scene.</summary>
public sealed class SceneDefinition
{
    private SceneDefinition(string name, Func<Action<Scene>> prepare)
    {
        Name = name;
        Path = name;
        Prepare = prepare;
    }

    /// <summary>A scene that a function builds. Its objects wake together when the function returns.</summary>
    public SceneDefinition(string name, Action<Scene> build)
        : this(name, prepare: () => build)
    {
    }

    public string Name { get; }

    /// <summary>A second, longer name that the scene can be loaded and found by.</summary>
    public string Path { get; init; }

    internal Func<Action<Scene>> Prepare { get; }

    /// <summary>
    /// A scene with heavy data. An asynchronous load runs <paramref name="prepare"/> on a worker, where it may make meshes,
    /// textures and materials but must not touch scene objects; <paramref name="build"/> runs on the main thread.
    /// </summary>
    public static SceneDefinition Prepared<TData>(
        string name, Func<TData> prepare, Action<Scene, TData> build, string? path = null)
    {
        return new SceneDefinition(name, prepare: PrepareBuilder) { Path = path ?? name };

        Action<Scene> PrepareBuilder()
        {
            var data = prepare();
            return scene => build(scene, data);
        }
    }
}
