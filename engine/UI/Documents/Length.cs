namespace QuenliRoads.Engine;

/// <summary>A distance in a document: canvas units, to which a number converts, or a share of the parent.</summary>
public readonly record struct Length(float Units, float Share)
{
    /// <summary>What is not a number counts as nothing.</summary>
    public static Length Percent(float percent) => new(0, float.IsFinite(percent) ? percent / 100 : 0);

    public static implicit operator Length(float units) => new(units, 0);
}
