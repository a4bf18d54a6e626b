namespace QuenliRoads.World;

/// <summary>Where one variable occurs in a text template.</summary>
public sealed class TemplateFrameVariable(List<int> indicies, List<int> positions)
{
    public List<int> Indicies = indicies;
    public List<int> Positions = positions;
}
