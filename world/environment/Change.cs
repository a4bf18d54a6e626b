namespace QuenliRoads.World;

/// <summary>Whether a watched value has moved by more than rounding would explain.</summary>
internal static class Change
{
    private const float LeastSquared = 1e-10f;

    public static bool Between(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) >= LeastSquared;

    public static bool Between(Color a, Color b) => Vector4.DistanceSquared(a.ToVector(), b.ToVector()) >= LeastSquared;
}
