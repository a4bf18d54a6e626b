using System.Runtime.InteropServices;

namespace QuenliRoads.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. It wakes at once, unless the object is inactive or still being built.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.AttachTo(this);
        _components.Add(component);
        ObjectIndex.Current.Add(component);
        Lifecycle.Current.Reconsider(component);
        return component;
    }

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>The first such component on this object or below it, depth first.</summary>
    public T? GetInTree<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.Object.IsActiveSelf) && child.Object.GetInTree<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every such component on this object and below it. Per-frame callers pass a list to append to.</summary>
    public List<T> GetAllInTree<T>(bool includeInactive = false, List<T>? results = null)
        where T : class
    {
        results ??= [];
        foreach (var component in _components)
        {
            if (component is T match)
                results.Add(match);
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Object.IsActiveSelf)
                child.Object.GetAllInTree(includeInactive, results);
        }

        return results;
    }

    internal void Detach(Component component) => _components.Remove(component);
}
