using System.Runtime.InteropServices;

namespace QuenliRoads.Engine;

/// <summary>What one view has to draw, gathered from the drawables and sorted.</summary>
public sealed class DrawList
{
    private readonly List<Item> _items;
    private readonly List<ulong> _order;
    private readonly List<Instance> _instances;
    private readonly List<Instance> _batch = [];
    private View _view;
    private Drawable? _submitter;

    /// <summary>Makes room at once for as much as a view is expected to gather, so that the lists do not grow mid-drive.</summary>
    internal DrawList(int items, int instances)
    {
        (_items, _order, _instances) = (new(items), new(items), new(instances));
    }

    public ref readonly View View => ref _view;

    /// <summary>Raised before each draw, so that what its shader reads of the scene can be copied in time.</summary>
    internal Action<Shader>? BeforeDraw { get; init; }

    /// <summary>Adds copies of a mesh that the caller has found to be visible. The instances are copied.</summary>
    /// <param name="bounds">Around all the copies, in scene space. It decides the order, the shadows and the lights.</param>
    /// <param name="overrides">Values that hold over the material's. They are read when the list is drawn.</param>
    /// <param name="indices">The part of the mesh's indices to draw.</param>
    public void Add(
        Mesh mesh, Material material, ReadOnlySpan<Instance> instances, in Bounds bounds, PropertySet? overrides = null,
        Range? indices = null)
    {
        if (instances.IsEmpty || (_view.IsShadow && material.Queue > DrawQueue.LastOpaque))
            return;
        if (material.Coverage?.IsWorthDrawing(_view) == false)
            return;

        _order.Add(SortKey(mesh, material, bounds));
        _items.Add(
            new Item(_submitter!, mesh, material, overrides, indices ?? Range.All, _instances.Count, instances.Length, bounds));
        _instances.AddRange(instances);
    }

    internal void Collect(in View view)
    {
        _view = view;
        _items.Clear();
        _order.Clear();
        _instances.Clear();
        foreach (var drawable in Find.Live<Drawable>())
        {
            if (!Layers.Includes(view.LayerMask, drawable.Object.Layer) || (view.IsShadow && !drawable.CastsShadows))
                continue;

            try
            {
                (_submitter = drawable).Submit(this);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, drawable);
            }
        }

