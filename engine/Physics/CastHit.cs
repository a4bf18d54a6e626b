namespace QuenliRoads.Engine;

/// <summary>What a cast met first. The normal points out of the surface; the distance is how far the cast travelled.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
