using System.Runtime.InteropServices;

namespace QuenliRoads.Engine;

/// <summary>
/// Gathers the visible copies of one mesh and hands them to a draw list nearest first. Keep it: it reuses its lists.
/// </summary>
public sealed class InstanceBatch
{
    private readonly List<Instance> _instances;
    private readonly List<float> _distances;
    private Bounds _bounds = Bounds.Empty;

    /// <param name="room">How many copies it holds before it first grows.</param>
    public InstanceBatch(int room = 0) => (_instances, _distances) = (new(room), new(room));

    public void Add(in Instance instance, in Bounds bounds, float distance)
    {
        _instances.Add(instance);
        _distances.Add(distance);
        _bounds = _bounds.Including(bounds);
    }

    /// <summary>Adds what has been gathered, in one draw or one for each, and starts afresh.</summary>
    public void Submit(DrawList list, Mesh mesh, Material material, PropertySet? overrides = null, bool inOneDraw = true)
    {
        var instances = CollectionsMarshal.AsSpan(_instances);
        CollectionsMarshal.AsSpan(_distances).Sort(instances);
        var perDraw = inOneDraw ? instances.Length : 1;
        for (var first = 0; first < instances.Length; first += perDraw)
            list.Add(mesh, material, instances.Slice(first, perDraw), _bounds, overrides);

        _instances.Clear();
        _distances.Clear();
        _bounds = Bounds.Empty;
    }
}
