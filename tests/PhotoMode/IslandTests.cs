namespace QuenliRoads.PhotoModeTests;

/// <summary>The photo mode and the bookmarks in the shipped world, with the real truck and streaming.</summary>
public sealed class IslandTests : IDisposable
{
    private readonly TestHost _host = new("World") { FrameTime = 0.1 };
    private readonly Transform _truck = Find.Named("Quenli Car")!.Transform;

    public IslandTests() => _host.Run(4);

    private Vector3 TruckInWorld => _truck.Position + (Vector3)TerrainLoaderManager.Instance.GetOrigin();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_truck_waits_while_the_camera_flies_off_over_land_of_its_own_and_then_drives_on()
    {
        const string hudText = "km/h";
        Assert.Contains(hudText, _host.ShownTexts());
        _host.Tap(Key.F11);
        var parked = TruckInWorld;

        Array.ForEach([Key.MouseRight, Key.W], _host.Input.Press);
        Camera.Main!.Transform.Position += Vector3.Forward * 2500;
        _host.RunUntil(() => TerrainHelper.GetTerrain(Camera.Main!.Transform.Position) is not null);
        Assert.Equal(parked, TruckInWorld);
        Assert.DoesNotContain(hudText, _host.ShownTexts());

        _host.Tap(Key.F11);
        _host.RunUntil(() => Vector3.Distance(parked, TruckInWorld) > 10);
        Assert.InRange(Vector3.Distance(Camera.Main!.Transform.Position, _truck.Position), 0, 20);
    }

    [Fact]
    public void A_bookmark_brings_the_truck_back_onto_land_that_has_been_unloaded_since()
    {
        var depot = TruckInWorld;
        _host.Tap(Key.LeftShift, Key.N);
        _truck.Position += Island.MountainStation.Position + Vector3.Up - depot;
        _host.Run(4);

        _host.Tap(Key.LeftShift, Key.RightArrow);
        _host.Run(4);

        Assert.InRange(Vector3.Distance(depot, TruckInWorld), 0, 1);
    }

    [Fact]
    public void Restarting_from_the_pause_menu_with_the_photo_mode_open_leaves_a_truck_that_drives()
    {
        _host.Tap(Key.F11);
        _host.Tap(Key.Escape);

        _host.Click("Restart");
        _host.Input.Press(Key.W);

        Assert.Null(PhotoMode.Instance);
        _host.RunUntil(() => Find.Named("Quenli Car")!.Get<Body>()!.Velocity.XZ.Length() > 3);
    }
}
