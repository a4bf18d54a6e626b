namespace QuenliRoads.Engine;

/// <summary>Selects part of a draw list, and may change the state that it is drawn with.</summary>
public readonly record struct DrawFilter(int FirstQueue, int LastQueue)
{
    public static DrawFilter Opaque => new(0, DrawQueue.LastOpaque);

    public static DrawFilter Transparent => new(DrawQueue.LastOpaque + 1, DrawQueue.Last);

    public int LayerMask { get; init; } = Layers.Everything;

    /// <summary>Holds over the materials' own stencil state.</summary>
    public Stencil? Stencil { get; init; }
}
