using Jitter2.Collision.Shapes;

namespace QuenliRoads.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : ConvexCollider
{
    // The corners, and the middles of the edges and faces, which come down on a ridge first.
    private static readonly Vector3[] _lattice =
    [
        .. from x in (int[])[-1, 0, 1]
           from y in (int[])[-1, 0, 1]
           from z in (int[])[-1, 0, 1]
           where (x, y, z) != (0, 0, 0)
           select new Vector3(x, y, z) / 2,
    ];

    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override (RigidBodyShape, Feelers) CreateShape(Vector3 scale)
    {
        var size = Vector3.Max(Vector3.Abs(Size) * scale, new Vector3(Thinnest));
        return (new BoxShape(size), new Feelers(Array.ConvertAll(_lattice, point => point * size), 0));
    }
}
