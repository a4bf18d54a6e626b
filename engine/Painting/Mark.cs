namespace QuenliRoads.Engine;

/// <summary>One thing painted in a <see cref="Drawing"/>.</summary>
public abstract record Mark(Brush Brush, Matrix3x2 Transform);

/// <summary>An outline in SVG path notation: filled, or traced with round ends when it has a stroke width.</summary>
public sealed record PathMark(string Path, float Stroke, Brush Brush, Matrix3x2 Transform) : Mark(Brush, Transform);

/// <summary>A line of text on a baseline. The anchor is the fraction of its width that lies left of the position.</summary>
public sealed record TextMark(
    string Text, Vector2 Position, float Size, FontWeight Weight, float Anchor, Brush Brush, Matrix3x2 Transform)
    : Mark(Brush, Transform);
