/*
 * Keeps one camera pose and one player pose in coordinates that outlast a move of the world's
 * origin. SaveLocation adds the current origin to each position and raises m_hasBeenSaved;
 * LoadLocation subtracts the origin of its own moment and lowers the flag. The bookmark lists and
 * the keys are plain data that no method here touches.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

/// <summary>The location profile: the tracked pose of camera and player, the bookmarks, and the keys that work them.</summary>
public sealed partial class LocationSystemScriptableObject : DataAsset
{
    public EnvironmentControllerType m_currentControllerType = EnvironmentControllerType.FlyingCamera;
    public Vector3 m_savedCameraPosition;
    public Quaternion m_savedCameraRotation = Quaternion.Identity;
    public Vector3 m_savedPlayerPosition;
    public Quaternion m_savedPlayerRotation = Quaternion.Identity;
    public bool m_hasBeenSaved;
    public List<string> m_bookmarkedLocationNames = [];
    public List<LocationBookmarkSettings> m_bookmarkedSettings = [];
    public bool m_autoLoad = true;

    /// <summary>Held together with one of the other three keys.</summary>
    public Key m_mainKey = Key.LeftShift;

    public Key m_addBookmarkKey = Key.B;
    public Key m_prevBookmark = Key.LeftArrow;
    public Key m_nextBookmark = Key.RightArrow;

    private static QuenliSettings? m_quenliSettings => QuenliUtils.GetQuenliSettings();

    private static Vector3 Origin => WorldOrigin.Current;

    public static EnvironmentControllerType GetCharacterControllerType() =>
        m_quenliSettings?.m_currentController ?? EnvironmentControllerType.None;

    /// <summary>Whether a tracked pose is waiting to be restored.</summary>
    public bool HasBeenSaved() => m_hasBeenSaved;

    public void SaveLocation(Transform? camera, Transform? player)
    {
        if (!IsProvided(camera))
            return;

        (m_savedCameraPosition, m_savedCameraRotation) = (camera.Position + Origin, camera.Rotation);
        // Without a player, the player pose noted earlier stays as it was.
        if (player is not null)
            (m_savedPlayerPosition, m_savedPlayerRotation) = (player.Position + Origin, player.Rotation);
        m_hasBeenSaved = true;
    }

    public void LoadLocation(Transform? camera, Transform? player)
    {
        if (!IsProvided(camera))
            return;

        Place(camera, new Pose(m_savedCameraPosition, m_savedCameraRotation));
        Place(player, new Pose(m_savedPlayerPosition, m_savedPlayerRotation));
        // The flag marks one pending restore. The pose itself is kept and the flag is not tested
        // here, so a caller has to ask HasBeenSaved first.
        m_hasBeenSaved = false;
    }

    private static bool IsProvided([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Transform? camera)
    {
        if (camera is null)
            Log.Error("No camera transform provided");
        return camera is not null;
    }

    /// <summary>
    /// A position saved at x 20 under an origin of 1000 is kept as 1020; under an origin of 1500 it
    /// is placed at -480. A null target is skipped.
    /// </summary>
    private static void Place(Transform? target, Pose pose) => target?.SetPose(pose.WorldPosition - Origin, pose.Rotation);

    private readonly record struct Pose(Vector3 WorldPosition, Quaternion Rotation);
}
