namespace QuenliRoads.Engine;

/// <summary>A flat colour or a blend of two. A colour converts to a brush by itself.</summary>
public readonly record struct Brush(BrushKind Kind, Color From, Color To, Vector2 Start, Vector2 End)
{
    public static Brush Linear(Vector2 start, Color from, Vector2 end, Color to) => new(BrushKind.Linear, from, to, start, end);

    public static Brush Radial(Vector2 centre, float radius, Color inner, Color outer) =>
        new(BrushKind.Radial, inner, outer, centre, centre + new Vector2(radius, 0));

    public static implicit operator Brush(Color color) => new(BrushKind.Flat, color, color, default, default);
}

public enum BrushKind
{
    Flat,
    Linear,
    Radial,
}
