namespace QuenliRoads.Engine;

/// <summary>What a run is made of: the game's scenes and names, and the devices. The defaults need no display.</summary>
public sealed record HostSetup
{
    /// <summary>The build list.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>The scene to begin in, in place of the first of the build list.</summary>
    public string? FirstScene { get; init; }

    /// <summary>Called once, after the first scene has woken and before it starts.</summary>
    public Action? AfterFirstScene { get; init; }

    public IReadOnlyDictionary<int, string> LayerNames { get; init; } = new Dictionary<int, string>();

    /// <summary>Shader sources by file path, includes among them.</summary>
    public IReadOnlyDictionary<string, string> ShaderFiles { get; init; } = new Dictionary<string, string>();

    public PipelineKind Pipeline { get; init; } = PipelineKind.Mainline;

    /// <summary>The ways of drawing that cameras choose from by index.</summary>
    public IReadOnlyList<RendererProfile> Renderers { get; init; } = [new()];

    /// <summary>A quality level that was asked for this run alone, and so holds over a stored one.</summary>
    public int? QualityOverride { get; init; }

    public bool IsHandheld { get; init; }

    public IWindow Window { get; init; } = new HeadlessWindow();

    /// <summary>None where the graphics device cannot time itself.</summary>
    public IGpuTimer? GpuTimer { get; init; }

    public IPaintDevice PaintDevice { get; init; } = new HeadlessPaintDevice();

    public IGraphicsDevice Graphics { get; init; } = new HeadlessGraphicsDevice();

    /// <summary>None where pictures cannot be saved.</summary>
    public IImageEncoder? ImageEncoder { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>Receives the log. It may be called from any thread.</summary>
    public Action<LogEntry> LogSink { get; init; } = entry => Console.Error.WriteLine(entry);

    public required UserFolders Folders { get; init; }

    /// <summary>Has a frame wait for background work that is due, so that a hand-stepped clock cannot outrun it.</summary>
    public bool WaitsForWorkers { get; init; }
}

/// <summary>The only folders that a run writes to. They need not exist yet.</summary>
/// <param name="Configuration">The game's own folder for its preferences.</param>
/// <param name="Data">The game's own folder for everything else.</param>
/// <param name="Documents">The user's documents folder.</param>
public sealed record UserFolders(string Configuration, string Data, string Documents);

/// <summary>Which set of camera callbacks the renderer offers.</summary>
public enum PipelineKind
{
    Mainline,
    BuiltIn,
}
