namespace QuenliRoads.World;

/// <summary>The lowest and the highest ground of one terrain.</summary>
public sealed class TerrainMinMaxHeight
{
    public string guid = "";
    public bool isWorldmap;
    public bool recalculate;
    public float min;
    public float max;
}
