/*
 * Builds the solver's capsule from the tip-to-tip size and the scale, with feelers at the axis's
 * middle and both cap centres.
 */
using Jitter2.Collision.Shapes;

namespace QuenliRoads.Engine;

/// <summary>A capsule along its object's y axis.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    private protected override (RigidBodyShape, Feelers) CreateShape(Vector3 scale)
    {
        var radius = Math.Max(Radius * Math.Max(scale.X, scale.Z), Thinnest);
        // Excludes both caps: radius 0.5 and height 2 at scale 1 leave 1. A height below the
        // diameter leaves Thinnest.
        var length = Math.Max(Height * scale.Y - 2 * radius, Thinnest);
        var cap = Vector3.Up * length / 2;
        return (new CapsuleShape(radius, length), new Feelers([-cap, Vector3.Zero, cap], radius));
    }
}
