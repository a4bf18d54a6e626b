namespace QuenliRoads.App;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions(
    string Scene, (int Width, int Height) Size, bool IsFullscreen, int? Quality, PipelineKind Pipeline, bool IsHandheld, int? Frames,
    string? Screenshot);
