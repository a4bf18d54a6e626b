using Jitter2.Collision.Shapes;

namespace QuenliRoads.Engine;

/// <summary>A sphere, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override (RigidBodyShape, Feelers) CreateShape(Vector3 scale)
    {
        var radius = Math.Max(Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)), Thinnest);
        return (new SphereShape(radius), new Feelers([Vector3.Zero], radius));
    }
}
