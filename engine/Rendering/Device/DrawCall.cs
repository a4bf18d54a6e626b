namespace QuenliRoads.Engine;

/// <summary>Everything about one draw.</summary>
public readonly ref struct DrawCall(Mesh mesh, Material material, ReadOnlySpan<Instance> instances)
{
    public Mesh Mesh => mesh;

    public Material Material => material;

    public ReadOnlySpan<Instance> Instances { get; } = instances;

    public RenderState State { get; init; } = material.State;

    /// <summary>Values that hold over the material's.</summary>
    public PropertySet? Overrides { get; init; }

    /// <summary>Keywords on top of the global ones, the material's and the overrides'.</summary>
    public Keywords Keywords { get; init; }

    /// <summary>The part of the mesh's indices to draw.</summary>
    public Range Indices { get; init; } = Range.All;

    /// <summary>The view is a mirror image, so front and back have changed places.</summary>
    public bool IsMirrored { get; init; }

    /// <summary>The keywords that select the program.</summary>
    public Keywords Variant => ExactVariant
        ?? material.Shader.VariantFor(
            Keywords | Shader.Globals.Keywords | material.Properties.Keywords | (Overrides?.Keywords ?? default));

    /// <summary>Selects the program whatever keywords are in force.</summary>
    internal Keywords? ExactVariant { get; init; }

    public PropertyValue? Find(PropertyId id) => Overrides?.Find(id) ?? material.Properties.Find(id) ?? Shader.Globals.Find(id);
}
