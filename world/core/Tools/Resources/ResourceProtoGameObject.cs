namespace QuenliRoads.World;

/// <summary>A kind of scene object that a spawner can place.</summary>
public sealed class ResourceProtoGameObject
{
    public string m_name = "";
    public Template? m_desktopPrefab;
    public ResourceProtoDNA m_dna = new();
}
