namespace QuenliRoads.World;

/// <summary>A mask that was worked out once and kept in a file.</summary>
public sealed class BakedMaskCacheEntry
{
    public string fileName = "";
    public string assetPath = "";
    public string fullPath = "";
    public Texture? texture;
}
