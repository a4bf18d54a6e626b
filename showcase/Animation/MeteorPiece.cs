namespace QuenliRoads.Showcase;

/// <summary>A fragment that travels with the centre of an explosion, one unit farther out than it began.</summary>
public sealed class MeteorPiece : Component
{
    private Vector3 m_RelativePosition;

    public Transform? explosionOrigin { get => field.OrNull(); set; }

    protected override void OnStart() => m_RelativePosition = Transform.Position - explosionOrigin.Required().Position;

    protected override void OnUpdate() =>
        Transform.Position = explosionOrigin.Required().Position + m_RelativePosition + m_RelativePosition.Normalized();
}
