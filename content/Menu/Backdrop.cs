namespace QuenliRoads.Content;

/// <summary>
/// The picture behind the menu: the truck on a lakeside road at sunset. The truck and the camera stay where they are and
/// the roadside slides past, so the composition always holds and the drive never ends.
/// </summary>
internal static class Backdrop
{
    public const float RoadHeading = 224;
    public const float LightHeading = 97;

    private static readonly Vector3 TruckPosition = new(3.9f, 0, 16);

    public static void Add(Scene scene)
    {
        AddCamera(scene);
        AddLight(scene);
        Vista.Add(scene);

        var road = scene.Create("Road").At(TruckPosition, Quaternion.Euler(0, RoadHeading, 0));
        Roadside.Add(road);
        road.CreateChild("Truck").Add<CruisingTruck>();
        road.Add(new SoundSource { Clip = AmbientSounds.Songbirds, Volume = 0.4f, Loops = true, PlaysOnEnable = true });
    }

    private static void AddCamera(Scene scene)
    {
        var eye = scene.Create("Main Camera");
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { FieldOfView = 36, NearClip = 1, FarClip = 6000, ShadowDistance = 0 });
        var pose = Quaternion.Euler(-1.2f, 0, 0);
        eye.Add(new Sway { Rest = new(0, 2.7f, 0), Pose = pose, Reach = new(0.35f, 0.12f, 0), Pace = 0.12f });
    }

    private static void AddLight(Scene scene)
    {
        // The light comes from further round than the painted sun, or the truck would be a mere silhouette.
        var sun = scene.Create("Sun").At(Vector3.Zero, Quaternion.Euler(17, LightHeading, 0));
        scene.Lighting.Sun = sun.Add(new Light { Kind = LightKind.Directional, Color = Color.Hex(0xFFC48A), Intensity = 1.7f });
        scene.Lighting.AmbientSky = Color.Hex(0x9A94B8);
        scene.Lighting.AmbientEquator = Color.Hex(0x9C8490);
        scene.Lighting.AmbientGround = Color.Hex(0x4E4238);
        scene.Lighting.Fog = true;
        scene.Lighting.FogMode = FogMode.Exponential;
        scene.Lighting.FogColor = Vista.Haze;
        scene.Lighting.FogDensity = 0.0016f;
    }
}
