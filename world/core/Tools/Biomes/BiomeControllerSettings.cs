namespace QuenliRoads.World;

/// <summary>Where a biome applies.</summary>
public sealed class BiomeControllerSettings : DataAsset
{
    public List<ImageMask> m_imageMasks = [];
}
