namespace QuenliRoads.World;

/// <summary>The photo mode keeps the intensity of a high-dynamic-range colour in its alpha.</summary>
internal static class PickedColors
{
    /// <summary>The opaque colour that this stands for. An alpha from 0 to 1 is an ordinary one, and no intensity.</summary>
    public static Color AsShown(this Color color, bool hdr) =>
        color.Shaded(hdr && color.A is < 0 or > 1 ? color.A : 1).WithAlpha(1);

    /// <summary>Gives a button the colour that it has while nobody points at it.</summary>
    public static void ShowColor(this Button button, Color color) =>
        button.Colors = button.Colors with { Normal = color, Selected = color };
}
