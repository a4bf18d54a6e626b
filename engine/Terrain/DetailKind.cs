namespace QuenliRoads.Engine;

/// <summary>A kind of small plant that grows in numbers.</summary>
public sealed record DetailKind(string Name);
