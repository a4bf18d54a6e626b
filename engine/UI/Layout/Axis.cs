namespace QuenliRoads.Engine;

/// <summary>The two directions of the screen; the values index a vector.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
