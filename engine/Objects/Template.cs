namespace QuenliRoads.Engine;

/// <summary>A recipe for one object tree, plus its pose. Each copy is built afresh and wakes once it is complete.</summary>
public sealed class Template : DataAsset
{
    private readonly Action<SceneObject> _build;

    public Template(string name, Action<SceneObject> build)
    {
        Name = name;
        _build = build;
    }

    public Vector3 Position { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    /// <summary>Builds a copy at the template's own pose, taken as relative to the parent.</summary>
    public SceneObject Spawn(Transform? parent = null) => Spawn(Position, Rotation, parent);

    /// <summary>Builds a copy at a pose that is relative to the parent.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        using var together = SceneObject.WakeTogether();
        var root = SceneObject.Create(Name, parent?.Object).At(position, rotation);
        _build(root);
        return root;
    }
}
