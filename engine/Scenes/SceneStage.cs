/*
 * Queues loads and unloads as they are requested and carries them out in Advance, unloads first. A
 * load goes from RequestLoad through a PendingLoad to Attach, which clears the stage for a
 * single-mode load, builds the scene and raises Loaded. Every unload goes through the private
 * Unload, which keeps Scenes and Active in step.
 */
namespace QuenliRoads.Engine;

/// <summary>The loaded scenes, and the loads and unloads that are on their way.</summary>
internal sealed class SceneStage
{
    private readonly List<PendingLoad> _loads = [];
    private readonly Queue<(Scene Scene, SceneOperation Operation)> _unloads = [];

    public SceneStage()
    {
        Active = new Scene("Untitled");
        Scenes = [Active];
    }

    public event Action<Scene, SceneLoadMode>? Loaded;

    public event Action<Scene>? Unloaded;

    public List<Scene> Scenes { get; }

    public Scene Persistent { get; } = new("Persistent");

    public Scene Active { get; set; }

    public int AttachmentsPerFrame { get; set; } = 1;

    public Scene? Building { get; private set; }

    public SceneOperation RequestLoad(string name, SceneLoadMode mode, bool onWorker)
    {
        var definitions = Host.Current.Setup.Scenes;
        // Searches from the end, so the last of several entries with the same name wins. An index
        // of -1 is passed on, and the load fails with a logged error when its turn comes.
        var index = definitions.Count - 1;
        while (index >= 0 && definitions[index].Name != name && definitions[index].Path != name)
            index--;

        var load = new PendingLoad(name, index, mode);
        // Without a worker, the data is prepared on the main thread when the load is attached.
        if (onWorker)
            load.StartWorker();
        _loads.Add(load);
        return load.Operation;
    }

    public SceneOperation RequestUnload(Scene scene)
    {
        var operation = new SceneOperation();
        _unloads.Enqueue((scene, operation));
        return operation;
    }

    /// <summary>Carries out what is due.</summary>
    public void Advance()
    {
        // The count is taken first, so unloads requested by the callbacks wait for the next call.
        for (var due = _unloads.Count; due > 0; due--)
        {
            var (scene, operation) = _unloads.Dequeue();
            Unload(scene);
            operation.Complete(scene);
        }

        // A failed load uses up one of the frame's attachments too, and completes with no scene.
        for (var due = AttachmentsPerFrame; due > 0 && NextReadyLoad() is { } load; due--)
        {
            // It has to leave the list before Attach, or ClearStage would abandon the very load
            // being attached.
            _loads.Remove(load);
            load.Operation.Complete(Attach(load));
            if (load.Mode == SceneLoadMode.Single)
                break;
        }
    }

    public void UnloadEverything()
    {
        ClearStage();
        Persistent.Unload();
    }

    /// <summary>
    /// A ready single-mode load overtakes earlier additive ones, which would be thrown away with
    /// the stage anyway.
    /// </summary>
    private PendingLoad? NextReadyLoad() =>
        _loads.Find(static load => load.Mode == SceneLoadMode.Single && load.IsReady) ?? _loads.Find(static load => load.IsReady);

    private Scene? Attach(PendingLoad load)
    {
        if (load.TakeBuilder() is not { } build)
            return null;

        var scene = new Scene(load.Definition.Name, load.Definition.Path);
        if (load.Mode == SceneLoadMode.Single)
        {
            // The builder is in hand by now, so a load that fails to prepare leaves the current
            // scenes standing.
            ClearStage();
            Active = scene;
        }

        Scenes.Add(scene);
        if (!Build(scene, build))
            return null;

        Loaded.InvokeGuarded(scene, load.Mode);
        return scene;
    }

    private bool Build(Scene scene, Action<Scene> build)
    {
        // Disposed after the catch and finally blocks, so a scene that fails to build is unloaded
        // before this scope ends.
        using var together = SceneObject.WakeTogether();
        Building = scene;
        try
        {
            build(scene);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Scene '{scene.Name}' could not be built: {exception}");
            // The scene is already listed, so Unloaded is raised for it although Loaded never was.
            Unload(scene);
            return false;
        }
        finally
        {
            Building = null;
        }
    }

    private void ClearStage()
    {
        // In order of loading: a scene that manages others goes first, and so never sees them vanish under it.
        while (Scenes.Count > 0)
            Unload(Scenes[0]);

        // Whoever asked for these is gone, and would never unload them again.
        foreach (var load in _loads)
            load.Abandon();
        _loads.Clear();
    }

    private void Unload(Scene scene)
    {
        // Makes a repeated request harmless: its operation still completes, but Unloaded is not
        // raised twice.
        if (!scene.IsLoaded)
            return;

        scene.Unload();
        Scenes.Remove(scene);
        // Runs after the removal, so the scene cannot be picked as its own successor. Persistent
        // is not in Scenes and steps in when that is empty.
        if (Active == scene)
            Active = Scenes.FirstOrDefault() ?? Persistent;
        Unloaded.InvokeGuarded(scene);
    }
}
