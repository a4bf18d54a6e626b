namespace QuenliRoads.Engine;

/// <summary>A control's colour in each of its states, and the seconds that it takes to change between them.</summary>
public readonly record struct ControlColors(Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled)
{
    public float Multiplier { get; init; } = 1;

    public float FadeDuration { get; init; } = 0.1f;
}
