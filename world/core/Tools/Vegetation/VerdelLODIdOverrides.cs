namespace QuenliRoads.World;

/// <summary>The identifiers that a slot gets back after its settings object has been cleared.</summary>
public sealed class VerdelLODIdOverrides
{
    public string? m_assetGUIDOverride;
    public int m_instanceIDOverride;
}
