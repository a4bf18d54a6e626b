namespace QuenliRoads.World;

/// <summary>A library of lighting entries that scenes choose from.</summary>
public sealed class QuenliLightingProfile : LightingAsset
{
    public bool m_multiSceneLightingSupport = true;
    public bool m_updateInRealtime;
    public bool m_editSettings;
}