        CollectionsMarshal.AsSpan(_order).Sort(CollectionsMarshal.AsSpan(_items));
    }

    /// <summary>
    /// Whether anything that is drawn after the opaque things, and is in the camera's sight, reads a global such as the copy
    /// of their depth.
    /// </summary>
    internal bool ReadLater(PropertyId global, Camera camera)
    {
        // The queue comes first in the order, so what follows the opaque things is at the end.
        for (var i = _items.Count - 1; i >= 0 && _items[i].Material.Queue > DrawQueue.LastOpaque; i--)
        {
            var material = _items[i].Material;
            if (material.Shader.Has(global) && material.Coverage?.IsInSight(camera) != false)
                return true;
        }

        return false;
    }

    /// <summary>With no lighting, only depth is drawn.</summary>
    internal void Draw(in DrawFilter filter, ViewLighting? lighting)
    {
        var items = CollectionsMarshal.AsSpan(_items);
        PrepareFirstOfTheirKind(items, filter, lighting);
        for (var next = 0; next < items.Length;)
        {
            ref readonly var item = ref items[next++];
            if (!item.Passes(filter))
                continue;

            var bounds = item.Bounds;
            var instances = InstancesOf(item);
            if (next < items.Length && item.SharesDrawWith(items[next]))
            {
                _batch.Clear();
                _batch.AddRange(instances);
                for (; next < items.Length && item.SharesDrawWith(items[next]); next++)
                {
                    _batch.AddRange(InstancesOf(items[next]));
                    bounds = bounds.Including(items[next].Bounds);
                }

                instances = CollectionsMarshal.AsSpan(_batch);
            }

            BeforeDraw?.Invoke(item.Material.Shader);
            lighting?.ApplyTo(item.Material.Shader, bounds, item.Owner.ReceivesShadows);
            Graphics.Submit(CallFor(item, instances, filter, lighting));
        }
    }

    // Drawn one by one, each new kind of draw would be compiled at the draw, one after another on this thread. Handed to the
    // device first, they are compiled side by side: what a loading scene shows first, a reflection's first face, the first
    // shadows, and a kind of thing that a worker made and that now comes into view.
    private void PrepareFirstOfTheirKind(ReadOnlySpan<Item> items, in DrawFilter filter, ViewLighting? lighting)
    {
        var warmUp = ShaderWarmUp.Current;
        var (isAny, lastMaterial, lastOverrides) = (false, default(Material), default(PropertySet));
        foreach (ref readonly var item in items)
        {
            if (!item.Passes(filter) || (item.Material == lastMaterial && item.Overrides == lastOverrides))
                continue;

            (lastMaterial, lastOverrides) = (item.Material, item.Overrides);
            var call = CallFor(item, [], filter, lighting);
            if (!warmUp.IsFirstOfItsKind(call))
                continue;

            // A driver compiles for the kinds of texture that are read, and the lighting binds the reflection's.
            lighting?.ApplyTo(item.Material.Shader, item.Bounds, item.Owner.ReceivesShadows);
            Graphics.Device.Prepare(call);
            isAny = true;
        }

        if (isAny)
            Graphics.Device.WaitForPrepared();
    }

    private DrawCall CallFor(in Item item, ReadOnlySpan<Instance> instances, in DrawFilter filter, ViewLighting? lighting)
    {
        var state = item.Material.State;
        return new DrawCall(item.Mesh, item.Material, instances)
        {
            State = lighting is null ? state.ForShadows : state with { Stencil = filter.Stencil ?? state.Stencil },
            Keywords = lighting is null ? EngineKeywords.DepthOnly : default,
            Overrides = item.Overrides,
            Indices = item.Indices,
            IsMirrored = _view.IsMirrored,
        };
    }

    private ReadOnlySpan<Instance> InstancesOf(in Item item) =>
        CollectionsMarshal.AsSpan(_instances).Slice(item.FirstInstance, item.InstanceCount);

    // The queue comes first. Within it, opaque things go near to far, so that hidden pixels are never shaded, and then the
    // instanced ones by what they share; transparent things go far to near. The bits of a positive float sort as it does.
    private ulong SortKey(Mesh mesh, Material material, in Bounds bounds)
    {
        const ulong IdMask = (1 << 23) - 1;
        var arrival = (ushort)_items.Count;
        var withinQueue = material.Queue > DrawQueue.LastOpaque
            ? (ulong)~BitConverter.SingleToUInt32Bits(Vector3.Distance(bounds.Center, _view.Position)) << 16 | arrival
            : material.Instancing
                ? 1UL << 47 | ((uint)material.Id & IdMask) << 23 | ((uint)mesh.Id & IdMask)
                : (ulong)BitConverter.SingleToUInt32Bits(bounds.DistanceTo(_view.Position)) << 16 | arrival;
        return (ulong)material.Queue << 48 | withinQueue;
    }

    private readonly record struct Item(
        Drawable Owner, Mesh Mesh, Material Material, PropertySet? Overrides, Range Indices, int FirstInstance,
        int InstanceCount, Bounds Bounds)
    {
        public bool Passes(in DrawFilter filter) =>
            Material.Queue >= filter.FirstQueue && Material.Queue <= filter.LastQueue
                && Layers.Includes(filter.LayerMask, Owner.Object.Layer);

        public bool SharesDrawWith(in Item other) =>
            Material.Instancing && Material == other.Material && Mesh == other.Mesh && Overrides == other.Overrides
            && Indices.Equals(other.Indices) && Owner.Object.Layer == other.Owner.Object.Layer
            && Owner.ReceivesShadows == other.Owner.ReceivesShadows;
    }
}
