namespace QuenliRoads.Content;

/// <summary>Hangs its object between two wheels, so that the suspension is seen to work.</summary>
internal sealed class BeamAxle(Transform left, Transform right) : Component
{
    protected override void OnLateUpdate()
    {
        Transform.LocalPosition = (left.LocalPosition + right.LocalPosition) / 2;
        Transform.LocalRotation = Quaternion.Facing(right.LocalPosition - left.LocalPosition);
    }
}
