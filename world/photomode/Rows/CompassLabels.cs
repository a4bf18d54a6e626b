namespace QuenliRoads.World;

/// <summary>A row's label for each of the eight points of the compass, from north round by east.</summary>
internal sealed class CompassLabels(params string[] labels)
{
    /// <summary>
    /// A direction on the border of two points goes to the later one, except that north-west keeps both of its own.
    /// </summary>
    public string At(float shareOfTurn)
    {
        var sector = shareOfTurn * labels.Length + 0.5f;
        return labels[sector > labels.Length ? 0 : Math.Clamp((int)sector, 0, labels.Length - 1)];
    }
}
