namespace QuenliRoads.World;

/// <summary>One colour channel of an exported mask map.</summary>
public sealed class MaskMapChannelSettings
{
    public bool m_channelIsFoldedOut = true;
    public bool m_channelIsActive = true;
    public string m_channelName = "";
    public Color m_visualisationColor;
}
