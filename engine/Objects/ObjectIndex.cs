/*
 * Finds scene objects by name or tag, and components by class or interface, without walking the
 * scenes. Adding a component appends it to one bucket per type it answers to; removal only flags
 * those buckets, and the component stays listed until Sweep, so the position held by a running
 * Find.Matches stays valid. Names and tags differ: Move changes their lists at once.
 */
using System.Runtime.InteropServices;

namespace QuenliRoads.Engine;

/// <summary>Objects by name and tag, and components by every class and interface that they answer to.</summary>
internal sealed class ObjectIndex
{
    private readonly Dictionary<Type, Bucket> _buckets = [];
    private readonly Dictionary<Type, Bucket[]> _bucketsByComponentType = [];

    public static ObjectIndex Current => PerRun<ObjectIndex>.Value;

    public TextIndex Names { get; } = new();

    public TextIndex Tags { get; } = new();

    public void Add(Component component)
    {
        foreach (var bucket in BucketsOf(component.GetType()))
            bucket.Add(component);
    }

    public void Remove(Component component)
    {
        foreach (var bucket in BucketsOf(component.GetType()))
            bucket.NoteRemoval();
    }

    /// <summary>In order of attachment. Destroyed components linger until <see cref="Sweep"/>, so callers skip them.</summary>
    public List<Component> OfType(Type type) => BucketFor(type).Components;

    /// <summary>Drops destroyed components. Done between frames, when nobody is walking the lists.</summary>
    public void Sweep()
    {
        foreach (var bucket in _buckets.Values)
            bucket.Sweep();
    }

    /// <summary>
    /// A lookup creates the bucket too, so a list handed out before the first match fills up later.
    /// </summary>
    private Bucket BucketFor(Type type) => CollectionsMarshal.GetValueRefOrAddDefault(_buckets, type, out _) ??= new Bucket();

    private Bucket[] BucketsOf(Type componentType)
    {
        if (_bucketsByComponentType.TryGetValue(componentType, out var buckets))
            return buckets;

        var types = new List<Type>(componentType.GetInterfaces());
        // Ends after Component, so that type has a bucket as well. The result can be cached
        // because buckets are swept but never replaced.
        for (var type = componentType; type != typeof(EngineObject); type = type.BaseType!)
            types.Add(type);
        return _bucketsByComponentType[componentType] = [.. types.Select(BucketFor)];
    }

    private sealed class Bucket
    {
        private bool _holdsDestroyed;

        public List<Component> Components { get; } = [];

        public void Add(Component component) => Components.Add(component);

        public void NoteRemoval() => _holdsDestroyed = true;

        public void Sweep()
        {
            if (_holdsDestroyed)
                Components.RemoveAll(static component => component.IsDestroyed);
            _holdsDestroyed = false;
        }
    }

    /// <summary>Objects by a text. The empty text is not indexed.</summary>
    public sealed class TextIndex
    {
        private readonly Dictionary<string, List<SceneObject>> _objects = [];

        /// <summary>
        /// An unknown text gives an empty span. The span views the list itself, so don't hold it
        /// across a Move.
        /// </summary>
        public ReadOnlySpan<SceneObject> this[string text] => CollectionsMarshal.AsSpan(_objects.GetValueOrDefault(text));

        public void Move(SceneObject entry, string from, string to)
        {
            // Moving to the same text puts the entry last, which can change what Find.Named
            // returns.
            if (_objects.TryGetValue(from, out var old) && old.Remove(entry) && old.Count == 0)
                _objects.Remove(from);
            if (to.Length > 0)
                (CollectionsMarshal.GetValueRefOrAddDefault(_objects, to, out _) ??= []).Add(entry);
        }
    }
}
