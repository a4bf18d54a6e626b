namespace QuenliRoads.Engine;

/// <summary>A picture for the UI. It is painted at the size at which it is shown, so it is crisp in any window.</summary>
public sealed class Sprite(Drawing drawing)
{
    public Drawing Drawing { get; } = drawing;

    public Vector2 Size => Drawing.Size;

    public static implicit operator Sprite(Drawing drawing) => new(drawing);
}
