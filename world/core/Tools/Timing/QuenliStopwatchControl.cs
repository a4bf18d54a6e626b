namespace QuenliRoads.World;

/// <summary>Marks the object from which the tools' stopwatch is worked.</summary>
public sealed class QuenliStopwatchControl : Component;
