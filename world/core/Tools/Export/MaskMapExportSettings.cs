namespace QuenliRoads.World;

/// <summary>The channels of an exported mask map.</summary>
public sealed class MaskMapExportSettings : DataAsset
{
    public List<MaskMapChannelSettings> m_channels = [];
}
