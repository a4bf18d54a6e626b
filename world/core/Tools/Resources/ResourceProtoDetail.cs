namespace QuenliRoads.World;

/// <summary>A kind of grass or flower that a spawner can sow.</summary>
public sealed class ResourceProtoDetail
{
    public string m_name = "";

    /// <summary>What the terrain draws for it.</summary>
    public DetailKind? m_kind;
    public List<VerdelLOD> m_verdelLODs = [];
}
