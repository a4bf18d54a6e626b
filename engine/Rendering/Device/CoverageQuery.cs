namespace QuenliRoads.Engine;

/// <summary>
/// Counts the pixels of a material's draws that pass the depth test, so that work for it can be saved while it is hidden.
/// </summary>
public sealed class CoverageQuery
{
    /// <summary>The share of the picture that it covered when it was last drawn, 0..1. Until the device reports, 1.</summary>
    public float Share { get; set; } = 1;
}
