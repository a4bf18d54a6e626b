/*
 * Moves the environment over to a new player object or camera. The player step lifts a player who
 * is below the sea, turns terrain culling on and adds a terrain loader where the scene needs one.
 * The camera step then hands the camera, or the walking player, to the clouds, weather, sound,
 * water and other followers, skipping those that are absent.
 */
namespace QuenliRoads.World;

// Handing the environment to another player object or camera.
public sealed partial class QuenliGlobal
{
    /// <summary>
    /// Added to the sea level, not to the player's height: with the sea at 25, a player at 20 ends
    /// at 30, and one at 25 or above stays put.
    /// </summary>
    private const float LiftAboveSea = 5;
    private const float LoadedTerrainWidths = 2.5f;
    private const float LoadedWidthWithoutTerrain = 100;
    private const float ImpostorReach = 3;

    public static void FinalizePlayerObjectRuntime(SceneObject playerObj, bool checkYWithSeaLevel)
    {
        if (checkYWithSeaLevel && QuenliSessionManager.GetSessionManager(false, true)?.m_session is { } session)
        {
            var position = playerObj.Transform.Position;
            if (position.Y < session.m_seaLevel)
                playerObj.Transform.Position = position.WithY(session.m_seaLevel + LiftAboveSea);
        }

        // Read through the field: a profile made here would be a new one, culling on already.
        Instance?.m_sceneProfile?.m_terrainCullingEnabled = true;
        // A loader already on the player is kept with its own bounds, so repeated calls do not add
        // a second.
        if (QuenliUtils.HasDynamicLoadedTerrains() && playerObj.Get<TerrainLoader>() is null)
            AddTerrainLoader(playerObj);
    }

    public static void FinalizeCameraObjectRuntime(Camera? cameraObject, bool closePhotoMode)
    {
        if (cameraObject.OrNull() is not { } camera)
            return;

        // May still be null when neither search finds anything; sound and water then keep the
        // player they had.
        var walker = Find.First<CharacterController>()?.Object ?? Find.Named(QuenliConstants.playerXRName);
        Tsq_VFX_Clouds.Instance?.GameCam = camera;
        TessarocGlobalWeather.Instance?.m_player = camera.Transform;
        if (walker is not null)
            QuenliAudioManager.Instance?.m_player = walker;
        if (TsqS_WaterSystem.Instance is { } water)
        {
            water.m_RenderCamera = water.m_gameCamera = camera;
            water.m_player = walker?.Transform ?? water.m_player;
        }

        QuenliUnderwaterEffects.Instance?.m_playerCamera = camera.Transform;
        Instance?.m_mainCamera = camera;
        Find.First<ScreenShotter>()?.m_mainCamera = camera;
        foreach (var follower in Find.All<FollowPlayerSystem>())
            follower.m_player = camera.Transform;
        Find.First<QuenliPlanarReflectionsPremium>()?.m_mainCamera = camera;
        UIConfiguration.Instance?.SetFreeCameraComponent(camera);
    }

    public static void FinalizePlayerObjectEditor(SceneObject playerObj, QuenliSettings settings, bool parentPlayer)
    {
        // Placing a player in a scene is the work of the scene's builder.
    }

    private static void AddTerrainLoader(SceneObject player)
    {
        // A missing terrain or missing data makes the whole product null, which selects the
        // fallback. A terrain 1000 wide gives 2500 for the regular bounds and 7500 for the
        // impostors; without one they are 100 and 300.
        var width = TerrainHelper.GetActiveTerrain()?.Data?.Size.X * LoadedTerrainWidths ?? LoadedWidthWithoutTerrain;
        // Read after any lift above the sea, so the bounds are centred on the corrected position.
        var centre = player.Transform.Position;
        player.Add(new TerrainLoader
        {
            LoadMode = LoadMode.RuntimeAlways,
            m_loadingBoundsRegular = new BoundsDouble(centre, new Vector3(width)),
            m_loadingBoundsImpostor = new BoundsDouble(centre, new Vector3(width * ImpostorReach)),
        });
    }
}
