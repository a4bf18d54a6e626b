namespace QuenliRoads.Content;

/// <summary>The colours of the five loads, which their meshes and the missions' pictures share.</summary>
internal static class CargoPalette
{
    public static readonly Color Sawn = Color.Hex(0xE6C48A);
    public static readonly Color Bark = Color.Hex(0x634530);
    public static readonly Color BirchBark = Color.Hex(0xD9D4C7);
    public static readonly Color Oak = Color.Hex(0x9A6436);
    public static readonly Color Hoop = Color.Hex(0x3A3A40);
    public static readonly Color Strap = Color.Hex(0x2F6FA8);
    public static readonly Color PaintedCrate = Color.Hex(0x4F8F8B);
    public static readonly Color Crate = Color.Hex(0xC9A368);
    public static readonly Color PaleCrate = Color.Hex(0xD8B57A);
}
