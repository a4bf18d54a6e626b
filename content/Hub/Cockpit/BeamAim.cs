namespace QuenliRoads.Content;

/// <summary>
/// Holds a beam at its source, and puts its point of impact on a target. A beam runs backward along its z axis.
/// </summary>
internal sealed class BeamAim(Transform source, Transform target, Transform impact) : Component
{
    protected override void OnLateUpdate()
    {
        Transform.SetPose(source.Position, Quaternion.Facing(source.Position - target.Position));
        impact.Position = target.Position;
    }
}
