/*
 * Runs one long visit to the generated island, in which each helper starts from the state that the
 * last one left. The truck is left parked during a far photo flight, driven, moved away and
 * brought back by a bookmark, then restarted with photo mode open and driven again. Places are
 * compared through TruckInWorld, and DriveOff proves after the flight and after the restart that
 * the truck still answers.
 */
namespace QuenliRoads.PhotoModeTests;

/// <summary>The photo mode and the bookmarks in the shipped world, with the real truck and streaming.</summary>
public sealed class IslandTests : IDisposable
{
    private const string OnTheHud = "km/h";

    private readonly TestHost _host = new("World") { FrameTime = 0.1 };

    /// <summary>
    /// Looked up at each use, so that after a restart it finds the truck of the new scene.
    /// </summary>
    private static SceneObject Truck => Find.Named("Quenli Car")!;

    /// <summary>
    /// Adds the loader's origin to the scene position, so that two readings compare even if the
    /// origin has moved between them.
    /// </summary>
    private static Vector3 TruckInWorld => Truck.Transform.Position + (Vector3)TerrainLoaderManager.Instance.GetOrigin();

    public void Dispose() => _host.Dispose();

    // One visit, because generating the island is most of the cost.
    [Fact]
    public void The_truck_drives_on_after_a_photo_flight_a_bookmark_and_a_restart()
    {
        _host.RunUntil(() => Truck.Get<RigidbodyWaitForTerrainLoad>() is null);
        _host.Run(2);

        FlyFarAwayAndClose();
        DriveOff();
        ReturnToBookmarkFromFarAway();
        RestartWithPhotoModeOpen();
        DriveOff();
    }

    private void FlyFarAwayAndClose()
    {
        // A copy, so that later changes to the camera's own distances can't change the baseline
        // too.
        var layerDistances = Camera.Main!.LayerDistances.ToArray();
        _host.Tap(Key.F11);
        var parked = TruckInWorld;
        Assert.Equal(layerDistances, Camera.Main!.LayerDistances);

        // Meant to move nothing but the camera, as the check of the parked place shows. The key
        // stays down until DriveOff releases it.
        _host.Input.Press(Key.W);
        Camera.Main!.Transform.Position += Vector3.Forward * 2500;
        var tiles = TerrainLoaderManager.Instance;
        var below = tiles.GetTerrainSceneAtPosition(tiles.GetOrigin() + (Vector3Double)Camera.Main!.Transform.Position)!;
        // The tile under the camera must load although the truck is 2500 away, so the streaming
        // has to follow the camera.
        _host.RunUntil(() => below.m_regularLoadState == LoadState.Loaded);
        Assert.Equal(parked, TruckInWorld);
        Assert.DoesNotContain(OnTheHud, _host.ShownTexts());

        _host.Tap(Key.F11);
        Assert.Contains(OnTheHud, _host.ShownTexts());
        Assert.InRange(Vector3.Distance(Camera.Main!.Transform.Position, Truck.Transform.Position), 0, 20);
    }

    private void ReturnToBookmarkFromFarAway()
    {
        var marked = TruckInWorld;
        _host.Tap(Key.LeftShift, Key.N);
        // Adds the gap between two world places to the scene position, which puts the truck one
        // unit above the station whatever the origin is.
        Truck.Transform.Position += Island.MountainStation.Position + Vector3.Up - TruckInWorld;
        _host.Run(3);

        _host.Tap(Key.LeftShift, Key.RightArrow);
        _host.Run(3);

        Assert.InRange(Vector3.Distance(marked, TruckInWorld), 0, 2);
    }

    private void RestartWithPhotoModeOpen()
    {
        _host.Tap(Key.F11);
        _host.Tap(Key.Escape);
        _host.Click("Restart");
        _host.RunUntil(() => PhotoMode.Instance is null);
    }

    private void DriveOff()
    {
        _host.Input.Press(Key.W);
        // Only the level part of the speed counts, so a falling truck does not pass for a driving
        // one.
        _host.RunUntil(() => Truck.Get<Body>()!.Velocity.XZ.Length() > 3);
        _host.Input.Release(Key.W);
    }
}
