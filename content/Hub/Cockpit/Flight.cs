/*
 * Sets up the player's ship with its seat, cabin, instruments and dust, and two wingmen with their
 * trails. Each flier has a parked pose and a follower on one closed course, and timeline tracks
 * move it from the first to the second. All fliers share the same curve of distance and differ
 * only by a fixed lead, so they keep their spacing. The constructor does all the work, and its
 * order matters: the path precedes the fliers, and the ship precedes whatever is attached to it.
 * Afterwards the scene collects Tracks for its director.
 */
namespace QuenliRoads.Content;

/// <summary>
/// The player's fighter and its two wingmen, which wait before the portal and then fly laps through the battle.
/// </summary>
internal sealed class Flight
{
    private const float LaunchTime = 4;

    /// <summary>
    /// These points are in the world's coordinates. The course begins at z = -380, near the berths,
    /// which shortens the way from berth to path.
    /// </summary>
    private static readonly Vector3[] _course =
    [
        new(0, 50, -380), new(5, 45, -280), new(10, 35, -160), new(65, 30, -30), new(115, 38, 110), new(105, 40, 250),
        new(5, 35, 330), new(-95, 30, 260), new(-115, 30, 110), new(-135, 28, -50), new(-165, 35, -210),
        new(-175, 45, -360), new(-125, 52, -465), new(-35, 52, -465),
    ];

    private readonly HubPlace _place;
    private readonly SplinePath _path;
    private readonly Material _hull = SpaceMaterials.NearHull();

    public Flight(HubPlace place, SceneObject backdrop)
    {
        _place = place;
        // The negative offset cancels the position of the root, so the course can keep the world's
        // coordinates.
        _path = place.Root.CreateChild("Course").At(-place.Root.Transform.Position)
            .Add(new SplinePath(new Spline(_course, closed: true)));

        Ship = AddFlier("Fighter", lead: 0, berth: new(1.5f, 1.6f, 17), heading: -12);
        // The seat is lowered by the eye height so that the pilot's eye comes to the fighter's
        // origin, around which the cabin is modelled.
        Seat = Ship.CreateChild("Seat").At(Vector3.Down * PlayerRig.EyeHeight).Transform;
        Speaker = Ship.Add(new SoundSource { Spatial = 1, Falloff = SoundFalloff.Linear, NearDistance = 20, FarDistance = 30 });
        place.AddModel(CabinModel.Body(), _hull, Ship);
        place.AddModel(CabinModel.Glass(), SpaceMaterials.Window(), Ship);
        // The marker goes on the backdrop among the distant ships, while the instruments keep its
        // transform to aim their pointer.
        Instruments.Add(place, Ship, AddTargetMarker(backdrop));
        AddDust();

        AddWingman(lead: 42, new(-12, 6, 0));
        AddWingman(lead: 64, new(17, 2, 0));
    }

    public SceneObject Ship { get; }
    public Transform Seat { get; }

    /// <summary>Heard in and around the fighter only, and so never in the terminal.</summary>
    public SoundSource Speaker { get; }

    public List<TimelineTrack> Tracks { get; } = [];

    private SceneObject AddFlier(string name, float lead, Vector3 berth, float heading)
    {
        var parked = _place.Root.CreateChild($"{name} Berth").At(berth, Quaternion.Euler(0, heading, 0)).Transform;
        var follower = _place.Root.CreateChild(name).At(berth, parked.Rotation).Add(new SplineFollower
        {
            splineContainer = _path,
            handAnimatedTransform = parked,
            animationLerp = 1,
            BankContribution = 0.2f,
            Prediction = 45,
            BankSampleDistance = 60,
            SmoothTime = 1.1f,
        });

        // It gathers speed evenly until the opening ends, and from there one lap brings it back to the same spot.
        var speed = _path.Length / CockpitScene.Lap;
        // Even acceleration from rest covers half of speed times time. With a path of 1440 the
        // speed is 20 and the run-up 20 * 6 / 2 = 60; the distance is then 60 at second 10 and
        // 1500 at second 82, one whole path further on.
        var runUp = speed * (CockpitScene.Opening - LaunchTime) / 2;
        var travelled = new Curve(
            new CurveKey(LaunchTime, 0),
            new CurveKey(CockpitScene.Opening, runUp, speed, speed),
            new CurveKey(CockpitScene.Duration, runUp + _path.Length, speed, speed));
        // The share of the parked pose falls from 1 at second 3 to 0 at second 8. It has to be 0
        // before the opening ends, or the laps would be pulled toward the berth.
        var moored = new Curve(new CurveKey(LaunchTime - 1, 1), new CurveKey(CockpitScene.Opening - 2, 0));
        // With the run-up and the lead, the distance goes beyond the path's length, which relies
        // on the course being closed.
        Tracks.Add(new PropertyTrack(travelled, distance => follower.Distance = distance + lead));
        Tracks.Add(new PropertyTrack(moored, share => follower.animationLerp = share));
        return follower.Object;
    }

