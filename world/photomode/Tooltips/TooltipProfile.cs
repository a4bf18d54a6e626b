namespace QuenliRoads.World;

/// <summary>The tooltip texts. Ids match by substring, so an id must come before any longer one that contains it.</summary>
public sealed class TooltipProfile : DataAsset
{
    public List<TooltipProfileData> m_tooltips = [];
}

/// <summary>One tooltip.</summary>
public sealed record TooltipProfileData(string m_tooltipID, string m_header, string m_text);
