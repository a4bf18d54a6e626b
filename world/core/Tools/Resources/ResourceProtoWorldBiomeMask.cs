namespace QuenliRoads.World;

/// <summary>The part of the world map that one biome covers.</summary>
public sealed class ResourceProtoWorldBiomeMask
{
    public string m_name = "";
    public BiomePreset? m_biomePreset;
}
