namespace QuenliRoads.World;

/// <summary>Values at points of the horizontal plane, quick to look up by rectangle.</summary>
public sealed class Quadtree<T>
{
    private const int DefaultCapacity = 32;

    private readonly int nodeCapacity;
    private readonly List<QuadtreeNode> nodes;

    // Corners instead of a corner and a size: halving a size rounds, and would leave slivers that no child covers.
    private readonly (Vector2 Min, Vector2 Max) boundaries;

    // Lower left, lower right, upper left, upper right.
    private Quadtree<T>[]? children;

    /// <summary>Covers the lower edges of the rectangle but not its upper ones.</summary>
    public Quadtree(Rect boundaries, int nodeCapacity = DefaultCapacity)
        : this(boundaries.Min, boundaries.Max, nodeCapacity)
    {
    }

    private Quadtree(Vector2 min, Vector2 max, int nodeCapacity = DefaultCapacity)
    {
        boundaries = (min, max);
        this.nodeCapacity = nodeCapacity;
        nodes = new(nodeCapacity);
    }

    /// <summary>One value and its place.</summary>
    public sealed record QuadtreeNode(Vector2 Position, T Value);

    public int Count { get; private set; }

    private Vector2 Middle => (boundaries.Min + boundaries.Max) / 2;

    public bool Insert(float x, float y, T value) => Insert(new Vector2(x, y), value);

    public bool Insert(Vector2 position, T value) => Insert(new QuadtreeNode(position, value));

    /// <summary>Returns false when the node lies outside the tree.</summary>
    public bool Insert(QuadtreeNode node)
    {
        if (!Covers(node.Position))
            return false;

        // No split can part nodes that share one position, so a leaf takes any number of those.
        if (children is null && nodes.Count >= nodeCapacity && nodes.Exists(other => other.Position != node.Position))
            Subdivide();

        if (ChildAt(node.Position) is { } child)
            child.Insert(node);
        else
            nodes.Add(node);

        Count++;
        return true;
    }

    /// <summary>The values in a rectangle, all four edges included.</summary>
    public IEnumerable<T> Find(Rect range)
    {
        var overlaps = Vector2.LessThanOrEqualAll(boundaries.Min, range.Max) && Vector2.LessThanAll(range.Min, boundaries.Max);
        if (Count == 0 || !overlaps)
            yield break;

        foreach (var child in children ?? [])
        {
            foreach (var value in child.Find(range))
                yield return value;
        }

        foreach (var node in nodes)
        {
            if (Vector2.LessThanOrEqualAll(range.Min, node.Position) && Vector2.LessThanOrEqualAll(node.Position, range.Max))
                yield return node.Value;
        }
    }

    public bool Remove(float x, float z, T value) => Remove(new Vector2(x, z), value);

    /// <summary>Removes the first node at exactly that position, whatever its value.</summary>
    public bool Remove(Vector2 position, T value)
    {
        if (Count == 0 || !Covers(position))
            return false;

        var removed = ChildAt(position)?.Remove(position, value) ?? RemoveOwn(position);
        if (removed)
            Count--;
        if (Count <= nodeCapacity)
            Combine();
        return removed;
    }

    private bool RemoveOwn(Vector2 position)
    {
        var index = nodes.FindIndex(node => node.Position == position);
        if (index >= 0)
            nodes.RemoveAt(index);
        return index >= 0;
    }

    private bool Covers(Vector2 position) =>
        Vector2.LessThanOrEqualAll(boundaries.Min, position) && Vector2.LessThanAll(position, boundaries.Max);

    private Quadtree<T>? ChildAt(Vector2 position) =>
        children?[(position.X >= Middle.X ? 1 : 0) + (position.Y >= Middle.Y ? 2 : 0)];

    private void Subdivide()
    {
        var (min, max) = boundaries;
        var middle = Middle;
        children =
        [
            new(min, middle),
            new(new Vector2(middle.X, min.Y), new Vector2(max.X, middle.Y)),
            new(new Vector2(min.X, middle.Y), new Vector2(middle.X, max.Y)),
            new(middle, max),
        ];

        foreach (var node in nodes)
            ChildAt(node.Position)?.Insert(node);
        nodes.Clear();
    }

    private void Combine()
    {
        foreach (var child in children ?? [])
        {
            child.Combine();
            nodes.AddRange(child.nodes);
        }

        children = null;
    }
}
