namespace QuenliRoads.Engine;

/// <summary>The weights of the game's one typeface, on the usual scale of 100 to 900.</summary>
public enum FontWeight
{
    Regular = 400,
    Medium = 500,
    Bold = 700,
    Black = 900,
}
