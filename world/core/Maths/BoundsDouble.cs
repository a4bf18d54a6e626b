namespace QuenliRoads.World;

/// <summary>
/// An axis-aligned box in 64-bit precision. It is a class on purpose: loaders, profiles and tiles share one instance and change
/// it in place.
/// </summary>
public sealed class BoundsDouble
{
    public Vector3Double m_Center;

    /// <summary>Half the size along each axis.</summary>
    public Vector3Double m_Extents;

    public BoundsDouble()
    {
    }

    public BoundsDouble(Vector3Double center, Vector3Double size)
    {
        this.center = center;
        this.size = size;
    }

    public Vector3Double center { get => m_Center; set => m_Center = value; }
    public Vector3Double extents { get => m_Extents; set => m_Extents = value; }
    public Vector3Double size { get => m_Extents * 2; set => m_Extents = value * 0.5; }
    public Vector3Double min { get => m_Center - m_Extents; set => SetMinMax(value, max); }
    public Vector3Double max { get => m_Center + m_Extents; set => SetMinMax(min, value); }

    public static implicit operator Bounds(BoundsDouble box) => Bounds.Around(box.center, box.size);

    public static implicit operator BoundsDouble(Bounds box) => new(box.Center, box.Size);

    public void SetMinMax(Vector3Double min, Vector3Double max)
    {
        m_Extents = (max - min) * 0.5;
        m_Center = min + m_Extents;
    }

    /// <summary>A point on a face is inside.</summary>
    public bool Contains(Vector3Double point) => InOrder(min, point) && InOrder(point, max);

    /// <summary>Boxes that only touch intersect.</summary>
    public bool Intersects(Bounds other) => InOrder(min, other.Max) && InOrder(other.Min, max);

    /// <summary>Grows the box to hold a point. The faces come out in single precision.</summary>
    public void Encapsulate(Vector3 point) => SetMinMax(Vector3.Min(min, point), Vector3.Max(max, point));

    public void Encapsulate(Vector3Double point) => Encapsulate((Vector3)point);

    public void Encapsulate(Bounds other)
    {
        Encapsulate(other.Min);
        Encapsulate(other.Max);
    }

    public void Encapsulate(BoundsDouble other)
    {
        Encapsulate(other.min);
        Encapsulate(other.max);
    }

    private static bool InOrder(Vector3Double low, Vector3Double high) => low.x <= high.x && low.y <= high.y && low.z <= high.z;
}
