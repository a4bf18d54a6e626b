namespace QuenliRoads.World;

/// <summary>The full bake, with light maps.</summary>
public sealed class BakeLightmapsTask : BakeTask;
