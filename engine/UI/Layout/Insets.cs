namespace QuenliRoads.Engine;

/// <summary>Room kept free inside the four edges of a rectangle. A number converts to the same room all round.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>What is left of an area whose y runs upwards.</summary>
    public Rect Shrink(Rect area) => new(area.Min + new Vector2(Left, Bottom), Vector2.Max(area.Size - Total, Vector2.Zero));
}