    private void AddWingman(float lead, Vector3 station)
    {
        // The berth is moved ahead by the same lead as the place on the course, so a wingman also
        // starts near its own point of the path.
        var flier = AddFlier("Wingman", lead, berth: new(0, 1, 17 + lead), heading: 0);
        // The follower itself stays on the course, and the craft hangs beside it at its station.
        // It therefore swings with the follower's turns and banking.
        var craft = _place.AddModel(FighterModels.Wingman(), _hull, flier).Object.At(station);
        // Both trails hang on this one object, so a single track can switch them together.
        var wake = craft.CreateChild("Wake");
        foreach (var side in (float[])[-1, 1])
        {
            // Multiplying x by -1 gives the left nozzle, since the model states only the right
            // one.
            var nozzle = wake.CreateChild("Nozzle").At(FighterModels.Nozzle * new Vector3(side, 1, 1));
            nozzle.Add(new Trail
            {
                Material = ParticleMaterials.Glow(1.5f),
                Seconds = 0.7f,
                Width = 0.9f,
                Spacing = 2,
                Colors = new((0, FighterModels.Exhaust), (1, Color.Hex(0x3050FF, 0))),
            });
            nozzle.Add<TrailRendererClear>();
        }

        // Starting the sequence over puts the craft back in its berth, and no trail may show that jump.
        Tracks.Add(new PropertyTrack(Curve.Linear((0, 0), (LaunchTime, 1)), readiness => wake.SetActive(readiness >= 1)));
    }

    private Transform AddTargetMarker(SceneObject backdrop)
    {
        var mesh = new MeshBuilder().Paint(FighterModels.Amber);
        for (var corner = 0; corner < 4; corner++)
        {
            using var turned = mesh.Place(Vector3.Zero, Quaternion.Euler(0, 0, corner * 90));
            // Draws one corner of a square 10 wide, as two short bars from (5, 5). The four
            // quarter turns complete it and leave the middle of each side open.
            mesh.Beam(new(5, 5, 0), new(2.6f, 5, 0), 0.3f, 0.3f).Beam(new(5, 5, 0), new(5, 2.6f, 0), 0.3f, 0.3f);
        }

        var marker = _place.AddModel(mesh.Build("Target Marker"), SpaceMaterials.Hologram(1.6f), backdrop).Object;
        // The sensor rides 130 ahead of the fighter, so nearness is judged from there and not from
        // the cabin.
        return marker.Add(new TargetMarker(Ship.CreateChild("Sensor").At(new(0, 0, 130)).Add<GetClosestBoidTest>())).Transform;
    }

    private void AddDust()
    {
        // On the backdrop's layer it shows through the windows alone, and never drifts through the cabin.
        var dust = Ship.CreateChild("Dust").At(new(0, 0, 60), Quaternion.Euler(0, 180, 0));
        dust.Layer = GameLayers.Backdrop;
        dust.Add(new ParticleEmitter
        {
            RateOverDistance = 1.6f,
            Shape = EmitShape.Box(new(60, 40, 10)),
            Lifetime = 1.3f,
            Size = 0.07f,
            ColorOverLife = new((0, Color.Clear), (0.4f, Color.Hex(0xBFD8FF, 0.6f)), (1, Color.Hex(0xBFD8FF, 0.3f))),
        });
        var glow = ParticleMaterials.Glow();
        dust.Add(new ParticleRenderer { Material = glow, Facing = ParticleFacing.Velocity, Stretch = 0.035f });
        dust.Add(new QualityLevelToggle { m_ValidLevels = ["Medium", "High", "Very High", "Ultra"] });
        dust.Add(new SpeedParticles { Ship = Ship.Transform });
    }
}
