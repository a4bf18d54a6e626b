/*
 * Stores three doubles and offers the usual vector arithmetic on them. The constructors fill the
 * components through Set, and the operators return new values instead of changing their operands.
 * Length and direction are worked out again on each read, through Dot and Normalize. Conversions
 * to and from the engine's vector are implicit, and only the one to it can lose digits.
 */
namespace QuenliRoads.World;

/// <summary>A position or direction in 64-bit precision, for places too far from the origin for the engine's vector.</summary>
public partial struct Vector3Double : IEquatable<Vector3Double>
{
    /// <summary>The length up to which a vector has no direction.</summary>
    public const float kEpsilon = 1e-5f;

    public double x;
    public double y;
    public double z;

    public Vector3Double(double x, double y, double z) => Set(x, y, z);

    /// <summary>
    /// Whole-number arguments bind to this overload, because C# prefers int to float over int to
    /// double. That is exact for the unit vectors below, but an int such as 16,777,217 arrives as
    /// 16,777,216, so pass doubles for large coordinates.
    /// </summary>
    public Vector3Double(float x, float y, float z) => Set(x, y, z);

    public Vector3Double(double x, double y) => Set(x, y, 0);

    public Vector3Double(Vector3 vector) => Set(vector.X, vector.Y, vector.Z);

    public static Vector3Double zero => default;
    public static Vector3Double one => new(1, 1, 1);
    public static Vector3Double forward => new(0, 0, 1);
    public static Vector3Double fwd => forward;
    public static Vector3Double back => new(0, 0, -1);
    public static Vector3Double up => new(0, 1, 0);
    public static Vector3Double down => new(0, -1, 0);
    public static Vector3Double left => new(-1, 0, 0);
    public static Vector3Double right => new(1, 0, 0);

    public readonly double magnitude => Math.Sqrt(sqrMagnitude);
    public readonly double sqrMagnitude => Dot(this, this);
    public readonly Vector3Double normalized => Normalize(this);

    public double this[int index]
    {
        readonly get => index switch
        {
            0 => x,
            1 => y,
            2 => z,
            _ => throw new IndexOutOfRangeException("Invalid index!"),
        };
        // Each case replaces the whole struct with a copy that has one component changed. An index
        // outside 0 to 2 throws before anything is assigned.
        set => this = index switch
        {
            0 => this with { x = value },
            1 => this with { y = value },
            2 => this with { z = value },
            _ => throw new IndexOutOfRangeException("Invalid Vector3Double index!"),
        };
    }

    public static implicit operator Vector3Double(Vector3 vector) => new(vector);

    /// <summary>
    /// Floats near 100,000,000 are 8 apart, so a far position is rounded to such a step. Subtract a
    /// nearby origin while still in doubles, then convert the small difference.
    /// </summary>
    public static implicit operator Vector3(Vector3Double vector) => new((float)vector.x, (float)vector.y, (float)vector.z);

    public static Vector3Double operator +(Vector3Double a, Vector3Double b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static Vector3Double operator -(Vector3Double a, Vector3Double b) => new(a.x - b.x, a.y - b.y, a.z - b.z);

    public static Vector3Double operator -(Vector3Double a) => new(-a.x, -a.y, -a.z);

    public static Vector3Double operator *(Vector3Double a, double d) => new(a.x * d, a.y * d, a.z * d);

    public static Vector3Double operator *(double d, Vector3Double a) => a * d;

    /// <summary>
    /// Dividing by zero does not throw: (1, 0, 0) / 0 gives an infinite x and NaN for y and z.
    /// </summary>
    public static Vector3Double operator /(Vector3Double a, double d) => new(a.x / d, a.y / d, a.z / d);

    /// <summary>
    /// The comparison is exact and ignores kEpsilon, so results that differ only by rounding are
    /// unequal. A vector holding a NaN is not equal even to itself here.
    /// </summary>
    public static bool operator ==(Vector3Double a, Vector3Double b) => a.x == b.x && a.y == b.y && a.z == b.z;

    public static bool operator !=(Vector3Double a, Vector3Double b) => !(a == b);

    public void Set(double x, double y, double z) => (this.x, this.y, this.z) = (x, y, z);

    /// <summary>Unlike <c>==</c>, this counts two NaNs as equal, so that any vector can be a key.</summary>
    public readonly bool Equals(Vector3Double other) => x.Equals(other.x) && y.Equals(other.y) && z.Equals(other.z);

    public override readonly bool Equals(object? obj) => obj is Vector3Double other && Equals(other);

    /// <summary>
    /// The shifts make the order of the components count, so (1, 0, 0) and (0, 1, 0) get different
    /// hashes.
    /// </summary>
    public override readonly int GetHashCode() => x.GetHashCode() ^ (y.GetHashCode() << 2) ^ (z.GetHashCode() >> 2);

    /// <summary>
    /// A negative component keeps its sign beside the separator, so (1, -2, 3) reads (1 - -2 - 3).
    /// </summary>
    public override readonly string ToString() => $"({x} - {y} - {z})";
}
