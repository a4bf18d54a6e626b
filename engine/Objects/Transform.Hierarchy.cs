using System.Runtime.InteropServices;

namespace QuenliRoads.Engine;

public sealed partial class Transform
{
    private List<Transform>? _children;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A live view: copy it before reparenting or destroying children on the spot.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    /// <summary>The place among the parent's children, clamped when set. A root is always at 0.</summary>
    public int SiblingIndex
    {
        get => Parent?._children?.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Moves under another parent, or to the root, keeping either the pose in the scene or the local values.</summary>
    public void SetParent(Transform? parent, bool keepScenePose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot become its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Unlink();
        Object.Join(parent?.Object.Scene ?? Object.Scene);
        Link(parent);
        if (keepScenePose)
        {
            SetPose(position, rotation);
            LocalScale = scale / (parent?.Scale ?? Vector3.One);
        }

        Object.RefreshActivity();
    }

    /// <summary>Whether this is the given transform or one of its descendants.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public Transform? FindChild(string name)
    {
        foreach (var child in Children)
        {
            if (child.Name == name)
                return child;
        }

        return null;
    }

    /// <summary>The first descendant of that name, depth first, active or not.</summary>
    public Transform? FindDescendant(string name)
    {
        foreach (var child in Children)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        }

        return null;
    }

    internal void Link(Transform? parent)
    {
        Parent = parent;
        if (parent is null)
            Object.Scene.AddRoot(Object);
        else
            (parent._children ??= []).Add(this);
        MarkStale();
    }

    internal void DestroyWithObject()
    {
        Unlink();
        DestroyNow();
    }

    private protected override void TearDown() => Object.DestroyNow();

    private void Unlink()
    {
        if (Parent is null)
            Object.Scene.RemoveRoot(Object);
        else
            Parent._children?.Remove(this);
    }
}
