namespace QuenliRoads.Engine;

/// <summary>Equal spheres that stand in for a shape where it meets a terrain. A box's have no radius.</summary>
internal readonly record struct Feelers(Vector3[] Centers, float Radius);
