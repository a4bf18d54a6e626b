namespace QuenliRoads.Engine;

/// <summary>
/// Data that the graphics device mirrors when it is first drawn. It may be made and filled on any thread. The device lets
/// go of its copy once the resource is destroyed or collected.
/// </summary>
public abstract class GraphicsResource : EngineObject
{
    /// <summary>Rises with every change, so that the device knows when its copy is out of date.</summary>
    public int Version { get; private protected set; }
}
