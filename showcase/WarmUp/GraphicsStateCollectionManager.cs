namespace QuenliRoads.Showcase;

/// <summary>
/// Either traces the graphics states that are drawn and saves them, or warms up a collection that was traced before, so
/// that the first use of a state stalls no frame. It survives scene loads.
/// </summary>
public sealed class GraphicsStateCollectionManager : Component
{
    /// <summary>Within the user's data folder.</summary>
    public const string k_CollectionFolderPath = "SharedAssets/GraphicsStateCollections/";

    private string m_OutputCollectionName = "";

    /// <summary>The collection being traced; none in <see cref="Mode.WarmUp"/>.</summary>
    private GraphicsStateCollection? m_GraphicsStateCollection;

    public enum Mode
    {
        Tracing,
        WarmUp,
    }

    public static GraphicsStateCollectionManager? Instance
    {
        get => Latest<GraphicsStateCollectionManager>.Value;
        private set => Latest<GraphicsStateCollectionManager>.Value = value;
    }

    public Mode mode { get; set; }

    public GraphicsStateCollection?[] collections { get; init; } = [];

    /// <summary>
    /// The first collection that was made for this platform, this kind of device and the current quality level.
    /// </summary>
    public GraphicsStateCollection? FindExistingCollection() => Array.Find(collections, each =>
        each.OrNull() is { } collection && collection.Platform == Machine.Platform && collection.Api == Graphics.Device.Info.Api
        && collection.QualityName == Quality.Current.Name);

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            Log.Error("Only one instance of GraphicsStateCollectionManager is allowed!");
            Enabled = false;
            Object.Destroy();
            return;
        }

        Instance = this;
        Object.KeepAcrossLoads();
    }

    protected override void OnEnable() => Application.FocusChanged += OnFocusChanged;

    protected override void OnDisable() => Application.FocusChanged -= OnFocusChanged;

    protected override void OnStart()
    {
        var existing = FindExistingCollection();
        if (mode == Mode.Tracing)
        {
            BeginTrace(existing);
        }
        else if (existing is not null)
        {
            Log.Info($"Scene '{Scenes.Active.Name}' started warming up {existing.Count} GraphicsState entries.");
            existing.WarmUp();
        }
    }

    protected override void OnDestroy()
    {
        m_GraphicsStateCollection?.EndTrace();
        Send("Sending collection to Editor with ");
    }

    private void BeginTrace(GraphicsStateCollection? existing)
    {
        var name = existing?.Name
            ?? $"GfxState_{Machine.Platform}_{Graphics.Device.Info.Api}_{Quality.Current.Name.Replace(" ", "")}";
        m_OutputCollectionName = k_CollectionFolderPath + name;
        m_GraphicsStateCollection = existing ?? new GraphicsStateCollection();
        Log.Info($"Tracing started for GraphicsStateCollection by Scene '{Scenes.Active.Name}'.");
        m_GraphicsStateCollection.BeginTrace();
    }

    // A program that has lost the focus may be ended without another word.
    private void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            Send("Focus changed. Sending collection to Editor with ");
    }

    private void Send(string announcement)
    {
        if (m_GraphicsStateCollection is not { } collection)
            return;

        Log.Info($"{announcement}{collection.Count} GraphicsState entries.");
        collection.Save(m_OutputCollectionName);
    }
}
