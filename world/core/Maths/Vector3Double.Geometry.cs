/*
 * Does the geometry for both vector types, since Vector2Double converts its values and calls in
 * here. Lengths, products, projections and steps towards a target are computed in doubles, while
 * turning and building axes are handed to Directions. Nothing is remembered between calls: for
 * motion over several frames, the caller passes the last position back in, and for SmoothDamp the
 * velocity too.
 */
namespace QuenliRoads.World;

// Lengths, angles, projections and interpolation.
public partial struct Vector3Double
{
    /// <summary>
    /// Rounded up from 180/π, so opposite directions can measure about 180.0000015 degrees.
    /// </summary>
    private const double DegreesPerRadian = 57.29578;

    public static double Magnitude(Vector3Double vector) => vector.magnitude;

    public static double SqrMagnitude(Vector3Double vector) => vector.sqrMagnitude;

    public static double Distance(Vector3Double a, Vector3Double b) => (a - b).magnitude;

    public static Vector3Double Normalize(Vector3Double vector)
    {
        var length = vector.magnitude;
        // A NaN length fails this test as well and gives zero.
        return length > kEpsilon ? vector / length : zero;
    }

    /// <summary>
    /// Comparing squares spares short vectors the square root. An infinite limit returns the vector
    /// unchanged, which SmoothDamp's default speed relies on.
    /// </summary>
    public static Vector3Double ClampMagnitude(Vector3Double vector, double maxLength) =>
        vector.sqrMagnitude <= maxLength * maxLength ? vector : vector.normalized * maxLength;

    public static double Dot(Vector3Double a, Vector3Double b) => a.x * b.x + a.y * b.y + a.z * b.z;

    /// <summary>
    /// Swapping the arguments flips the sign: x cross y is (0, 0, 1), y cross x is (0, 0, -1).
    /// </summary>
    public static Vector3Double Cross(Vector3Double a, Vector3Double b) =>
        new(a.y * b.z - a.z * b.y, a.z * b.x - a.x * b.z, a.x * b.y - a.y * b.x);

    public static Vector3Double Scale(Vector3Double a, Vector3Double b) => new(a.x * b.x, a.y * b.y, a.z * b.z);

    public void Scale(Vector3Double scale) => this = Scale(this, scale);

    public static Vector3Double Min(Vector3Double a, Vector3Double b) =>
        new(Math.Min(a.x, b.x), Math.Min(a.y, b.y), Math.Min(a.z, b.z));

    public static Vector3Double Max(Vector3Double a, Vector3Double b) =>
        new(Math.Max(a.x, b.x), Math.Max(a.y, b.y), Math.Max(a.z, b.z));

    /// <summary>
    /// The normal must have unit length. For (1, -1, 0) and the normal (0, 1, 0) the dot product is
    /// -1, which gives (1, 1, 0).
    /// </summary>
    public static Vector3Double Reflect(Vector3Double inDirection, Vector3Double inNormal) =>
        inDirection - 2 * Dot(inNormal, inDirection) * inNormal;

    /// <summary>
    /// Dividing by the squared length means onNormal need not be a unit vector: (3, 4, 0) on (2, 0,
    /// 0) is (12, 0, 0) / 4 = (3, 0, 0). The guard avoids dividing by zero.
    /// </summary>
    public static Vector3Double Project(Vector3Double vector, Vector3Double onNormal) =>
        onNormal.sqrMagnitude < float.Epsilon ? zero : onNormal * Dot(vector, onNormal) / onNormal.sqrMagnitude;

    /// <summary>What is left of a vector without its part along another.</summary>
    public static Vector3Double Exclude(Vector3Double excludeThis, Vector3Double fromThat) =>
        fromThat - Project(fromThat, excludeThis);

    /// <summary>The angle between two directions, in degrees.</summary>
    public static double Angle(Vector3Double from, Vector3Double to) => AngleBetween(from, to) * DegreesPerRadian;

    /// <summary>The angle between two directions, in radians.</summary>
    public static double AngleBetween(Vector3Double from, Vector3Double to) =>
        Math.Acos(Math.Clamp(Dot(from.normalized, to.normalized), -1, 1));

    public static Vector3Double Lerp(Vector3Double a, Vector3Double b, double t) => a + (b - a) * Math.Clamp(t, 0, 1);

    public static Vector3Double MoveTowards(Vector3Double current, Vector3Double target, double maxDistanceDelta)
    {
        var way = target - current;
        var length = way.magnitude;
        // Arrival returns the target itself, so callers can test for equality. The zero check
        // prevents a division by zero when the step is negative.
        return length <= maxDistanceDelta || length == 0 ? target : current + way / length * maxDistanceDelta;
    }

    /// <summary>One frame of critically damped motion towards a target. The caller keeps the velocity between frames.</summary>
    public static Vector3Double SmoothDamp(
        Vector3Double current, Vector3Double target, ref Vector3Double velocity, double smoothTime,
        double maxSpeed = double.PositiveInfinity) =>
        SmoothDamp(current, target, ref velocity, smoothTime, maxSpeed, Time.Delta);

    /// <summary>One step of critically damped motion, which never overshoots its target.</summary>
    public static Vector3Double SmoothDamp(
        Vector3Double current, Vector3Double target, ref Vector3Double velocity, double smoothTime, double maxSpeed,
        double deltaTime)
    {
        // The floor keeps omega finite, at most 20000.
        smoothTime = Math.Max(0.0001, smoothTime);
        var omega = 2 / smoothTime;
        var phase = omega * deltaTime;
        // A rational approximation of exp(-phase).
        var decay = 1 / (1 + phase + 0.48f * phase * phase + 0.235f * phase * phase * phase);

        // Capping the distance caps the speed. When the cap bites, current - change is a nearer,
        // temporary goal.
        var change = ClampMagnitude(current - target, maxSpeed * smoothTime);
        // Needs the old velocity, so it must come before the next line. From rest at 0 towards 10,
        // with smoothTime 0.5 and deltaTime 0.1, omega is 4, travel is -4, decay is about 0.670
        // and the result is about 0.616.
        var travel = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * travel) * decay;
        var result = current - change + (change + travel) * decay;

        // Positive when the result lies past the real target as seen from current.
        var overshot = Dot(target - current, result - target) > 0;
        if (!overshot)
            return result;

        // Leftover speed would carry the next step beyond the target.
        velocity = zero;
        return target;
    }

    // Directions need no more than single precision, so the rest is the engine's work.

    public static Vector3Double Slerp(Vector3Double a, Vector3Double b, double t) => Directions.Slerp(a, b, (float)t);

    public static Vector3Double RotateTowards(
        Vector3Double current, Vector3Double target, double maxRadiansDelta, double maxMagnitudeDelta) =>
        Directions.TurnTowards(current, target, (float)maxRadiansDelta, (float)maxMagnitudeDelta);

    /// <summary>Makes the two vectors unit length and perpendicular. The normal keeps its direction.</summary>
    public static void OrthoNormalize(ref Vector3Double normal, ref Vector3Double tangent)
    {
        // Only there to call the fuller overload; its result is dropped.
        var binormal = zero;
        OrthoNormalize(ref normal, ref tangent, ref binormal);
    }

    /// <summary>
    /// Basis has returned before any of the three references is written, so it reads the original
    /// inputs.
    /// </summary>
    public static void OrthoNormalize(ref Vector3Double normal, ref Vector3Double tangent, ref Vector3Double binormal) =>
        (normal, tangent, binormal) = Directions.Basis(normal, tangent, binormal);
}
