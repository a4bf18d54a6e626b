namespace QuenliRoads.Engine;

/// <summary>Draws one mesh with one material at its object's pose.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Drawable
{
    private (int Transform, Bounds Local) _measuredAt = (-1, default);
    private Vector4 _linearTint = Vector4.One;

    /// <summary>Raised for each camera that sees the object, before that camera has drawn anything.</summary>
    public event Action<Camera>? AboutToDraw;

    public Mesh? Mesh { get => field.OrNull(); set; } = mesh;

    public Material? Material { get => field.OrNull(); set; } = material;

    /// <summary>Draws the whole mesh once more: for a surface whose other side looks different.</summary>
    public Material? SecondMaterial { get => field.OrNull(); set; }

    /// <summary>Saves the second draw while that side cannot be seen.</summary>
    public bool SkipsSecondMaterial { get; set; }

    /// <summary>
    /// Multiplies the mesh's colours. Unlike <see cref="Overrides"/>, it does not stand in the way of instancing.
    /// </summary>
    public Color Tint
    {
        get;
        set => (field, _linearTint) = (value, value.ToLinear());
    } = Color.White;

    /// <summary>Values for this object alone, which hold over the material's.</summary>
    public PropertySet? Overrides { get; set; }

    /// <summary>In scene space.</summary>
    public Bounds Bounds
    {
        get
        {
            var now = (Transform.Version, Mesh?.Bounds ?? default);
            if (now != _measuredAt)
                (_measuredAt, field) = (now, now.Item2.Transformed(Transform.Matrix));
            return field;
        }
    }

    internal LodGroup? Group { get; set; }

    protected internal override void Submit(DrawList list)
    {
        if (Mesh is null || Material is null || !list.View.Sees(Bounds, Object.Layer))
            return;
        if (Group is { IsLive: true } group && !group.Shows(this, list.View))
            return;

        if (!list.View.IsShadow)
            AboutToDraw.InvokeGuarded(list.View.Camera);

        ReadOnlySpan<Instance> instance = [new(Transform.Matrix, _linearTint)];
        list.Add(Mesh, Material, instance, Bounds, Overrides);
        if (SecondMaterial is not null && !SkipsSecondMaterial)
            list.Add(Mesh, SecondMaterial, instance, Bounds, Overrides);
    }
}

public static class MeshRendererBuilding
{
    /// <summary>Gives the object a mesh to draw, and returns the renderer for further settings.</summary>
    public static MeshRenderer AddMesh(this SceneObject owner, Mesh mesh, Material material) =>
        owner.Add(new MeshRenderer(mesh, material));
}
