namespace QuenliRoads.Engine;

public sealed partial class TerrainData
{
    private PatchTree? _patches;
    private GroundMaps? _maps;
    private TreeStand? _stand;

    internal PatchTree Patches => _patches ??= new(this);

    internal GroundMaps Maps => _maps ??= new(this);

    internal TreeStand Stand => _stand ??= new(this);

    /// <summary>Does now, on the caller's thread, the work that the first draw would otherwise have to.</summary>
    public void PrepareForDrawing() => _ = (Patches, Maps, Stand, Bounds);
}
