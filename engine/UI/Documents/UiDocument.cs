namespace QuenliRoads.Engine;

/// <summary>
/// Shows a tree of elements over the whole screen. The tree is built from its template when the document wakes.
/// </summary>
public sealed class UiDocument(ElementTemplate template, StyleSheet sheet) : Component
{
    /// <summary>Its place among the canvases.</summary>
    public int Order { get; init; }

    public Element Root => field ??= Build();

    protected override void OnWake() => _ = Root;

    private Element Build()
    {
        var canvas = Object.CreateChild("Document").Add(new Canvas { Order = Order });
        return new Element(canvas.Rect, sheet).Holding(template());
    }
}

/// <summary>Builds a fresh tree of elements.</summary>
public delegate Element ElementTemplate();
