namespace QuenliRoads.Engine;

/// <summary>While enabled, overrides its rectangle's size on each axis that is above zero.</summary>
public sealed class LayoutSize : UiComponent
{
    public Vector2 Size { get; set; }
}
