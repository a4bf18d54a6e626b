namespace QuenliRoads.Engine;

/// <summary>A kind of small plant that grows in numbers: one clump of it, standing on the origin.</summary>
public sealed record DetailKind(string Name, Mesh Mesh);
