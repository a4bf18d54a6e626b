namespace QuenliRoads.Engine;

/// <summary>A loaded scene: the root objects that were built from one definition, and go together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(string name, string path = "")
    {
        Name = name;
        Path = path;
    }

    public string Name { get; }

    public string Path { get; }

    public bool IsLoaded { get; private set; } = true;

    /// <summary>Fog, ambient light, sky and reflections. Those of the active scene are the ones in force.</summary>
    public SceneLighting Lighting { get; } = new();

    public IReadOnlyList<SceneObject> Roots => _roots;

    public SceneObject Create(string name) => SceneObject.CreateRoot(name, this);

    /// <summary>Has a mesh, texture or material that only this scene uses destroyed along with it.</summary>
    public T Own<T>(T resource)
        where T : EngineObject
    {
        Owned.Add(resource);
        return resource;
    }

    private List<EngineObject> Owned { get; } = [];

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal void Unload()
    {
        // Everything is disabled before anything is destroyed, so that OnDisable still finds the rest of the scene.
        foreach (var root in _roots.ToArray())
            root.SetActive(false);
        while (_roots.Find(root => !root.IsBeingDestroyed) is { } root)
            root.DestroyNow();
        foreach (var resource in Owned)
            resource.DestroyNow();
        Owned.Clear();
        IsLoaded = false;
    }
}
