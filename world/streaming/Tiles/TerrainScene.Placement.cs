namespace QuenliRoads.World;

// Putting the tile's scenes into the world: placing, showing and stitching them.
public sealed partial class TerrainScene
{
    private const int SeamSize = 1;
    private const float MaxSeamDifference = 0.01f;

    private static readonly StitchDirection[] StitchOrder =
        [StitchDirection.East, StitchDirection.West, StitchDirection.North, StitchDirection.South];

    // The roots of the scene that was placed last.
    private readonly List<SceneObject> m_rootGameObjects = [];

    /// <summary>Puts the roots of the loaded and cached scenes where the recorded origin says that they belong.</summary>
    public void ShiftLoadedTerrain()
    {
        PlaceRoots(Regular);
        PlaceRoots(Impostor);
    }

    internal ref bool StitchedBorder(StitchDirection direction)
    {
        switch (direction)
        {
            case StitchDirection.North: return ref m_stitchedNorthBorder;
            case StitchDirection.South: return ref m_stitchedSouthBorder;
            case StitchDirection.West: return ref m_stitchedWestBorder;
            default: return ref m_stitchedEastBorder;
        }
    }

    private static void SetRootsActive(Scene scene, bool active)
    {
        for (var i = 0; i < scene.Roots.Count; i++)
            scene.Roots[i].SetActive(active);
    }

    private void PlaceRoots(TileFormState form)
    {
        if (form.State == LoadState.Unloaded)
            return;

        if (SceneOf(form) is not { } scene)
        {
            form.State = LoadState.Unloaded;
            return;
        }

        Vector3 corner = m_bounds.center - m_currentOriginOffset - m_bounds.extents with { y = 0 };
        m_rootGameObjects.Clear();
        m_rootGameObjects.AddRange(scene.Roots);
        foreach (var root in m_rootGameObjects)
            root.Transform.Position = corner;
    }

    private void Adopt(TileFormState form, Scene scene)
    {
        Show(form, scene);
        if (!m_useFloatingPointFix)
            return;

        foreach (var root in scene.Roots)
            root.GetOrAdd<FloatingPointFixMember>();
    }

    private void Reactivate(TileFormState form, Scene scene)
    {
        Show(form, scene);
        foreach (var root in scene.Roots)
        {
            if (root.Get<Terrain>() is not { } terrain)
                continue;

            // Culling may have switched these off before the tile was cached.
            terrain.DrawGround = terrain.DrawVegetation = true;
            TakeTerrain(terrain);
            foreach (var details in root.GetAllInTree<DetailField>())
                details.Refresh();
        }

        if (form == Regular)
            ReplaceImpostor();
    }

    private void Show(TileFormState form, Scene scene)
    {
        // The origin may have moved since the last pass, and physics runs before the next one.
        m_currentOriginOffset = Manager.m_sceneViewOriginLoadingBounds.center;
        form.State = LoadState.Loaded;
        ShiftLoadedTerrain();
        SetRootsActive(scene, true);
    }

    private void TakeTerrain(Terrain terrain)
    {
        m_terrainObj = terrain.Object;
        CheckForStitching(terrain);
    }

    private void CheckForStitching(Terrain terrain)
    {
        foreach (var direction in StitchOrder)
        {
            if (!StitchedBorder(direction))
                TerrainHelper.TryStitch(terrain, direction, SeamSize, MaxSeamDifference);
        }
    }
}
