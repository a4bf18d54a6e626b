/*
 * Names the colours that the plans, landmarks and quayside share through using static, so a new
 * value here repaints what names it. Trim is also the lettering and border on the signboards, so
 * it has to stand out from their painted grounds.
 */
namespace QuenliRoads.Content;

/// <summary>The colours that the island builds in.</summary>
internal static class PlacePalette
{
    public static readonly Color Trim = Color.Hex(0xF1EADB);
    public static readonly Color Plaster = Color.Hex(0xE6D6B4);
    public static readonly Color BarnRed = Color.Hex(0xA8402F);
    public static readonly Color Ochre = Color.Hex(0xD9A441);
    public static readonly Color SeaBlue = Color.Hex(0x4A7FA3);
    public static readonly Color Spruce = Color.Hex(0x2F6350);
    public static readonly Color Slate = Color.Hex(0x56606E);
    public static readonly Color Tile = Color.Hex(0xB2593C);
    public static readonly Color Stone = Color.Hex(0x97938A);
    public static readonly Color Steel = Color.Hex(0xB4BCC2);
    public static readonly Color Iron = Color.Hex(0x3B4048);
    public static readonly Color Bark = Color.Hex(0x6B4A32);
    /// <summary>
    /// DepotShed writes the same value out for its boards, so the two must be changed together to
    /// keep matching.
    /// </summary>
    public static readonly Color Timber = Color.Hex(0x9A7248);
    public static readonly Color FreshWood = Color.Hex(0xDDB87E);
    public static readonly Color Straw = Color.Hex(0xDDBE62);
}
