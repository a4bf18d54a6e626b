namespace QuenliRoads.Content;

/// <summary>
/// The benchmark's last stage: a flight from the depot up the coast and into the mountains, long enough to stream tiles in
/// and out and to move the world's origin twice. It fits out the test camera for the island, so it must come last.
/// </summary>
public static class IslandFlight
{
    private const float Seconds = 24;

    // The gaze rests this far along the route, and a little below it.
    private const float LookAhead = 320;
    private const float LookDown = 38;

    private static readonly (float X, float Z, float Clearance)[] Waypoints =
    [
        (-790, -1900, 36), (-800, -1600, 48), (-700, -1280, 45), (-610, -900, 52), (-470, -500, 55),
        (-330, -100, 70), (-230, 300, 90), (-140, 650, 100), (-40, 930, 90),
    ];

    public static SceneDefinition Definition { get; } = new("Island", Build);

    private static void Build(Scene scene)
    {
        var flyer = AddFlight(scene);
        var camera = FitTestCamera(flyer);
        Ocean.Add(scene, Sky.Add(scene, camera).SceneProfile, flyer, camera);
        Landscape.Add(scene);
        LoadingScreen.Add();
        Streaming.Add(flyer, camera);
    }

    /// <summary>The object that flies the route, and the timeline that flies it.</summary>
    private static SceneObject AddFlight(Scene scene)
    {
        var route = new Spline(
            Waypoints.Select(point => new Vector3(point.X, GroundAt(point.X, point.Z) + point.Clearance, point.Z)));
        var flyer = scene.Create("Player").At(PointAt(route, 0));
        var view = flyer.Add(new VirtualCamera { FieldOfView = 55 });
        var flight = PropertyTrack.Steady(
            Seconds, 0, route.Length - LookAhead, distance => Fly(flyer.Transform, route, distance));
        var timeline = new Timeline(Seconds, flight, new CameraTrack(new CameraShot(view, 0, Seconds)));
        scene.Create(PerformanceTestStage.TimelineName).Add(new TimelineDirector(timeline));
        return flyer;
    }

    private static Camera FitTestCamera(SceneObject flyer)
    {
        var camera = PerformanceTest.instance.Required().testCamera;
        (camera.NearClip, camera.FarClip) = (1, 9000);
        (camera.LayerMask, camera.ShadowDistance) = (Layers.Everything, float.PositiveInfinity);
        camera.Object.At(flyer.Transform.Position).Add<FloatingPointFixMember>();
        return camera;
    }

    private static float GroundAt(float x, float z) => MathF.Max(Island.HeightAt(x, z), Island.SeaLevel);

    private static Vector3 PointAt(Spline route, float distance) => route.Evaluate(route.ParameterAt(distance)).Position;

    private static void Fly(Transform flyer, Spline route, float distance)
    {
        var (here, ahead) = (PointAt(route, distance), PointAt(route, distance + LookAhead));
        var origin = (Vector3)TerrainLoaderManager.Instance.GetOrigin();
        flyer.SetPose(here - origin, Quaternion.Facing(ahead + Vector3.Down * LookDown - here));
    }
}
