/*
 * Holds a mutable pair of doubles with its own operators, dot product and length, and borrows the
 * remaining geometry from Vector3Double. A borrowed call rests on the implicit conversions
 * declared here: the arguments widen to Vector3Double, the work is done there, and the result
 * loses its z on the way back. The in-place methods overwrite the variable they are called on, so
 * calling one on a copy, such as a property's value, leaves the source as it was.
 */
namespace QuenliRoads.World;

/// <summary>The planar sibling of <see cref="Vector3Double"/>, which does its geometry for it.</summary>
public struct Vector2Double(double x, double y) : IEquatable<Vector2Double>
{
    public const double kEpsilon = 1e-5;

    /// <summary>
    /// The x on the right is the constructor's parameter. In the members below, the name means this
    /// field, so the parameter is not stored a second time.
    /// </summary>
    public double x = x;
    public double y = y;

    public static Vector2Double zero => default;
    public static Vector2Double one => new(1, 1);
    public static Vector2Double up => new(0, 1);
    public static Vector2Double right => new(1, 0);

    public readonly double magnitude => Math.Sqrt(sqrMagnitude);
    public readonly double sqrMagnitude => Dot(this, this);
    /// <summary>
    /// A vector whose length is not above Vector3Double's kEpsilon comes back as zero instead of
    /// being divided by almost nothing.
    /// </summary>
    public readonly Vector2Double normalized => Vector3Double.Normalize(this);

    public double this[int index]
    {
        readonly get => index switch
        {
            0 => x,
            1 => y,
            _ => throw InvalidIndex(),
        };
        // Replaces the whole struct with a changed copy. A bad index throws before the assignment,
        // so the vector keeps its value.
        set => this = index switch
        {
            0 => this with { x = value },
            1 => this with { y = value },
            _ => throw InvalidIndex(),
        };
    }

    public static implicit operator Vector3Double(Vector2Double vector) => new(vector.x, vector.y);

    /// <summary>
    /// Drops z silently, so (1, 2, 3) becomes (1, 2).
    /// </summary>
    public static implicit operator Vector2Double(Vector3Double vector) => new(vector.x, vector.y);

    /// <summary>
    /// Narrows to float without a cast at the call, so large coordinates lose detail: 16777217
    /// becomes 16777216.
    /// </summary>
    public static implicit operator Vector2(Vector2Double vector) => new((float)vector.x, (float)vector.y);

    public static implicit operator Vector2Double(Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2Double operator +(Vector2Double a, Vector2Double b) => new(a.x + b.x, a.y + b.y);

    public static Vector2Double operator -(Vector2Double a, Vector2Double b) => new(a.x - b.x, a.y - b.y);

    public static Vector2Double operator -(Vector2Double a) => new(-a.x, -a.y);

    public static Vector2Double operator *(Vector2Double a, double d) => new(a.x * d, a.y * d);

    public static Vector2Double operator *(double d, Vector2Double a) => a * d;

    /// <summary>
    /// Dividing by zero does not throw: a component becomes infinite, or NaN if it was zero.
    /// </summary>
    public static Vector2Double operator /(Vector2Double a, double d) => new(a.x / d, a.y / d);

    /// <summary>
    /// Compares exactly, with no tolerance. A NaN component makes a vector unequal even to itself.
    /// </summary>
    public static bool operator ==(Vector2Double a, Vector2Double b) => a.x == b.x && a.y == b.y;

    public static bool operator !=(Vector2Double a, Vector2Double b) => !(a == b);

    public static double SqrMagnitude(Vector2Double vector) => vector.sqrMagnitude;

    public static double Dot(Vector2Double a, Vector2Double b) => a.x * b.x + a.y * b.y;

    public static double Distance(Vector2Double a, Vector2Double b) => (a - b).magnitude;

    /// <summary>The angle between two directions, in degrees.</summary>
    public static double Angle(Vector2Double from, Vector2Double to) => Vector3Double.Angle(from, to);

    public static Vector2Double Scale(Vector2Double a, Vector2Double b) => Vector3Double.Scale(a, b);

    public static Vector2Double Min(Vector2Double a, Vector2Double b) => Vector3Double.Min(a, b);

    public static Vector2Double Max(Vector2Double a, Vector2Double b) => Vector3Double.Max(a, b);

    public static Vector2Double Lerp(Vector2Double a, Vector2Double b, double t) => Vector3Double.Lerp(a, b, t);

    public static Vector2Double MoveTowards(Vector2Double current, Vector2Double target, double maxDistanceDelta) =>
        Vector3Double.MoveTowards(current, target, maxDistanceDelta);

    /// <summary>
    /// For (3, 4) and a limit of 2, the squared length 25 exceeds 4, so the unit vector (0.6, 0.8)
    /// is scaled to (1.2, 1.6).
    /// </summary>
    public static Vector2Double ClampMagnitude(Vector2Double vector, double maxLength) =>
        Vector3Double.ClampMagnitude(vector, maxLength);

    public void Set(double x, double y) => (this.x, this.y) = (x, y);

    public void Scale(Vector2Double scale) => this = Scale(this, scale);

    public void Normalize() => this = normalized;

    /// <summary>
    /// Unlike the == operator, double.Equals matches NaN with NaN, so a vector used as a key can be
    /// found again.
    /// </summary>
    public readonly bool Equals(Vector2Double other) => x.Equals(other.x) && y.Equals(other.y);

    public override readonly bool Equals(object? obj) => obj is Vector2Double other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(x, y);

    /// <summary>The tools never show a planar vector, so it has no text form.</summary>
    public override readonly string ToString() => "not implemented";

    /// <inheritdoc cref="ToString()"/>
    public readonly string ToString(string format) => ToString();

    private static IndexOutOfRangeException InvalidIndex() => new("Invalid Vector2d index!");
}
