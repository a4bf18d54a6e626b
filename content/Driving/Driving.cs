namespace QuenliRoads.Content;

/// <summary>Everything the player drives with: the truck, its camera, the controls on screen and the missions.</summary>
/// <param name="Player">The truck.</param>
/// <param name="Camera">The main camera.</param>
/// <param name="Screens">What covers the view while driving.</param>
public sealed record Driving(SceneObject Player, Camera Camera, IReadOnlyList<Component> Screens)
{
    // Just long enough for the tile's neighbours to have been stitched to it.
    private const float SettleSeconds = 0.2f;

    public static Driving Add(PauseMenu pauseMenu)
    {
        var truck = Truck.Spawn(Island.Depot.Position, Island.Depot.Heading);
        truck.Add(new RigidbodyWaitForTerrainLoad { m_activateDelay = SettleSeconds });
        var car = truck.Get<CarController>().Required();
        car.RecoverySpot = TruckRecovery.OnNearestRoad;
        truck.Add(new WetGround(car));
        PauseZones.Add(truck, pauseMenu);

        var chase = AddChaseCamera(truck);
        var hud = Hud.Add(truck, chase);
        MissionBoard.Add(hud, truck);
        return new Driving(truck, AddMainCamera(truck, hud), [hud]);
    }

    private static VirtualCamera AddChaseCamera(SceneObject truck)
    {
        var rig = SceneObject.Create("Chase Camera");
        var camera = rig.Add(new VirtualCamera { FieldOfView = 55 });
        rig.Add(new OrbitFollow
        {
            Target = truck.Transform,

            // High enough to see the road and the bays over the cab and its load.
            Height = 3.3f,
            Distance = 10.5f,
            Pitch = 8,

            // The bare mouse is for the controls on screen, so it turns the view only with the right button held.
            Horizontal = new OrbitAxis { HoldKey = Key.MouseRight },
        });
        rig.Add(new BloquearCamara { virtualCamera = camera });
        return camera;
    }

    private static Camera AddMainCamera(SceneObject truck, Canvas hud)
    {
        var eye = SceneObject.Create("Main Camera").At(truck.Transform.Position, truck.Transform.Rotation);
        eye.Tag = Camera.MainTag;
        eye.Add<FloatingPointFixMember>();
        var blender = eye.Add<CameraBlender>();
        eye.Add(new Plimsett_CameraMove { isActive = false, normalMoveSpeed = 30, climbSpeed = 15, fastMoveFactor = 4 });
        // Every source of driving input rests, so that a pedal held on screen does not drive the truck on unseen.
        var inputs = truck.GetAllInTree<VehicleInputProvider>(includeInactive: true);
        eye.Add(new FreeFlightSwitch { Driving = [blender, hud, .. inputs] });
        return eye.Add(new Camera { NearClip = 0.4f, FarClip = 9000 });
    }
}
