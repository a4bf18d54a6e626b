namespace QuenliRoads.World;

/// <summary>What must survive when an exported mesh is simplified, and how hard the simplifier tries.</summary>
public record struct SimplificationOptions()
{
    public bool PreserveBorderEdges = true;
    public bool PreserveUVSeamEdges;
    public bool PreserveUVFoldoverEdges;
    public bool PreserveSurfaceCurvature;
    public bool EnableSmartLink = true;
    public double VertexLinkDistance = 1e-4f;
    public int MaxIterationCount = 100;
    public double Agressiveness = 7;
    public bool ManualUVComponentCount;
    public int UVComponentCount = 2;
}
