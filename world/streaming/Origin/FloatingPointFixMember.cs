namespace QuenliRoads.World;

/// <summary>
/// Keeps its object in place in the world when the origin shifts. Children come along, so only the top of a tree needs one.
/// </summary>
public class FloatingPointFixMember : Component
{
    protected override void OnEnable() => FloatingPointFix.Instance?.AddMember(this);

    protected override void OnDestroy()
    {
        if (FloatingPointFix.IsActive)
            FloatingPointFix.Instance?.RemoveMember(this);
    }
}
