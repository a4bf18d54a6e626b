namespace QuenliRoads.Engine;

/// <summary>A requested load, from the request until its data is handed to the main thread.</summary>
internal sealed class PendingLoad(string name, int buildIndex, SceneLoadMode mode)
{
    private readonly CancellationTokenSource _abandoned = new();
    private Task<Action<Scene>>? _worker;

    public SceneOperation Operation { get; } = new();

    public SceneLoadMode Mode => mode;

    public SceneDefinition Definition => Scenes.BuildList[buildIndex];

    public bool IsReady => _worker is null || _worker.IsCompleted || Host.Current.Setup.WaitsForWorkers;

    public void StartWorker()
    {
        if (buildIndex >= 0)
            _worker = Task.Run(Definition.Prepare, _abandoned.Token);
    }

    public void Abandon()
    {
        _abandoned.Cancel();
        Operation.Abandon();
    }

    /// <summary>The function that builds the scene, or none, with an error logged, when it cannot be had.</summary>
    public Action<Scene>? TakeBuilder()
    {
        if (buildIndex < 0)
        {
            Log.Error($"Scene '{name}' could not be loaded: it is not in the build list.");
            return null;
        }

        try
        {
            return _worker?.GetAwaiter().GetResult() ?? Definition.Prepare();
        }
        catch (Exception exception)
        {
            Log.Error($"Scene '{name}' could not be loaded: {exception}");
            return null;
        }
    }
}
