namespace QuenliRoads.World;

/// <summary>Where the data and the scene of one tile are kept.</summary>
public sealed class TerrainGridReference
{
    public string m_terrainDataGUID = "";
    public string m_terrainScenePath = "";
}
