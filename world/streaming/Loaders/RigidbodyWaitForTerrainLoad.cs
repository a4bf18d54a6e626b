namespace QuenliRoads.World;

/// <summary>Keeps its object's body from falling until the tile beneath it has loaded, and then removes itself.</summary>
public sealed class RigidbodyWaitForTerrainLoad : Component
{
    /// <summary>The seconds between the tile's arrival and the release.</summary>
    public float m_activateDelay = 2;
    public List<Component> m_componentsToActivate = [];

    private TerrainScene? m_terrainScene;
    private bool m_invokeStarted;

    private Body? m_watchedRigidbody { get => field.OrNull(); set; }

    public void ActivateRigidbody()
    {
        m_watchedRigidbody?.UsesGravity = true;
        foreach (var component in m_componentsToActivate)
            component.OrNull()?.Enabled = true;
        Destroy();
    }

    protected override void OnStart()
    {
        if (QuenliUtils.HasDynamicLoadedTerrains())
        {
            // Tile bounds are in world coordinates, so the origin goes back on first.
            var position = TerrainLoaderManager.Instance.GetOrigin() + (Vector3Double)Transform.Position;
            m_terrainScene = TerrainLoaderManager.TerrainScenes.FindLast(tile => tile.m_bounds.Contains(position));
        }

        if (m_terrainScene is null)
        {
            Destroy();
            return;
        }

        m_watchedRigidbody = Get<Body>();
        m_watchedRigidbody?.UsesGravity = false;
    }

    protected override void OnUpdate()
    {
        if (m_terrainScene?.m_regularLoadState != LoadState.Loaded)
        {
            m_watchedRigidbody?.UsesGravity = false;
        }
        else if (!m_invokeStarted)
        {
            m_invokeStarted = true;
            CallAfter(m_activateDelay, ActivateRigidbody);
        }
    }
}
