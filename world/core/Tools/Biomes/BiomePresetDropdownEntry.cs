/*
 * Pairs a biome preset with its menu text and ID, and orders such entries by the preset's order
 * number by default or by name through CompareByName.
 */
namespace QuenliRoads.World;

/// <summary>One biome in a menu. Entries sort by their preset's order number.</summary>
public struct BiomePresetDropdownEntry : IComparable
{
    public BiomePreset biomePreset;
    public string name;
    public int ID;

    public static int CompareByName(BiomePresetDropdownEntry a, BiomePresetDropdownEntry b) =>
        string.Compare(a.name, b.name, StringComparison.CurrentCulture);

    public static int CompareByOrderNumber(BiomePresetDropdownEntry a, BiomePresetDropdownEntry b) =>
        a.biomePreset.m_orderNumber.CompareTo(b.biomePreset.m_orderNumber);

    /// <summary>
    /// Null also lands in the throw, since it fails the type test.
    /// </summary>
    public readonly int CompareTo(object? obj) => obj is BiomePresetDropdownEntry other
        ? CompareByOrderNumber(this, other)
        : throw new NotImplementedException("A biome entry can only be compared with another.");
}
