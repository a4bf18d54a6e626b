namespace QuenliRoads.World;

/// <summary>The quick bake, of ambient light alone.</summary>
public sealed class QuickLightingBakeTask : BakeTask;
