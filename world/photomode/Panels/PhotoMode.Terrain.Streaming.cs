/*
 * Sets the size of the terrain loader's two loading boxes, the regular one and the one for
 * impostors. RangeOf turns a box into the single number that a slider shows, and Resize turns such
 * a number back into a box. Without a loader, reading and resizing do nothing.
 */
namespace QuenliRoads.World;

// How far round the camera the terrain is loaded. A range is half the width of a loading box.
public sealed partial class PhotoMode
{
    private HeaderRow m_streamingHeader => field ??= new(this, "Quenli Streaming Settings");

    private SliderRow m_quenliLoadRange => field ??= new(this, "Terrain Range")
    {
        Value = () => ref Values.m_quenliLoadRange,
        Range = () => Ranges.m_quenliLoadRange,
        Apply = range => Resize(m_terrainLoader?.m_loadingBoundsRegular, range),
    };

    private SliderRow m_quenliImpostorRange => field ??= new(this, "Impostor Range")
    {
        Value = () => ref Values.m_quenliImpostorRange,
        Range = () => Ranges.m_quenliImpostorRange,
        Apply = range => Resize(m_terrainLoader?.m_loadingBoundsImpostor, range),
    };

    public void SetQuenliLoadRange(float value) => m_quenliLoadRange.Slide(value);

    public void SetQuenliLoadRange(string text) => m_quenliLoadRange.Type(text);

    public void SetQuenliImpostorRange(float value) => m_quenliImpostorRange.Slide(value);

    public void SetQuenliImpostorRange(string text) => m_quenliImpostorRange.Type(text);

    /// <summary>
    /// The longer horizontal side counts: a box of 2000 by 1600 has a range of 1000.
    /// </summary>
    private static float RangeOf(BoundsDouble box) => (float)Math.Max(box.size.x, box.size.z) / 2;

    /// <summary>
    /// A range of 1000 makes the box 2000 by 2000, so an oblong box becomes square, while its
    /// height stays. With a null box the right side is not evaluated, so box.size is not read.
    /// </summary>
    private static void Resize(BoundsDouble? box, float range) => box?.size = new Vector3Double(2 * range, box.size.y, 2 * range);

    private void ReadLoadingRanges(PhotoModeValues into)
    {
        if (m_terrainLoader is not { } loader)
            return;

        into.m_quenliLoadRange = RangeOf(loader.m_loadingBoundsRegular);
        into.m_quenliImpostorRange = RangeOf(loader.m_loadingBoundsImpostor);
    }

    private void CreateStreamingSettingsUI()
    {
        if (m_streamingSettingsArea is not { } area || !QuenliUtils.HasDynamicLoadedTerrains())
            return;

        ReadLoadingRanges(Values);
        // The header goes to the terrain panel but the sliders to the streaming area, so without
        // that panel the sliders still appear.
        if (m_transformSettings.m_terrain is { } panel)
            AddRows(panel, m_streamingHeader);
        AddRows(area, m_quenliLoadRange, m_quenliImpostorRange);
    }

    private void RefreshStreamingRows() => Refresh(m_quenliLoadRange, m_quenliImpostorRange);
}
