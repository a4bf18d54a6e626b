/*
 * Keeps bookmarks in two lists, names and settings, that share one index, so adding and removing
 * must touch both. GetCurrentLocation takes the snapshot that AddNewBookmark and OverrideBookmark
 * store. LoadBookmark checks that the selected one can be used, has PosesFor translate its poses
 * for the controller now in use, and then places camera and player.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// The named bookmarks, and going to them.
public sealed partial class LocationSystemScriptableObject
{
    private const string FirstPerson = nameof(EnvironmentControllerType.FirstPerson);
    /// <summary>
    /// No enum name contains spaces, so this cannot be taken for a controller type.
    /// </summary>
    private const string SceneView = "Scene View (Editor)";

    /// <summary>Where a third-person camera waits until its rig pulls it to the player.</summary>
    private static readonly Vector3 _parkedCamera = new(0, 100, 0);

    /// <summary>
    /// Origin is added to make the positions independent of the current shift. A missing camera or
    /// player leaves a default pose, and without a scene profile m_controllerUsed keeps its default
    /// text, which PosesFor handles in its last case.
    /// </summary>
    public static LocationBookmarkSettings GetCurrentLocation(LocationSystem system)
    {
        var location = new LocationBookmarkSettings { m_sceneName = Scenes.Active.Name };
        if (system.m_camera is { } camera)
            (location.m_savedCameraPosition, location.m_savedCameraRotation) =
                (camera.LocalPosition + Origin, camera.LocalRotation);
        if (system.m_player is { } player)
            (location.m_savedPlayerPosition, location.m_savedPlayerRotation) =
                (player.LocalPosition + Origin, player.LocalRotation);
        if (QuenliUtils.CheckIfSceneProfileExists(out var sceneProfile))
            location.m_controllerUsed = sceneProfile.m_controllerType.ToString();
        return location;
    }

    public void AddNewBookmark(LocationSystem system, string? overrideName = null)
    {
        var name = string.IsNullOrEmpty(overrideName) ? system.m_bookmarkName : overrideName;
        // Names are kept unique here; a duplicate is refused before either list changes.
        if (m_bookmarkedLocationNames.Contains(name))
        {
            Log.Warning($"Location name {name} already exists please change the name then add bookmark again.");
            return;
        }

        m_bookmarkedLocationNames.Add(name);
        m_bookmarkedSettings.Add(GetCurrentLocation(system));
    }

    /// <summary>Moves the selected bookmark to where camera and player are now.</summary>
    public void OverrideBookmark(LocationSystem? system)
    {
        if (system is not null && Holds(system.m_selectedBookmark))
            m_bookmarkedSettings[system.m_selectedBookmark] = GetCurrentLocation(system);
    }

    public void RemoveBookmark(int index, LocationSystem system)
    {
        if (!Holds(index))
            return;

        // Removing any entry makes the old last index invalid, so a selection there steps back: of
        // three bookmarks, 2 becomes 1. With a single bookmark it becomes -1, which Holds rejects.
        if (system.m_selectedBookmark == m_bookmarkedSettings.Count - 1)
            system.m_selectedBookmark--;
        m_bookmarkedLocationNames.RemoveAt(index);
        m_bookmarkedSettings.RemoveAt(index);
    }

    public void RemoveAllBookmarks()
    {
        m_bookmarkedLocationNames.Clear();
        m_bookmarkedSettings.Clear();
    }

    /// <summary>Goes to the selected bookmark, and tells whether there was one to go to.</summary>
    public bool LoadBookmark(LocationSystem system)
    {
        if (!Holds(system.m_selectedBookmark) || system.m_camera is not { } camera)
            return false;
        if (!QuenliUtils.CheckIfSceneProfileExists(out var sceneProfile))
            return false;

        var bookmark = m_bookmarkedSettings[system.m_selectedBookmark];
        var controller = sceneProfile.m_controllerType;

        // A character controller would walk its object straight back, so it is off for the move.
        var movesWalker = controller == EnvironmentControllerType.FirstPerson
            && bookmark.m_controllerUsed is FirstPerson or SceneView;
        var walker = movesWalker ? Find.First<CharacterController>() : null;
        // This check and those above come before any move, so a result of false leaves camera and
        // player where they were.
        if (movesWalker && walker is null)
            return false;

        var (cameraPose, playerPose) = PosesFor(bookmark, controller);
        walker?.Enabled = false;
        // A null pose means that the object is left where it is.
        if (cameraPose is not null)
            Place(camera, cameraPose.Value);
        if (playerPose is not null)
            Place(system.m_player, playerPose.Value);
        walker?.Enabled = true;
        return true;
    }

    // A bookmark may have been made with another kind of controller than the one in use now.
    private static (Pose? Camera, Pose? Player) PosesFor(LocationBookmarkSettings bookmark, EnvironmentControllerType controller)
    {
        var camera = new Pose(bookmark.m_savedCameraPosition, bookmark.m_savedCameraRotation);
        var player = new Pose(bookmark.m_savedPlayerPosition, bookmark.m_savedPlayerRotation);
        // The first matching case counts. A first-person bookmark gives a flying camera the
        // player's pose, and one from the scene view puts a first-person player where the camera
        // was. The case that returns two nulls has to stand before the last one, or the remaining
        // controllers would get both poses unchanged.
        return (bookmark.m_controllerUsed, controller) switch
        {
            (FirstPerson, EnvironmentControllerType.FirstPerson or EnvironmentControllerType.Custom) => (camera, player),
            (FirstPerson, EnvironmentControllerType.FlyingCamera) => (player, player),
            (FirstPerson, EnvironmentControllerType.ThirdPerson) =>
                (camera with { WorldPosition = _parkedCamera + Origin }, player),
            (SceneView, EnvironmentControllerType.FlyingCamera) => (camera, player),
            (SceneView, EnvironmentControllerType.FirstPerson or EnvironmentControllerType.ThirdPerson) => (null, camera),
            (SceneView, EnvironmentControllerType.Custom) => (null, camera),
            (FirstPerson or SceneView, _) => (null, null),
            _ => (camera, player),
        };
    }

    private bool Holds(int index) => index >= 0 && index < m_bookmarkedSettings.Count;
}
