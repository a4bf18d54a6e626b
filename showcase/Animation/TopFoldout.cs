namespace QuenliRoads.Showcase;

/// <summary>Spins like a top while each of its pieces stands out along its own up axis.</summary>
public sealed class TopFoldout : Component
{
    private Transform[] children = [];

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get; set; }

    public float PieceOffset { get; set; }

    protected override void OnStart() => children = [.. Hierarchy(Transform)];

    protected override void OnUpdate()
    {
        foreach (var piece in children.AsSpan(1))
            piece.LocalPosition = Transform.ToLocalDirection(piece.Up) * PieceOffset;

        Transform.LocalRotation =
            Quaternion.Normalize(Transform.LocalRotation * Quaternion.Euler(0, RotationSpeed * Time.Delta, 0));
    }

    private static IEnumerable<Transform> Hierarchy(Transform top) => top.Children.ToArray().SelectMany(Hierarchy).Prepend(top);
}
