namespace QuenliRoads.World;

/// <summary>One prototype on one terrain.</summary>
public sealed class TerrainPrototypeId
{
    public Terrain? m_terrain { get => field.OrNull(); set; }
    public string m_prototypeAssetGUID = "";
}
