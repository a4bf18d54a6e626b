namespace QuenliRoads.Engine;

/// <summary>A value picked anew between two bounds each time. A plain number converts to a range that never varies.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Pick() => Chance.Between(Min, Max);
}
