/*
 * Exchanges the current scene with the one on the screen once a transition has run its time, or
 * when a timeline gives up control. Teleport moves the player, while MediaTeleport moves the media
 * loader's object and leaves the player in place. Both call SwapWorlds before they move anything,
 * so InTerminal, currentScene and the culling masks already describe the new side.
 */
namespace QuenliRoads.Showcase;

// The swap of the two worlds at the end of a transition.
public sealed partial class SceneTransitionManager
{
    /// <summary>
    /// Written by TakeSeat, and read by StepThrough when the scene with the seat is left.
    /// </summary>
    private Vector3 m_PositionAtLock;
    private Quaternion m_RotationAtLock;

    /// <summary>
    /// Ends a timeline's say over the teleports. The player has stood in the terminal all along, so wherever the timeline
    /// had got to, that becomes the current world again.
    /// </summary>
    public static void EndMediaControl(MediaSceneLoader mediaSceneLoader)
    {
        if (instance is not { } manager || manager.m_MediaSceneLoader != mediaSceneLoader)
            return;

        (manager.InTransition, manager.ElapsedTimeInTransition) = (false, 0);
        manager.m_Loader?.SetVolumeWeights(1);
        if (!manager.InTerminal && manager.screenScene is { } terminal)
        {
            terminal.Root?.SetActive(true);
            MediaTeleport();
        }

        (manager.m_MediaSceneLoader, manager.m_Loader) = (null, null);
    }

    /// <summary>
    /// Runs from AdvanceTransition. m_Loader is cleared last because MediaTeleport takes the
    /// destination volume from it. CoolingOff then keeps OnUpdate from setting volume weights until
    /// the elapsed time falls below zero: with the default 1 second and a fade rate of 3, after
    /// about 0.33 seconds.
    /// </summary>
    private void TriggerTeleport()
    {
        InTransition = false;
        m_Loader?.SetVolumeWeights(1);
        if (currentScene is null || screenScene is null)
            Log.Error("Can't teleport without two scenes enabled");
        else if (m_MediaSceneLoader is not null)
            MediaTeleport();
        else
            Teleport();

        (m_Loader, CoolingOff) = (null, true);
    }

    private static void Teleport()
    {
        var manager = instance.Required();
        // Captured before the swap, which exchanges the two fields.
        var (left, entered) = (manager.currentScene.Required(), manager.screenScene.Required());
        manager.SwapWorlds();
        manager.SetPlayerControl(false);
        if (entered.CameraLockTransform is { } seat)
            manager.TakeSeat(seat, left);
        else
            manager.StepThrough(left, entered);

        var camera = manager.m_MainCamera.Required();
        manager.m_CameraManager?.FlythroughDirector = entered.FlythroughDirector;
        camera.Get<CameraBlender>()?.WorldUpOverride = entered.WorldUpTransform;
        (camera.PostProcessing, camera.RendererIndex) = (entered.PostProcessingEnabled, entered.RendererIndex);
        // The next OnUpdate gives back the control taken above.
        manager.m_EneableCharacterInFollowingFrame = true;
        Scenes.Active = entered.Object.Scene;
        SceneLighting.Current.ReflectionSource = ReflectionSource.Custom;
        SetTerminalLoaderAndDirector(left, isActive: false);
        SetTerminalLoaderAndDirector(entered, isActive: true);
    }

    private static void MediaTeleport()
    {
        var manager = instance.Required();
        var media = manager.m_MediaSceneLoader.Required();
        manager.SwapWorlds();
        // InTerminal is the new side here: arriving at a location shifts the object by the screen
        // camera's offset, and returning puts it back at the origin.
        media.Transform.Position = manager.InTerminal ? Vector3.Zero : manager.ScreenFollower.GetOffset();
        if (manager.InTerminal)
        {
            // Neither the location's look nor its way back may linger in the terminal's view.
            media.TerminalSceneLoader?.m_CurrentVolume?.Weight = 0;
            media.TerminalSceneLoader?.SetCurrentVolume(null);
            manager.screenScene?.TerminalLoader?.SetActive(false);
            return;
        }

        media.TerminalSceneLoader?.SetCurrentVolume(manager.m_Loader?.GetDestinationVolume());
        manager.currentScene?.TerminalLoader?.SetActive(true);
    }

    private static void SetTerminalLoaderAndDirector(SceneMetaData record, bool isActive)
    {
        record.TerminalLoader?.SetActive(isActive);
        SetSequencePlaying(record, isActive);
    }

    private void SwapWorlds()
    {
        InTerminal = !InTerminal;
        (currentScene, screenScene) = (screenScene, currentScene);
        UpdateCullingMasks();
    }

    private void TakeSeat(Transform seat, SceneMetaData left)
    {
        var player = m_Player.Required();
        (m_PositionAtLock, m_RotationAtLock) = (player.Transform.Position, player.Transform.Rotation);
        player.Transform.Parent?.SetParent(seat);
        player.Transform.SetPose(seat.Position, seat.Rotation);
        player.Enabled = false;
        // Also switches the screen camera off; EnableScene in StepThrough switches it on again.
        DisableScene(left);
    }

    private void StepThrough(SceneMetaData left, SceneMetaData entered)
    {
        var player = m_Player.Required();
        // Moves the player by the gap between the cameras: with the main camera at x = 2 and the
        // screen camera at x = 102, by 100.
        player.Transform.Position += m_ScreenCamera.Required().Transform.Position - m_MainCamera.Required().Transform.Position;
        ScreenFollower.ToggleOffset();
        if (left.CameraLockTransform is null)
            return;

        if (player.Transform.Parent is { } rig)
        {
            rig.Rotation = Quaternion.Identity;
            rig.Object.KeepAcrossLoads();
        }

        // Overrides the shift above. It follows the rig's rotation, since turning a parent carries
        // its children along.
        player.Transform.SetPose(m_PositionAtLock, m_RotationAtLock);
        player.Enabled = true;
        EnableScene(entered);
    }

    private void UpdateCullingMasks()
    {
        var (here, there) = InTerminal ? (m_TerminalLayer, locationLayer) : (locationLayer, m_TerminalLayer);
        var (main, screen) = (m_MainCamera.Required(), m_ScreenCamera.Required());
        // OR adds the new side's layers, and XOR drops the other side's, provided they were set.
        // With terminal 1 and location 2, entering a location takes main from 1 to (1 | 2) ^ 1 =
        // 2. Calling this again without flipping InTerminal would bring the dropped layers back.
        main.LayerMask = (main.LayerMask | here) ^ there;
        screen.LayerMask = (screen.LayerMask | there) ^ here;
    }
}
