namespace QuenliRoads.Showcase;

/// <summary>
/// Flies a spline, looking ahead and banking into its bends, and can be blended over to a pose animated by hand.
/// </summary>
public sealed class SplineFollower : Component
{
    private float splineLength;
    private Quaternion rotVel;

    public SplinePath? splineContainer { get => field.OrNull(); set; }
    public Transform? handAnimatedTransform { get => field.OrNull(); set; }
    public float animationLerp { get; set; }

    /// <summary>0 flies level; 1 rolls fully into the plane of the bend.</summary>
    public float BankContribution { get; set; }

    public float Distance { get; set; }

    /// <summary>How far ahead on the spline the nose points.</summary>
    public float Prediction { get; set; }

    public float SmoothTime { get; set; }

    /// <summary>How far before and after the point ahead the bend is measured.</summary>
    public float BankSampleDistance { get; set; }

    /// <summary>Eases a rotation toward a target the shorter way round. The caller keeps the derivative between frames.</summary>
    public static Quaternion SmoothDamp(Quaternion rotation, Quaternion target, ref Quaternion derivative, float smoothTime)
    {
        if (Time.Delta < float.Epsilon)
            return rotation;

        if (Quaternion.Dot(rotation, target) <= 0)
            target = -target;

        var result = new Quaternion(
            Maths.SmoothDamp(rotation.X, target.X, ref derivative.X, smoothTime, Time.Delta),
            Maths.SmoothDamp(rotation.Y, target.Y, ref derivative.Y, smoothTime, Time.Delta),
            Maths.SmoothDamp(rotation.Z, target.Z, ref derivative.Z, smoothTime, Time.Delta),
            Maths.SmoothDamp(rotation.W, target.W, ref derivative.W, smoothTime, Time.Delta));
        if (result.Length() <= 1e-5f)
            return rotation;

        result = Quaternion.Normalize(result);
        derivative -= result * Quaternion.Dot(derivative, result);
        return result;
    }

    public float GetSplineTime(float distance) => ShareOfLap(distance, splineLength);

    internal static float ShareOfLap(float distance, float length) => length > 0 ? Maths.Wrap(distance / length, 1) : 0;

    internal static void PlaceBetween(Transform rider, Vector3 position, Quaternion rotation, Transform? hand, float weight)
    {
        weight = Maths.Clamp01(weight);
        if (hand is null)
            rider.SetPose(position, rotation);
        else
            rider.SetPose(Vector3.Lerp(position, hand.Position, weight), Quaternion.Slerp(rotation, hand.Rotation, weight));
    }

    protected override void OnStart() => splineLength = splineContainer.Required().Length;

    protected override void OnUpdate()
    {
        var here = PositionAt(Distance);
        var ahead = PositionAt(Distance + Prediction);
        var before = PositionAt(Distance + Prediction - BankSampleDistance) - ahead;
        var after = PositionAt(Distance + Prediction + BankSampleDistance) - ahead;
        var direction = (ahead - here).Normalized();
        var bendNormal = Vector3.Cross(before.Normalized(), after.Normalized()).Normalized();

        var banked = Quaternion.Facing(direction, Vector3.Cross(direction, bendNormal));
        var goal = Quaternion.Slerp(Quaternion.Facing(direction), banked, Maths.Clamp01(BankContribution));
        var rotation = SmoothDamp(Transform.Rotation, goal, ref rotVel, SmoothTime);
        PlaceBetween(Transform, here, rotation, handAnimatedTransform, animationLerp);
    }

    private Vector3 PositionAt(float distance) => splineContainer.Required().Evaluate(GetSplineTime(distance)).Position;
}
