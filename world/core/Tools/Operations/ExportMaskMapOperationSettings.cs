namespace QuenliRoads.World;

/// <summary>Which mask map is exported, and from which terrains.</summary>
public sealed class ExportMaskMapOperationSettings : DataAsset
{
    public MaskMapExportSettings? m_maskMapExportSettings;
    public List<string> m_terrainNames = [];
    public bool isGlobalExport;
}
