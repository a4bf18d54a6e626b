namespace QuenliRoads.Showcase;

/// <summary>
/// Rides a spline at the distance that a timeline gives it, and can be blended over to a pose animated by hand.
/// </summary>
public sealed class NpcSplineFollower : Component
{
    private const float SmoothTime = 0.3f;

    private float m_SplineLength;
    private Quaternion RotVel;

    public Transform? HandAnimatedTransform { get => field.OrNull(); set; }
    public float HandAnimationWeight { get; set; }
    public SplinePath? Spline { get => field.OrNull(); set; }
    public float Distance { get; set; }

    public float GetSplineTime(float distance) => SplineFollower.ShareOfLap(distance, m_SplineLength);

    protected override void OnStart() => m_SplineLength = Spline.Required().Length;

    protected override void OnUpdate()
    {
        var point = Spline.Required().Evaluate(GetSplineTime(Distance));
        var goal = Quaternion.Facing(point.Tangent, point.Up);
        var rotation = SplineFollower.SmoothDamp(Transform.Rotation, goal, ref RotVel, SmoothTime);
        SplineFollower.PlaceBetween(Transform, point.Position, rotation, HandAnimatedTransform, HandAnimationWeight);
    }
}
