namespace QuenliRoads.Engine;

/// <summary>How a text looks. Start from one of the theme's styles and change it with <c>with</c>.</summary>
public readonly record struct TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.Regular)
{
    public Vector2 Align { get; init; } = Engine.Align.Left;

    /// <summary>Extra room between characters, as a fraction of the size.</summary>
    public float Tracking { get; init; }

    /// <summary>A dark copy under the text keeps it legible over the scene.</summary>
    public bool Shadow { get; init; }

    public float LineHeight => Size * 1.3f;
}
