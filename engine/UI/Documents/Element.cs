namespace QuenliRoads.Engine;

/// <summary>
/// A named node of a <see cref="UiDocument"/>. A tree is written as one nested expression, and code then finds its
/// elements by name and changes their style. Underneath, each is a UI object, laid out and drawn like any other.
/// </summary>
public partial class Element
{
    private readonly List<Element> _children = [];
    private readonly StyleSheet? _sheet;

    public Element(string name = "Element") => Rect = Widgets.Box(null, name);

    internal Element(UiRect root, StyleSheet sheet) => (Rect, _sheet) = (root, sheet);

    public string Name => Rect.Name;

    /// <summary>The rule of the document's style sheet that applies once the element is in the document.</summary>
    public string? StyleClass { get; init; }

    public Element? Parent { get; private set; }

    /// <summary>The size that the last layout gave it.</summary>
    public Vector2 ContentSize => Rect.ActualSize;

    private protected UiRect Rect { get; }

    private StyleSheet? Sheet => _sheet ?? Parent?.Sheet;

    public void Add(Element child)
    {
        _children.Add(child);
        child.Parent = this;
        child.Rect.Transform.SetParent(Rect.Transform);
        if (Sheet is { } sheet)
            child.Apply(sheet);
    }

    /// <summary>Takes the element out of its tree for good.</summary>
    public void Remove()
    {
        Parent?._children.Remove(this);
        Parent = null;
        Rect.Object.DestroyNow();
    }

    /// <summary>The first element of that name and kind below this one, depth first.</summary>
    public T Find<T>(string name)
        where T : Element => Search<T>(name) ?? throw new InvalidOperationException($"'{Name}' holds no element '{name}'.");

    public Element Find(string name) => Find<Element>(name);

    private T? Search<T>(string name)
        where T : Element
    {
        foreach (var child in _children)
        {
            if ((child is T match && child.Name == name ? match : child.Search<T>(name)) is { } found)
                return found;
        }

        return null;
    }

    private void Apply(StyleSheet sheet)
    {
        if (StyleClass is not null && sheet.TryGetValue(StyleClass, out var rule))
            rule(this);

        foreach (var child in _children)
            child.Apply(sheet);
    }
}
