namespace QuenliRoads.Kits;

/// <summary>Holds the modifiers that apply to all grass and flowers. A scene without one draws them unmodified.</summary>
public sealed class VegetationManager : Component
{
    /// <summary>The modifiers being edited. They take effect with <see cref="ApplyGlobals"/>.</summary>
    public VegetationGlobals Globals { get; } = new();

    /// <summary>Paints each field in its debug colour, which shows what feeds which. It needs no applying.</summary>
    public bool ShowsDebugColors { get; set; }

    internal VegetationGlobals Applied { get; private set; } = new();

    /// <summary>Puts the modifiers into force, and has every field scattered anew.</summary>
    public void ApplyGlobals()
    {
        Applied = Globals with { };
        foreach (var field in Find.All<DetailField>(includeInactive: true))
            field.Refresh();
    }

    protected override void OnEnable() => ApplyGlobals();
}

/// <summary>The four modifiers of all vegetation.</summary>
public sealed record VegetationGlobals
{
    /// <summary>Multiplies the number of plants.</summary>
    public float Density { get; set; } = 1;

    /// <summary>Multiplies the distance at which plants have shrunk away.</summary>
    public float Distance { get; set; } = 1;

    /// <summary>Multiplies the distance within which cells around the camera are scattered at all.</summary>
    public float CellDistance { get; set; } = 1;

    /// <summary>Each step up makes the cells smaller: they are culled more tightly, and there are more of them.</summary>
    public int CellSubdivision { get; set; }
}
