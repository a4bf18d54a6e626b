namespace QuenliRoads.World;

/// <summary>The order in which a face's corners go round.</summary>
public enum WindingOrder { Clockwise = 1, CounterClockwise = 2 }

/// <summary>How a height field is cut into two meshes by a mask.</summary>
public readonly struct MaskedMeshParamters(
    EngineHeightMap heightmap, EngineHeightMap maskmap, float maskThreshold, float scaleX, float scaleY, float scaleZ,
    int meshResolution, int meshType, WindingOrder winding)
{
    public EngineHeightMap Heightmap { get; } = heightmap;
    public EngineHeightMap Maskmap { get; } = maskmap;

    /// <summary>Where the mask is below this, a cell is outside.</summary>
    public float MaskThreshold { get; } = maskThreshold;
    public Vector3 MeshScale { get; } = new(scaleX, scaleY, scaleZ);

    /// <summary>A cell is two to this power samples wide.</summary>
    public int MeshResolution { get; } = meshResolution;

    /// <summary>Zero for triangles, anything else for quads.</summary>
    public int MeshType { get; } = meshType;
    public WindingOrder Winding { get; } = winding;
}
