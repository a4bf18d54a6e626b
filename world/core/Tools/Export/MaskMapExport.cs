namespace QuenliRoads.World;

/// <summary>Marks the place from which a mask map is exported.</summary>
public sealed class MaskMapExport : Component
{
    public MaskMapExportSettings? m_settings;
}
