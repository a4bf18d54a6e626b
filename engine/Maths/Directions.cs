namespace QuenliRoads.Engine;

/// <summary>Turning and squaring up vectors that stand for directions.</summary>
public static class Directions
{
    /// <summary>
    /// Blends the direction along the arc and the length along a line, by <paramref name="t"/> clamped to 0..1.
    /// </summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t) =>
        Turn(from, to, from.AngleTo(to) * Maths.Clamp01(t), Maths.Lerp(from.Length(), to.Length(), t));

    public static Vector3 TurnTowards(Vector3 current, Vector3 target, float maxRadians, float maxLengthStep)
    {
        var degrees = MathF.Min(current.AngleTo(target), maxRadians * Maths.RadiansToDegrees);
        return Turn(current, target, degrees, Maths.MoveTowards(current.Length(), target.Length(), maxLengthStep));
    }

    /// <summary>Three perpendicular unit vectors, each as near to its namesake as the ones before it allow.</summary>
    public static (Vector3 Normal, Vector3 Tangent, Vector3 Binormal) Basis(Vector3 normal, Vector3 tangent, Vector3 binormal)
    {
        normal = UnitOr(normal, Vector3.Right);
        tangent = UnitOr(tangent.OnPlane(normal), AnyPerpendicular(normal));
        return (normal, tangent, UnitOr(binormal.OnPlane(normal).OnPlane(tangent), Vector3.Cross(normal, tangent)));
    }

    private static Vector3 Turn(Vector3 from, Vector3 to, float degrees, float length)
    {
        var start = UnitOr(from, to.Normalized());
        var axis = UnitOr(Vector3.Cross(start, to.Normalized()), AnyPerpendicular(start));
        return Quaternion.About(axis, degrees) * start * length;
    }

    private static Vector3 UnitOr(Vector3 vector, Vector3 fallback) =>
        vector.Normalized() is var unit && unit != Vector3.Zero ? unit : fallback;

    private static Vector3 AnyPerpendicular(Vector3 unit) =>
        (MathF.Abs(unit.Y) < 0.9f ? Vector3.Up : Vector3.Forward).OnPlane(unit).Normalized();
}
