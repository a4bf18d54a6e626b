/*
 * Computes one effect on demand: Get resets a cached instance to its initial values, then blends
 * in the matching volumes from lowest to highest priority, so the highest is applied last. Both
 * fields are reused between calls.
 */
using System.Runtime.InteropServices;

namespace QuenliRoads.Engine;

/// <summary>Blends the live volumes for one camera.</summary>
public sealed class VolumeStack(Camera camera)
{
    private readonly Dictionary<Type, VolumeEffect> _blended = [];
    private readonly List<Volume> _volumes = [];

    /// <summary>The effect as it stands now. It is active when some volume contributes; the next call reuses it.</summary>
    public T Get<T>()
        where T : VolumeEffect, new()
    {
        // The ref into the dictionary lets one lookup both find the slot and fill it when it is
        // empty.
        var blended = (T)(CollectionsMarshal.GetValueRefOrAddDefault(_blended, typeof(T), out _) ??= new T());
        blended.Reset();
        blended.IsActive = false;

        var layer = camera.Get<PostProcessLayer>();
        var position = (layer?.VolumeTrigger ?? camera.Transform).Position;
        foreach (var volume in InOrderOfPriority(layer?.VolumeMask ?? Layers.Everything))
        {
            if (volume.Profile?.Get<T>() is { IsActive: true } effect && volume.WeightAt(position) is > 0 and var weight)
            {
                blended.BlendTowards(effect, weight);
                blended.IsActive = true;
            }
        }

        return blended;
    }

    private List<Volume> InOrderOfPriority(int layerMask)
    {
        _volumes.Clear();
        foreach (var volume in Find.Live<Volume>())
        {
            if (Layers.Includes(layerMask, volume.Object.Layer))
                _volumes.Add(volume);
        }

        // List.Sort is unstable, so Id settles equal priorities and keeps the order of blending
        // repeatable.
        _volumes.Sort(static (a, b) => (a.Priority, a.Id).CompareTo((b.Priority, b.Id)));
        return _volumes;
    }
}
