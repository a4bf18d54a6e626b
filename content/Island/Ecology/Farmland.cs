/*
 * Divides the land round the farm into a turned grid of fields and picks each field's crop by
 * hashing its cell, so nothing is stored and a point gets the same answer each time. FieldAt does
 * this work; At turns its distance to the hedge into a fade, and IsHedge into a yes or no.
 */
namespace QuenliRoads.Content;

/// <summary>The patchwork of fields around the farm.</summary>
internal static class Farmland
{
    private const float Reach = 470;
    private const float HedgeHalfWidth = 3.5f;

    private static readonly Vector2 FieldSize = new(128, 84);
    /// <summary>
    /// The translation comes first, so the grid turns about the farm.
    /// </summary>
    private static readonly Matrix3x2 ToFields =
        Matrix3x2.CreateTranslation(-Island.Farm.MapPosition) * Matrix3x2.CreateRotation(0.42f);
    private static readonly Crop[] Rotation =
        [Crop.Wheat, Crop.Pasture, Crop.Wheat, Crop.Lavender, Crop.Hay, Crop.Wheat, Crop.Pasture];

    /// <summary>The crop of the field that holds a point; <paramref name="cultivated"/> falls to 0 towards its hedge.</summary>
    public static Crop At(Vector2 point, out float cultivated)
    {
        var crop = FieldAt(point, out var toHedge);
        cultivated = crop == Crop.None ? 0 : Maths.SmoothRamp(HedgeHalfWidth - 2, HedgeHalfWidth + 3, toHedge);
        return crop;
    }

    public static bool IsHedge(Vector2 point) => FieldAt(point, out var toHedge) != Crop.None && toHedge < HedgeHalfWidth;

    /// <summary>
    /// None falls to the pasture colour too, but At gives it a cultivated of 0, so it does not
    /// show.
    /// </summary>
    public static Color ColorOf(Crop crop) => crop switch
    {
        Crop.Wheat => Color.Hex(0xBDA863),
        Crop.Lavender => Color.Hex(0x757095),
        Crop.Hay => Color.Hex(0xA1A662),
        _ => Color.Hex(0x749850),
    };

    private static Crop FieldAt(Vector2 point, out float toHedge)
    {
        var cell = Vector2.Transform(point, ToFields) / FieldSize;
        var row = (int)MathF.Floor(cell.Y);
        // Each row slides by its own part of a field, as in brickwork. With a stagger of 0.4, a
        // cell.X of 2.3 falls in column 2, whose centre is 2.1, which leaves 0.3 * 128 = 38.4 to
        // the side.
        var stagger = Noise.Hash(row, 0, Island.Seed);
        var column = (int)MathF.Floor(cell.X + stagger);
        var centre = new Vector2(column + 0.5f - stagger, row + 0.5f);
        var margin = (new Vector2(0.5f) - Vector2.Abs(cell - centre)) * FieldSize;
        toHedge = MathF.Min(margin.X, margin.Y);
        // The distance is that of the field's centre, so fields at the rim are kept or dropped
        // whole.
        return (centre * FieldSize).Length() > Reach
            ? Crop.None
            : Rotation[(int)(Noise.Hash(column, row, Island.Seed + 1) * Rotation.Length)];
    }
}

internal enum Crop : byte
{
    None,
    Pasture,
    Hay,
    Wheat,
    Lavender,
}
