namespace QuenliRoads.Engine;

/// <summary>
/// What a cast met first. The normal points out of the surface; the distance is how far the cast travelled. The surface
/// is a terrain's kind of ground where it was hit, as its <see cref="ISurfaceField"/> names it, and 0 on anything else.
/// </summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance, byte Surface = 0);
