namespace QuenliRoads.Engine;

/// <summary>A kind of tree, bush or rock that terrains share.</summary>
/// <param name="Name">What it is called.</param>
/// <param name="Mesh">Its full shape, standing on the origin.</param>
/// <param name="SimpleMesh">The same outline in fewer triangles, for the middle distance and for shadows.</param>
/// <param name="Material">What both are drawn with.</param>
public sealed record TreeKind(string Name, Mesh Mesh, Mesh SimpleMesh, Material Material)
{
    /// <summary>
    /// The radius of the upright capsule that is solid, at scale 1; 0 for something that can be driven through.
    /// </summary>
    public float SolidRadius { get; init; }

    /// <summary>How high above the foot that capsule ends.</summary>
    public float SolidHeight { get; init; }

    /// <summary>Whether it stays in view as a flat picture beyond the billboard distance, or is too small to be missed.</summary>
    public bool HasBillboard { get; init; } = true;
}
