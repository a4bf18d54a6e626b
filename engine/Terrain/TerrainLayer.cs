namespace QuenliRoads.Engine;

/// <summary>A kind of ground that is painted on terrains.</summary>
public sealed record TerrainLayer(string Name, Color Color);
