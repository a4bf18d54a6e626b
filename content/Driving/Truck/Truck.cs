/*
 * Assembles the player's truck as one object with physics, drive, lamps, sound and cargo, and
 * child objects for what is seen and heard. Spawn runs the steps; AddPart makes each visible child
 * that the steps here need, and AddAxle also returns the wheels that the CarController drives. The
 * truck's origin is on the ground between the wheels, with positive z to the front, and all
 * measures are taken from there.
 */
namespace QuenliRoads.Content;

/// <summary>The player's flatbed.</summary>
public static class Truck
{
    /// <summary>The name by which the world's look-ups find the player's car.</summary>
    public const string Name = QuenliConstants.m_carPlayerPrefabName;
    public const string Tag = "Player";

    private const float FrontGrip = 1.05f;

    // More than at the front, so that too much speed pushes the nose wide rather than swinging the tail.
    private const float RearGrip = 1.3f;

    /// <summary>A truck that stands on the ground at a point, ready for the keyboard.</summary>
    public static SceneObject Spawn(Vector3 position, float heading)
    {
        // Stays in force until the method returns, so it spans the children and components as well
        // as the truck itself.
        using var together = SceneObject.WakeTogether();
        var truck = SceneObject.Create(Name).At(position, Quaternion.Euler(0, heading, 0));
        truck.Tag = Tag;
        truck.Add(new Body { Mass = 2600, CenterOfMass = new(0, 0.75f, 0.1f), Friction = 0.08f, NeedsTerrain = true });
        // The underside is at 1.07 - 0.53 = 0.54 above the ground, which leaves the wheels to
        // carry the truck. The wading depth in PauseZones counts on this height.
        truck.Add(new BoxCollider { Center = new(0, 1.07f, -0.06f), Size = new(2.16f, 1.06f, 5.66f) });
        truck.Add(new BoxCollider { Center = new(0, 1.95f, 0.52f), Size = new(1.64f, 0.72f, 1.3f) });

        AddPart(truck, "Bodywork", TruckShapes.Bodywork(), Materials.Glossy(0.8f));
        AddPart(truck, "Chassis", TruckShapes.Chassis(), Materials.Matte);
        // Comes before the lamps, which take the controller in their constructor. Wheels are
        // listed front axle first, and left before right.
        var car = truck.Add(new CarController
        {
            Wheels = [.. AddAxle(truck, TruckShapes.FrontAxle, FrontGrip), .. AddAxle(truck, TruckShapes.RearAxle, RearGrip)],
        });
        truck.Add<CarKeyboardInput>();
        truck.Add(new TruckLamps(car));
        AddAudio(truck);
        AddCargo(truck);
        return truck;
    }

    private static Wheel[] AddAxle(SceneObject truck, float z, float grip)
    {
        var mesh = TruckShapes.Wheel();
        // The left wheel comes first because BeamAxle below takes left, then right. Swapped, the
        // beam would face the other way.
        var wheels = Array.ConvertAll([-TruckShapes.HalfTrack, TruckShapes.HalfTrack], x =>
        {
            // A centre one radius up puts the tyre's lowest point on the ground.
            var rest = new Vector3(x, TruckShapes.WheelRadius, z);
            var model = AddPart(truck, "Wheel", mesh, Materials.Matte).At(rest);
            // Only an axle ahead of the origin steers. Model is set here, which the axle beam
            // relies on.
            return new Wheel(rest, TruckShapes.WheelRadius) { Model = model.Transform, Steers = z > 0, Grip = grip };
        });
        AddPart(truck, "Axle", TruckShapes.Axle(), Materials.Matte).Add(new BeamAxle(wheels[0].Model!, wheels[1].Model!));
        return wheels;
    }

    /// <summary>
    /// Each sound gets a source on a child of its own and starts at volume 0. The loops run from
    /// the moment they are enabled, so they are heard once their volume is raised; the knock
    /// neither loops nor starts by itself.
    /// </summary>
    private static void AddAudio(SceneObject truck)
    {
        truck.Add(new CarAudio
        {
            Coasting = Source(TruckSounds.Coasting),
            Pulling = Source(TruckSounds.Pulling),
            Rolling = Source(TruckSounds.Rolling),
            Sliding = Source(TruckSounds.Sliding),
            Horn = Source(TruckSounds.Horn),
            Knocks = Source(TruckSounds.Knock, loops: false),
            KnockClip = TruckSounds.Knock,
            RecordedRpm = TruckSounds.Rpm,
        });

        SoundSource Source(SoundClip clip, bool loops = true) => truck.CreateChild(clip.Name).Add(new SoundSource
        {
            Clip = clip,
            Volume = 0,
            Loops = loops,
            PlaysOnEnable = loops,
            Spatial = 1,
            NearDistance = 12,
            FarDistance = 250,
        });
    }

    private static void AddCargo(SceneObject truck)
    {
        // All five loads are built up front and handed over, so that a change of cargo only has to
        // show or hide them. The field names do not follow the tags, so keep these pairs as they
        // are.
        truck.Add(new MostrarPorTagSinExit
        {
            objMadera = Load(CargoTags.Planks),
            objTronco = Load(CargoTags.Logs),
            objJawa = Load(CargoTags.Crates),
            objBarril = Load(CargoTags.Barrels),
            objMaderaM = Load(CargoTags.Firewood),
        });

        // A load's origin is at its foot, so placing it at the bed stands it on the bed.
        SceneObject Load(string tag) => AddPart(truck, tag, CargoShapes.Of(tag), Materials.Matte).At(TruckShapes.Bed);
    }

    /// <summary>
    /// The scene is given ownership of the mesh. The child is returned unplaced: wheels and loads
    /// are moved by the caller, while the bodywork and chassis stay at the truck's origin.
    /// </summary>
    private static SceneObject AddPart(SceneObject truck, string name, Mesh mesh, Material material)
    {
        var part = truck.CreateChild(name);
        part.AddMesh(truck.Scene.Own(mesh), material);
        return part;
    }
}
