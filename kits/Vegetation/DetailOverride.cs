namespace QuenliRoads.Kits;

/// <summary>One thing that a tile grows, and which of the terrain's data says where.</summary>
/// <param name="Settings">What grows.</param>
/// <param name="Source">The kind of data that says where.</param>
/// <param name="SourceIndex">The terrain's layer, detail layer or kind of tree.</param>
/// <param name="DebugColor">Its colour while the manager shows debug colours.</param>
public sealed record DetailOverride(DetailSettings? Settings, DetailSource Source, int SourceIndex, Color DebugColor = default);

/// <summary>What decides where a plant grows.</summary>
public enum DetailSource
{
    /// <summary>The weight of a painted layer.</summary>
    Splat,

    /// <summary>The counts of a detail layer.</summary>
    Detail,

    /// <summary>The feet of one kind of tree.</summary>
    Tree,

    /// <summary>The tile's list of spots.</summary>
    TransformList,
}
