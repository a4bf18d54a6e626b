namespace QuenliRoads.Showcase;

/// <summary>Faces the way its parent does, rolled so that its top points at a goal.</summary>
public sealed class SimpleUpvector : RenderTimeEffect
{
    public Transform? upVectorGoal { get => field.OrNull(); set; }

    private Transform? parent { get => field.OrNull(); set; }

    protected override void OnEnable()
    {
        parent = Transform.Parent;
        base.OnEnable();
    }

    protected override void Apply()
    {
        if (parent is not null && upVectorGoal is not null)
            Transform.Rotation = Quaternion.Facing(parent.Forward, upVectorGoal.Position - Transform.Position);
    }
}
