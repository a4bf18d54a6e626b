using System.Collections.Concurrent;

namespace QuenliRoads.Engine;

/// <summary>One run of the engine. A process has at most one at a time, and the static facades speak for that one.</summary>
public sealed partial class Host : IDisposable
{
    private static readonly ConcurrentStack<Action> _endOfRun = [];
    private static Host? _current;

    private readonly int _mainThread = Environment.CurrentManagedThreadId;

    public Host(HostSetup setup)
    {
        if (_current is not null)
            throw new InvalidOperationException("The engine is running already.");

        Setup = setup;
        _current = this;
    }

    public static Host Current => _current ?? throw new InvalidOperationException("The engine is not running.");

    public HostSetup Setup { get; }

    /// <summary>Where the window, or a script, delivers what the player does.</summary>
    public InputFeed InputFeed { get; } = new();

    public bool IsQuitting { get; internal set; }

    internal static Host? Running => _current;

    internal bool IsMainThread => Environment.CurrentManagedThreadId == _mainThread;

    /// <summary>Loads the first scene and wakes it.</summary>
    public void Start()
    {
        if (Setup.Scenes.Count > 0)
            Scenes.Load(Setup.FirstScene ?? Setup.Scenes[0].Name);
        PerRun<SceneStage>.Value.Advance();
        Setup.AfterFirstScene.InvokeGuarded();
    }

    /// <summary>Runs frames, no faster than the frame cap, until the game or the player quits.</summary>
    public void Run()
    {
        var pacer = new FramePacer(Setup.Clock);
        while (!IsQuitting)
        {
            RunFrame();
            pacer.WaitForNextFrame();
        }
    }

    public void Dispose()
    {
        if (_current != this)
            return;

        PerRun<SceneStage>.Value.UnloadEverything();
        Lifecycle.Current.DestroyDoomed();
        while (_endOfRun.TryPop(out var drop))
            drop();
        _current = null;
    }

    internal static void AtEndOfRun(Action drop) => _endOfRun.Push(drop);
}
