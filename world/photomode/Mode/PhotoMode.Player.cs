/*
 * Swaps the player's camera for a spawned one and holds the player still, then undoes both. On
 * entry TakeOverCamera runs before FreezePlayerController, which compares the two cameras that it
 * noted. On exit RemovePhotoModeCamera runs before UnFreezePlayerController, so the hub has the
 * player's camera again before that camera's object is switched on. A player who already flies
 * keeps both camera and control.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// Taking over from the player and the player's camera, and handing both back.
public sealed partial class PhotoMode
{
    public bool m_freezePlayerController = true;

    /// <summary>
    /// Also true when a spawn was due but gave no camera, which is why removal tests m_targetCamera
    /// as well.
    /// </summary>
    private bool m_photoModeCameraInstantiated;
    private BodyLocks m_lastConstrants;
    /// <summary>
    /// Stays false if the mode gave up early or the player flies, so that the exit does not enable
    /// parts that were never disabled.
    /// </summary>
    private bool _hasFrozenPlayer;

    /// <summary>The template of the photo camera.</summary>
    public Template? m_spawnedCamera { get => field.OrNull(); set; }

    /// <summary>What moves the player; by default it is found by the name of the player's object.</summary>
    public Component? m_playerController { get => field.OrNull(); set; }

    /// <summary>The camera that the rows change.</summary>
    public Camera? m_targetCamera { get => field.OrNull(); private set; }

    private PostProcessLayer? m_postProcessingLayer { get => field.OrNull(); set; }

    private SceneObject? m_lastPlayerController { get => field.OrNull(); set; }

    private Camera? m_lastPlayerCamera { get => field.OrNull(); set; }

    private Body? m_rigidBodyController { get => field.OrNull(); set; }

    private ThirdPersonInput? m_thirdPersonBaseController { get => field.OrNull(); set; }

    private CarKeyboardInput? m_carBaseController { get => field.OrNull(); set; }

    private CarAudio? m_carAudioController { get => field.OrNull(); set; }

    private void TakeOverCamera()
    {
        // A player who already flies needs no other camera.
        m_lastPlayerCamera = QuenliUtils.GetCamera();
        m_photoModeCameraInstantiated = m_lastPlayerCamera is { } camera && !camera.Name.Contains(playerFlyCamName);
        m_targetCamera = m_photoModeCameraInstantiated ? LoadPhotoModeCamera() : m_lastPlayerCamera;
        // A controller that was assigned beforehand wins over the lookup.
        m_playerController ??= QuenliUtils.GetPlayerControllerSystem();
        if (m_targetCamera is null)
            return;

        if (IsBuiltIn)
            m_postProcessingLayer = m_targetCamera.Get<PostProcessLayer>();
        AssignVerdelCamera(m_targetCamera);
    }

    private Camera? LoadPhotoModeCamera()
    {
        if (m_spawnedCamera is null || m_lastPlayerCamera?.Transform is not { } start)
            return null;

        var camera = m_spawnedCamera.Spawn(start.Position, start.Rotation).Get<Camera>();
        // This call also switches terrain culling on; Instantiate puts the old value back once
        // TakeOverCamera returns.
        QuenliAPI.SetRuntimePlayerAndCamera(camera?.Object, camera, closePhotoMode: false);
        if (IsBuiltIn)
            QuenliAPI.CopyCameraSettings(m_lastPlayerCamera, camera);
        else if (m_renderPipeline == EnvironmentRenderer.Mainline)
            QuenliAPI.CopyCameraSettingsForPipeline(m_lastPlayerCamera, camera);
        return camera;
    }

    private void AssignVerdelCamera(Camera camera)
    {
        if (m_detailManager is null)
            return;

        // Inactive tiles are included, or one that is switched on later would still hold the
        // previous camera.
        foreach (var tile in Find.All<VegetationTile>(includeInactive: true))
            tile.Camera = camera;
    }

    private void FreezePlayerController()
    {
        if (m_freezePlayerController)
        {
            m_lastPlayerController = QuenliUtils.GetPlayerGameObject();
            // Leaving here also skips the switching off of the camera below, since a flying player
            // goes on using it.
            if (m_lastPlayerController?.Name.Contains(playerFlyCamName) == true)
                return;

            if (m_lastPlayerController is { } player)
                FindMovingParts(player);
            // Must be read before SetPlayerFrozen overwrites the locks with BodyLocks.All.
            m_lastConstrants = m_rigidBodyController?.Locks ?? BodyLocks.None;
            SetPlayerFrozen(true);
        }

        // When no camera was spawned for a flying player, both are the same one, and switching it
        // off would leave no view.
        if (m_lastPlayerCamera != m_targetCamera)
            m_lastPlayerCamera?.Object.SetActive(false);
    }

    private void UnFreezePlayerController()
    {
        if (_hasFrozenPlayer)
            SetPlayerFrozen(false);
        m_lastPlayerCamera?.Object.SetActive(true);
    }

    private void FindMovingParts(SceneObject player)
    {
        m_rigidBodyController = player.GetInTree<Body>();
        // The name decides which input parts are looked up; a player that matches neither is held
        // by its body and m_playerController alone.
        if (player.Name.Contains(playerThirdPersonName))
        {
            m_thirdPersonBaseController = player.GetInTree<ThirdPersonInput>();
        }
        else if (player.Name.Contains(m_carPlayerPrefabName))
        {
            m_carBaseController = player.GetInTree<CarKeyboardInput>();
            m_carAudioController = player.GetInTree<CarAudio>();
        }
    }

    private void SetPlayerFrozen(bool frozen)
    {
        _hasFrozenPlayer = frozen;
        // Thawing puts back the locks noted on entry, so a body that had some axes locked keeps
        // them.
        m_rigidBodyController?.Locks = frozen ? BodyLocks.All : m_lastConstrants;
        m_thirdPersonBaseController?.Enabled = !frozen;
        m_playerController?.Enabled = !frozen;
        m_carBaseController?.Enabled = !frozen;
        m_carAudioController?.Enabled = !frozen;
    }

    private void RemovePhotoModeCamera()
    {
        if (!m_photoModeCameraInstantiated || m_targetCamera is null)
            return;

        // Destroyed at once because RestoreWorld may follow directly, and RestoreView must not
        // take the photo camera for the player's own.
        m_targetCamera.Object.DestroyNow();
        if (m_lastPlayerCamera is not { } camera)
            return;

        // The tiles still point to the destroyed camera until this call.
        AssignVerdelCamera(camera);

        // As on entry, the hand-back switches terrain culling on, and what the scene had is not ours to change.
        QuenliAPI.SetRuntimePlayerAndCamera(m_lastPlayerController ?? camera.Object, camera, closePhotoMode: true);
        m_sceneProfile?.m_terrainCullingEnabled = m_lastTerrainCullingValue;
    }
}
