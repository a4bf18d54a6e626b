namespace QuenliRoads.Content;

/// <summary>The island's small plants, in the order of its terrains' detail layers.</summary>
internal enum Herb
{
    Grass,
    Daisy,
    Lupin,
    Fern,
    Wheat,
}
