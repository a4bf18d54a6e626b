namespace QuenliRoads.Engine;

/// <summary>
/// An axis-aligned box. Its faces count as inside. It keeps its centre and half its size rather than its corners, so that
/// far from the origin, where the corners of a small box would round to one point, it keeps its size.
/// </summary>
public readonly record struct Bounds
{
    public Bounds(Vector3 min, Vector3 max)
    {
        // Halved before they are added, so that the empty box's extremes do not overflow.
        Center = min * 0.5f + max * 0.5f;
        Extents = max * 0.5f - min * 0.5f;
    }

    /// <summary>Holds nothing, so that including a point or a box gives exactly that.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center { get; private init; }

    /// <summary>Half the size.</summary>
    public Vector3 Extents { get; private init; }

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public Vector3 Size => Extents * 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new() { Center = center, Extents = size / 2 };

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Min, point) && Vector3.LessThanOrEqualAll(point, Max);

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => this with { Extents = Extents + new Vector3(margin) };

    public Bounds Moved(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>0 from inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Min(Vector3.Max(point, Min), Max));

    /// <summary>The smallest axis-aligned box that holds this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var half = Extents;
        var reach = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z)
            .AsVector3();
        return new Bounds { Center = center, Extents = reach };
    }
}
