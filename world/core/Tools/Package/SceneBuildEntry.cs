namespace QuenliRoads.World;

/// <summary>Stands for one scene in a build.</summary>
public sealed class SceneBuildEntry;
