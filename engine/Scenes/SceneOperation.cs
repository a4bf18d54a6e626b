namespace QuenliRoads.Engine;

/// <summary>An asynchronous load or unload. It completes on the main thread, in a later frame than it began.</summary>
public sealed class SceneOperation
{
    internal SceneOperation()
    {
    }

    /// <summary>Raised on success and on failure, but not for a load that a single-mode load has overtaken.</summary>
    public event Action<SceneOperation>? Completed;

    public bool IsDone { get; private set; }

    /// <summary>The scene that was loaded or unloaded; none while in flight and after a failure.</summary>
    public Scene? Scene { get; private set; }

    internal void Complete(Scene? scene)
    {
        Scene = scene;
        IsDone = true;
        Completed.InvokeGuarded(this);
    }

    internal void Abandon() => IsDone = true;
}

public enum SceneLoadMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,

    /// <summary>Joins the loaded scenes.</summary>
    Additive,
}
