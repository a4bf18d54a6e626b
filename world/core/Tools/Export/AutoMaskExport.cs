namespace QuenliRoads.World;

/// <summary>A mask export that follows a stamp by itself.</summary>
public sealed class AutoMaskExport
{
    public bool isActive = true;
    public MaskMapExport? maskMapExport { get => field.OrNull(); set; }
}
