/*
 * Checks bookmarks, pose tracking and objects that follow the camera, in a world whose origin
 * moves when the player travels far. MoveTo carries player and camera to an absolute place and
 * steps the host, and PlayerInWorld reads the place back whatever the origin is by then. The test
 * framework makes a new instance for each case, so each one starts with a fresh studio and Dispose
 * ends it.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.PhotoModeTests;

public sealed class LocationTests : IDisposable
{
    private readonly Studio _studio = new(weather: false);

    private static LocationSystem Locations => Find.First<LocationSystem>()!;

    /// <summary>
    /// Transform positions are relative to the current origin. Adding the origin gives a place that
    /// stays comparable after a shift.
    /// </summary>
    private Vector3 PlayerInWorld => _studio.Player.Transform.Position + (Vector3)Find.First<TerrainLoaderManager>()!.GetOrigin();

    public void Dispose() => _studio.Dispose();

    [Fact]
    public void Bookmarks_are_stepped_through_in_a_ring_and_outlast_origin_shifts()
    {
        float[] places = [10, 3000, -7000];
        foreach (var x in places)
        {
            MoveTo(x);
            _studio.Host.Tap(Key.LeftShift, Key.N);
        }

        // Places are numbered as they were added. Right goes to 0 and then 1, Left goes back to 0,
        // and one more Left wraps round to the last, 2.
        foreach (var (key, place) in new[] { (Key.RightArrow, 0), (Key.RightArrow, 1), (Key.LeftArrow, 0), (Key.LeftArrow, 2) })
        {
            _studio.Host.Tap(Key.LeftShift, key);
            Assert.Equal(new Vector3(places[place], 100, 0), PlayerInWorld);
        }
    }

    [Fact]
    public void The_same_place_is_bookmarked_only_once()
    {
        _studio.Host.Tap(Key.LeftShift, Key.N);
        _studio.Host.Tap(Key.LeftShift, Key.N);

        // The name is built from the camera's position, here its start at (0, 103, -8), so a
        // second bookmark without moving gets the same name and is refused.
        _studio.Host.Log.Expect(LogLevel.Warning, "Location name Bookmark  Position(0, 103, -8) already exists");
        Assert.Single(Locations.m_locationProfile!.m_bookmarkedSettings);
    }

    [Fact]
    public void Removing_a_bookmark_keeps_the_selection_on_one_that_can_be_moved_and_loaded()
    {
        var profile = Locations.m_locationProfile!;
        foreach (var x in (float[])[10, 20])
        {
            MoveTo(x);
            _studio.Host.Tap(Key.LeftShift, Key.N);
        }

        // Two bookmarks have the indices 0 and 1. After this only index 0 is left, and a selection
        // still at 1 would point past the end in the calls below.
        profile.RemoveBookmark(0, Locations);
        MoveTo(30);
        profile.OverrideBookmark(Locations);
        MoveTo(40);
        profile.LoadBookmark(Locations);

        // Overriding replaces the stored pose but not the name: the entry is still called after
        // 20, while loading it leads to 30.
        Assert.Contains("(20,", Assert.Single(profile.m_bookmarkedLocationNames));
        Assert.Equal(new Vector3(30, 100, 0), PlayerInWorld);
    }

    [Fact]
    public void The_tracked_pose_comes_back_after_an_origin_shift()
    {
        Locations.m_trackPlayer = true;
        MoveTo(2500);

        // Switched off, the system no longer follows the player, so the move to -4000 is not
        // recorded and enabling it brings back 2500.
        Locations.Enabled = false;
        MoveTo(-4000);
        Locations.Enabled = true;

        Assert.Equal(new Vector3(2500, 100, 0), PlayerInWorld);
    }

    // The bookmark has the camera at height 1 and the player at 2. They start at 103 and 100.
    [Theory]
    [InlineData("Car", EnvironmentControllerType.None, 1, 2)]
    [InlineData("FirstPerson", EnvironmentControllerType.FirstPerson, 103, 100)]
    [InlineData("FirstPerson", EnvironmentControllerType.FlyingCamera, 2, 2)]
    [InlineData("FirstPerson", EnvironmentControllerType.ThirdPerson, 100, 2)]
    [InlineData("FirstPerson", EnvironmentControllerType.Car, 103, 100)]
    [InlineData("Scene View (Editor)", EnvironmentControllerType.Custom, 103, 1)]
    public void A_bookmark_of_another_controller_is_fitted_to_the_one_in_use(
        string madeWith, EnvironmentControllerType inUse, float camera, float player)
    {
        Studio.Profile.m_controllerType = inUse;
        // Put straight into the list, so the stored controller name can differ from the controller
        // in use. The two saved heights differ too, which tells them apart in the result.
        Locations.m_locationProfile!.m_bookmarkedSettings.Add(
            new() { m_controllerUsed = madeWith, m_savedCameraPosition = Vector3.Up, m_savedPlayerPosition = Vector3.Up * 2 });

        Locations.m_locationProfile.LoadBookmark(Locations);

        // 103 and 100 mean left alone, 1 is the saved camera height and 2 the saved player height.
        // With Custom, for example, the player is put at the camera's saved height and the camera
        // stays.
        Assert.Equal((camera, player), (_studio.Camera.Transform.Position.Y, _studio.Player.Transform.Position.Y));
    }

    /// <summary>
    /// The camera stands at x 0 and z 0, so 1250 and -300 are the offset itself. Without water the
    /// height is the camera's less 200: 5 gives -195. A water object does not follow one for one:
    /// lowering the camera from 5 to 0 raises it from -185 to -130.
    /// </summary>
    [Theory]
    [InlineData(false, 5, -195)]
    [InlineData(true, 5, -185)]
    [InlineData(true, 0, -130)]
    public void A_follower_keeps_its_offset_from_the_camera(bool isWater, float cameraHeight, float height)
    {
        var follower = SceneObject.Create("Mist");
        follower.Add(new FollowPlayerSystem { m_particleObjects = [follower], m_useOffset = true, m_isWaterObject = isWater });
        _studio.Camera.Transform.Position = Vector3.Up * cameraHeight;

        _studio.Host.Step();

        Assert.Equal(new Vector3(1250, height, -300), follower.Transform.Position);
    }

    private void MoveTo(float x)
    {
        // A difference between two absolute places is the same under any origin, so it can be
        // added to the transforms directly. Going from 3000 to -7000 gives a step of -10000.
        var step = new Vector3(x, 100, 0) - PlayerInWorld;
        _studio.Player.Transform.Position += step;
        // The camera takes the same step and so keeps its place relative to the player, which the
        // bookmark names rely on.
        _studio.Camera.Transform.Position += step;
        _studio.Host.Step(2);
    }
}
