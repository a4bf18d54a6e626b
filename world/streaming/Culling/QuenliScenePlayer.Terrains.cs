/*
 * Keeps two lists, one of terrains and one of mesh terrain renderers, and each late update draws
 * only those whose bounds meet the camera's frustum. OnStart fills both through CollectTerrains
 * and, if terrain culling is enabled by then, subscribes the two scene handlers that keep them
 * current. Terrains are listed anew as a whole, while renderers are added scene by scene and
 * removed once destroyed.
 */
namespace QuenliRoads.World;

// Stops terrains, and the meshes that stand in for them, from drawing while they are out of view.
public sealed partial class QuenliScenePlayer
{
    private const float SecondsUntilTerrainsSettle = 0.5f;

    private readonly List<Terrain> m_allTerrains = [];
    private readonly List<MeshRenderer> m_allTerrainMeshRenderers = [];

    // After the cameras have moved, or the edge of the view would lag a frame behind.
    protected override int RunOrder => int.MaxValue;

    // Asked for anew each frame: the photo mode brings a camera of its own.
    private static Camera? m_camera => QuenliGlobal.Instance?.m_mainCamera;

    /// <summary>
    /// An impostor counts as a single mesh only if its root has no LodGroup. With one it belongs to
    /// IsMeshLODTerrain, so no impostor matches through both impostor branches.
    /// </summary>
    public static bool IsSingleMeshTerrain(SceneObject root) =>
        IsNamed(root, QuenliConstants.MeshTerrainName)
            || (IsNamed(root, QuenliConstants.ImpostorTerrainName) && !HasLevels(root));

    public static bool IsMeshLODTerrain(SceneObject root) =>
        IsNamed(root, QuenliConstants.MeshTerrainLODGroupPrefix)
            || (IsNamed(root, QuenliConstants.ImpostorTerrainName) && HasLevels(root));

    public void UpdateTerrains()
    {
        m_allTerrains.Clear();
        m_allTerrains.AddRange(Terrain.All);
    }

    /// <summary>Adds the renderers of a mesh terrain to a list, unless they are known already.</summary>
    public void AddTerrainMeshRenderer(SceneObject root, List<MeshRenderer> renderers)
    {
        foreach (var renderer in RenderersOf(root))
        {
            // CollectMeshTerrains passes m_allTerrainMeshRenderers itself, so both checks then
            // look at one list. A renderer shared by two levels is added once.
            if (!renderers.Contains(renderer) && !m_allTerrainMeshRenderers.Contains(renderer))
                renderers.Add(renderer);
        }
    }

    protected override void OnLateUpdate()
    {
        if (QuenliGlobal.Instance is not { SceneProfile.m_terrainCullingEnabled: true } || m_camera is not { } camera)
            return;

        var view = camera.Frustum;
        foreach (var terrain in m_allTerrains)
        {
            // An unloaded terrain can stay listed until the delayed UpdateTerrains has run, so
            // destroyed ones are passed over here.
            if (terrain is { IsDestroyed: false, Data: not null })
                terrain.DrawGround = terrain.DrawVegetation = view.Intersects(TerrainHelper.GetWorldSpaceBounds(terrain));
        }

        foreach (var renderer in m_allTerrainMeshRenderers)
        {
            // Enabled is overwritten each frame while culling runs, so code that switches one of
            // these renderers off elsewhere will not keep it off.
            if (!renderer.IsDestroyed)
                renderer.Enabled = view.Intersects(renderer.Bounds);
        }
    }

    private static bool IsNamed(SceneObject root, string prefix) => root.Name.StartsWith(prefix, StringComparison.Ordinal);

    private static bool HasLevels(SceneObject root) => root.Get<LodGroup>() is not null;

    private static IEnumerable<MeshRenderer> RenderersOf(SceneObject root)
    {
        if (IsSingleMeshTerrain(root))
            return root.Get<MeshRenderer>() is { } single ? [single] : [];
        return IsMeshLODTerrain(root) ? root.Get<LodGroup>()?.Levels.SelectMany(level => level.Renderers) ?? [] : [];
    }

    private void CollectTerrains()
    {
        UpdateTerrains();
        foreach (var scene in Scenes.Loaded)
            CollectMeshTerrains(scene);
    }

    private void CollectMeshTerrains(Scene scene)
    {
        // Only a scene's root objects are examined, so a mesh terrain placed beneath another
        // object is not culled.
        foreach (var root in scene.Roots)
            AddTerrainMeshRenderer(root, m_allTerrainMeshRenderers);
    }

    private void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        CallAfter(SecondsUntilTerrainsSettle, UpdateTerrains);
        CollectMeshTerrains(scene);
    }

    private void OnSceneUnloaded(Scene scene)
    {
        CallAfter(SecondsUntilTerrainsSettle, UpdateTerrains);
        // Renderers are dropped only once destroyed, so those of scenes that remain loaded keep
        // their place without a new search.
        m_allTerrainMeshRenderers.RemoveAll(static renderer => renderer.IsDestroyed);
    }
}
