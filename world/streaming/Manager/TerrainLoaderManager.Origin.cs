namespace QuenliRoads.World;

// The world origin. Scene coordinates are world coordinates minus the origin, and only its x and z ever move.
public sealed partial class TerrainLoaderManager
{
    private static readonly string[] PlayerNames =
    [
        QuenliConstants.playerFlyCamName,
        QuenliConstants.playerFirstPersonName,
        QuenliConstants.playerThirdPersonName,
        QuenliConstants.m_carPlayerPrefabName,
        QuenliConstants.playerXRName,
    ];

    public readonly List<FloatingPointFixMember> m_allFloatingPointFixMembers = [];
    public readonly List<ParticleEmitter> m_allWorldSpaceParticleSystems = [];

    // The tile that SetOriginByTargetTile goes to when it is given none.
    public int m_originTargetTileX;
    public int m_originTargetTileZ;

    /// <summary>Sets a world up for origin shifting: its player, and its terrains or tiles.</summary>
    public static void FloatingPointFix_Add()
    {
        // Without the settings asset the fix keeps its own default threshold.
        if (QuenliUtils.FirstNamed(PlayerNames)?.GetOrAdd<FloatingPointFix>() is { } fix)
            fix.threshold = QuenliUtils.GetQuenliSettings()?.m_FPFDefaultThreshold ?? fix.threshold;

        SwitchFix(
            true,
            AddFloatingPointFixToTerrain,
            "You are using dynamic terrain loading with terrain placeholders. Do you want to load all terrains after another "
            + "to apply the fix to them and make all objects non-static?");
    }

    public static void FloatingPointFix_Remove()
    {
        QuenliUtils.FirstNamed(PlayerNames)?.Get<FloatingPointFix>()?.DestroyNow();
        Find.Named(QuenliConstants.waterSurfaceObject)?.Transform.Parent?.Object.Get<FloatingPointFixMember>()?.DestroyNow();
        SwitchFix(
            false,
            RemoveFloatingPointFixToTerrain,
            "You are using dynamic terrain loading with terrain placeholders. Do you want to load all terrains one after another "
            + "to remove the fix from those as well?");
    }

    public static void AddFloatingPointFixToTerrain(Terrain terrain)
    {
        terrain.Object.GetOrAdd<FloatingPointFixMember>();
        SetAllChildsNonStatic(terrain.Transform);
    }

    public static void RemoveFloatingPointFixToTerrain(Terrain terrain) => terrain.Get<FloatingPointFixMember>()?.DestroyNow();

    /// <summary>Has nothing to do: the engine bakes nothing in place, so every object may move already.</summary>
    public static void SetAllChildsNonStatic(Transform transform)
    {
    }

    /// <summary>The world origin, to single precision.</summary>
    public Vector3Double GetOrigin() => (Vector3)m_sceneViewOriginLoadingBounds.center;

    /// <summary>
    /// Moves the origin, and moves the members and the world-space particles the other way so that nothing is seen to move.
    /// </summary>
    public void SetOrigin(Vector3Double newOrigin)
    {
        // Heights never move, and the exact origin is compared and shifted from: its single-precision copy is steps of
        // metres wide far out.
        var origin = m_sceneViewOriginLoadingBounds.center;
        newOrigin = newOrigin with { y = origin.y };
        if (newOrigin == origin)
            return;

        var shift = origin - newOrigin;
        m_allFloatingPointFixMembers.RemoveAll(static member => member.IsDestroyed);
        foreach (var member in m_allFloatingPointFixMembers)
            member.Transform.Position = (Vector3Double)member.Transform.Position + shift;

        m_allWorldSpaceParticleSystems.RemoveAll(static emitter => emitter.IsDestroyed);
        foreach (var emitter in m_allWorldSpaceParticleSystems)
        {
            foreach (ref var particle in emitter.Particles)
                particle.Position += (Vector3)shift;
        }

        m_sceneViewOriginLoadingBounds.center = newOrigin;
        RefreshSceneViewLoadingRange();
    }

    /// <summary>Moves the origin to the middle of a tile.</summary>
    public void SetOriginByTargetTile(int tileX = TerrainScene.NoCoordinate, int tileZ = TerrainScene.NoCoordinate)
    {
        tileX = tileX == TerrainScene.NoCoordinate ? m_originTargetTileX : tileX;
        tileZ = tileZ == TerrainScene.NoCoordinate ? m_originTargetTileZ : tileZ;
        var notFound = $"Could not find a terrain with the tile coordinates {tileX}-{tileZ}";
        const string advice = "Please check if these coordinates are within the available bounds.";

        if (m_terrainSceneStorage is { m_terrainScenes.Count: > 0, m_terrainTilesSize: var size })
        {
            if (Tiles.Find(tile => IsTarget(tile.GetTerrainName())) is { } tile)
                SetOrigin(new Vector3Double(tile.m_pos.x + size / 2.0, 0, tile.m_pos.z + size / 2.0));
            else
                Log.Warning($"{notFound} in the available terrains. {advice}");
        }
        else if (Terrain.All.FirstOrDefault(terrain => IsTarget(terrain.Name)) is { } terrain)
        {
            // The terrain stands in scene coordinates, and the origin is a world position.
            SetOrigin((GetOrigin() + (Vector3Double)terrain.Box.Center) with { y = 0 });
        }
        else
        {
            Log.Warning($"{notFound} in the scene.");
        }

        bool IsTarget(string name) => name.Contains("Terrain_") && TerrainScene.GetCoords(name, out var x, out var z)
            && (x, z) == (tileX, tileZ);
    }

    /// <summary>Forgets everything that moves with the origin.</summary>
    public void Reset()
    {
        m_allFloatingPointFixMembers.Clear();
        m_allWorldSpaceParticleSystems.Clear();
    }

    private static void SwitchFix(bool on, Action<Terrain> change, string question)
    {
        if (!QuenliUtils.HasDynamicLoadedTerrains())
        {
            foreach (var terrain in Terrain.All)
                change(terrain);
            return;
        }

        foreach (var tile in TerrainScenes)
            tile.m_useFloatingPointFix = on;

        const string unanswered = "The floating point fix was not changed on the terrains that are not loaded.";
        if (QuenliUtils.DisplayDialogNoEditor("Adjust unloaded Terrains?", question, "OK", "Cancel", false, unanswered))
            QuenliUtils.CallFunctionOnDynamicLoadedTerrains(change, dirtyScenes: true);
    }
}
