namespace QuenliRoads.World;

/// <summary>A kind of tree that a spawner can plant.</summary>
public sealed class ResourceProtoTree
{
    public string m_name = "";

    /// <summary>What the terrain draws for it.</summary>
    public TreeKind? m_kind;
    public List<VerdelLOD> m_verdelLODs = [];
}
