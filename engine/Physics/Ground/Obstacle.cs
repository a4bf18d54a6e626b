using Jitter2.Collision;

namespace QuenliRoads.Engine;

/// <summary>A solid thing that stands on a terrain, such as a trunk or a rock: a post with a rounded top.</summary>
/// <param name="Foot">Where it meets the ground, relative to the terrain's corner.</param>
/// <param name="Radius">Half its width.</param>
/// <param name="Height">How far it reaches above its foot.</param>
public readonly record struct Obstacle(Vector3 Foot, float Radius, float Height)
{
    // The lower cap is buried, so that nothing is wedged under it.
    internal float HalfLength => MathF.Max(Height - Radius, 0) / 2;

    internal Vector3 Center => Foot + new Vector3(0, Height - Radius - HalfLength, 0);

    internal SupportPrimitives.Capsule Shape => SupportPrimitives.CreateCapsule(Radius, HalfLength);
}
