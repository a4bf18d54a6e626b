namespace QuenliRoads.World;

/// <summary>When a loader asks for tiles.</summary>
public enum LoadMode { Disabled, EditorSelected, EditorAlways, RuntimeAlways }

/// <summary>Asks for the tiles around its object: the regular scenes in one box, and the impostors in a larger one.</summary>
public sealed class TerrainLoader : Component
{
    // Keeps a box that ends exactly on a border from loading the tile beyond it.
    private const double BorderMargin = 0.001;

    // The boxes, in scene coordinates. The collider box is used in collider-only mode, and never follows the object.
    public BoundsDouble m_loadingBoundsRegular = new();
    public BoundsDouble m_loadingBoundsImpostor = new();
    public BoundsDouble m_loadingBoundsCollider = new();
    public bool m_followTransform = true;

    /// <summary>The mode as the scene sets it. Setting <see cref="LoadMode"/> instead acts at once.</summary>
    public LoadMode m_loadMode = LoadMode.EditorSelected;
    public bool m_isSelected;
    public bool m_beingDragged;

    // Near tiles are checked often and far ones seldom.
    public float m_minRefreshDistance = 100;
    public float m_maxRefreshDistance = 2000;
    public float m_minRefreshMS = 100;
    public float m_maxRefreshMS = 5000;

    // The same boxes in world coordinates.
    private readonly BoundsDouble m_shiftedBoundsRegular = new();
    private readonly BoundsDouble m_shiftedBoundsImpostor = new();
    private readonly BoundsDouble m_shiftedBoundsCollider = new();

    private QuenliSessionManager? m_sessionManager;
    private int _lastFrame = -1;

    public LoadMode LoadMode
    {
        get => m_loadMode;
        set
        {
            m_loadMode = value;
            UpdateTerrains();
        }
    }

    public QuenliSessionManager? SessionManager =>
        m_sessionManager = m_sessionManager.OrNull() ?? QuenliSessionManager.GetSessionManager(false, true);

    internal bool IsRequesting =>
        Enabled && Object.IsActive && m_loadMode != LoadMode.Disabled && (m_loadMode != LoadMode.EditorSelected || m_isSelected);

    /// <summary>Runs one load pass with the loader's boxes, or releases its tiles when its mode asks for none.</summary>
    public void UpdateTerrains()
    {
        if (!IsLive)
            return;

        if (!IsRequesting)
        {
            UnloadTerrains();
            return;
        }

        var (regular, impostor) = TerrainLoaderManager.ColliderOnlyLoadingActive
            ? (InWorld(m_loadingBoundsCollider, m_shiftedBoundsCollider), null)
            : (InWorld(m_loadingBoundsRegular, m_shiftedBoundsRegular),
                InWorld(m_loadingBoundsImpostor, m_shiftedBoundsImpostor));
        TerrainLoaderManager.Instance.UpdateTerrainLoadState(
            regular, impostor, Object, m_minRefreshDistance, m_maxRefreshDistance, m_minRefreshMS, m_maxRefreshMS);
    }

    public void UnloadTerrains()
    {
        foreach (var tile in TerrainLoaderManager.TerrainScenes)
        {
            if (tile.HasRegularReference(Object))
                tile.RemoveRegularReference(Object);
            if (tile.HasImpostorReference(Object))
                tile.RemoveImpostorReference(Object);
        }
    }

    public void Teleport(Vector3Double newLocation) => Transform.Position = newLocation;

    protected override void OnUpdate()
    {
        // The first pass to check a tile puts off its next check for every loader. In a fixed order the second loader would
        // never find a tile due, so the loaders take turns at going first.
        var loaders = Find.Live<TerrainLoader>();
        var turn = Time.Frame % loaders.Count;
        foreach (var loader in loaders)
        {
            if (turn-- == 0)
                loader.RunFrame();
        }

        RunFrame();
    }

    private static BoundsDouble InWorld(BoundsDouble box, BoundsDouble shifted)
    {
        shifted.center = box.center + TerrainLoaderManager.Instance.GetOrigin();
        shifted.extents = box.extents - Vector3Double.one * BorderMargin;
        return shifted;
    }

    private void RunFrame()
    {
        if (m_loadMode != LoadMode.RuntimeAlways || _lastFrame == Time.Frame)
            return;

        _lastFrame = Time.Frame;
        if (m_followTransform)
            m_loadingBoundsRegular.center = m_loadingBoundsImpostor.center = Transform.Position;
        UpdateTerrains();
    }
}
