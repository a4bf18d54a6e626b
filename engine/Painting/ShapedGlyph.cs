namespace QuenliRoads.Engine;

/// <summary>
/// One glyph of a shaped text, measured in fractions of the font size. The face is the paint device's own number for a
/// typeface; the cluster is the index in the text of the first character that the glyph draws.
/// </summary>
/// <param name="Offset">How far the glyph is drawn from the pen, with y up.</param>
public readonly record struct ShapedGlyph(int Face, int Glyph, float Advance, Vector2 Offset, int Cluster);
