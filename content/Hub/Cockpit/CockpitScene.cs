/*
 * Assembles the cockpit's scene: lighting, backdrop, fighters, battle, planets, cameras and the
 * player's seat. The near things hang on the place or the fighter, while the distant ones hang on
 * a backdrop that is drawn only where a window has marked the stencil. Flight, Worm and Meteors
 * each supply timeline tracks, and one director plays them all, first through the opening and then
 * lap after lap. Build's order matters, since later steps take objects that earlier ones made.
 */
namespace QuenliRoads.Content;

/// <summary>A seat in a fighter, in the middle of a space battle that rages around the world's origin.</summary>
public static class CockpitScene
{
    /// <summary>The seconds of the sequence that are played once; the laps follow.</summary>
    internal const float Opening = 10;

    /// <summary>
    /// The fighters' speed is the length of their course divided by this, so a longer lap makes
    /// them slower.
    /// </summary>
    internal const float Lap = 72;
    internal const float Duration = Opening + Lap;

    public static Destination Destination { get; } =
        new("Cockpit", "A battle among the stars", Color.Hex(0x6FB4FF), PortalX: 0, Origin: new(0, 50, -400), Look);

    /// <summary>
    /// Static initializers run from top to bottom, and this one reads Destination, so it has to
    /// stay below it.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(Destination.Name, Build);

    /// <summary>Relative to the fighter.</summary>
    private static Shot[] Shots =>
    [
        new(7, [new(-9, 1, -15), new(-2, 3, -15), new(7, 2.5f, -12)], new(2, 0, 12), new(-2, 0, 12)),
        new(6, [new(0.2f, 0.05f, -0.3f), new(-0.2f, 0.05f, -0.1f)], new(-3, -0.6f, 10), new(3, -0.4f, 10)) { FieldOfView = 62 },
        new(7, [new(8, 2, 10), new(11, 1, 2), new(9, 2, -8)], new(0, -1, 0), new(-2, 0, 3)),
        new(5, [new(-8, 0, -8), new(-6, 1.5f, -4)], new(0, 0, 10), new(3, 0, 12)) { FieldOfView = 65 },
    ];

    private static VolumeProfile Look() => Destination.Graded(
        bloom: 0.6f, saturation: 8, vignette: 0.22f, new OutlineVolumeComponent { Enabled = { Value = true } });

    private static void Build(Scene scene)
    {
        var place = new HubPlace(scene, Destination, new PlaceAtmosphere
        {
            Sky = SpaceMaterials.Nebula(),
            AmbientSky = Color.Hex(0x66739E),
            AmbientEquator = Color.Hex(0x5F6890),
            AmbientGround = Color.Hex(0x553F66),
            Sound = SpaceSounds.Cabin,
        });
        place.SetSun(Color.Hex(0xFFE9CF), 1.35f, elevation: 26, bearing: 248);
        place.MetaData.RendererIndex = HubRenderers.Cockpit;
        place.Root.Add(new CockpitOutline
        {
            _passName = "Outline",
            _material = SpaceMaterials.Outline(),
            _inputRequirements = PassInputs.Color | PassInputs.Depth,
        });

        // Flight comes before Battle, which takes its speaker, and Battle before Worm and Meteors,
        // which take the battle. The sun is already set, because Heavens reads its direction to
        // shade the rings.
        var backdrop = AddBackdrop(place);
        var flight = new Flight(place, backdrop);
        var battle = new Battle(place, backdrop, flight.Speaker);
        Heavens.Add(place, backdrop);
        // The tracks are copied into an array here, so one that is added to the flight afterwards
        // would not play.
        AddSequence(place, [.. flight.Tracks, .. Worm.Add(place, backdrop, battle), .. Meteors.Add(place, backdrop, battle)]);

        place.AddFlythrough(Shots, flight.Ship);
        AddOpenView(place, place.MetaData.FlythroughDirector.Required().Object);
        AddOpenView(place, place.Root);
        // The seat lies one eye height below the fighter's origin, so this height puts the panel
        // 0.3 below the pilot's eye.
        place.AddSeatAndPlayer(flight.Seat, panelPosition: new(-0.95f, PlayerRig.EyeHeight - 0.3f, 0.5f));
        ShrinkPanel(place.MetaData.TerminalLoader.Required());
    }

    /// <summary>At its size in the hall it would fill the side window, and a glance at the battle would set it off.</summary>
    private static void ShrinkPanel(SceneObject panel)
    {
        // The scale is set but the look size is multiplied, so this may run only once per panel: a
        // second call would leave the scale at 0.5 and cut the look size to a quarter.
        const float share = 0.5f;
        panel.Transform.LocalScale = new Vector3(share);
        panel.Get<LoadingBar>().Required().m_LookSize *= share;
    }

    private static SceneObject AddBackdrop(HubPlace place)
    {
        // The offset cancels the place's origin of (0, 50, -400), so children of the backdrop are
        // placed in the coordinates of the battle.
        var backdrop = place.Root.CreateChild("3D Skybox").At(-Destination.Origin);
        backdrop.Layer = GameLayers.Backdrop;
        backdrop.Add(new _3DSkybox
        {
            mask = Layers.MaskOf(GameLayers.Backdrop),
            stencilRef = SpaceMaterials.WindowMark,
            depthClearMat = SpaceMaterials.DepthReset(),
            scale = 32,
        });
        return backdrop;
    }

    /// <summary>One window all round, for the cameras outside the cabin: the flythrough's, and the portal's.</summary>
    private static void AddOpenView(HubPlace place, SceneObject around) =>
        place.AddModel(new MeshBuilder().Box(Vector3.Zero, new Vector3(80)).Build("Open View"), SpaceMaterials.Window(), around);

    private static void AddSequence(HubPlace place, TimelineTrack[] tracks)
    {
        var owner = place.Root.CreateChild("Sequence");
        place.MetaData.SequenceDirector =
            owner.Add(new TimelineDirector(new Timeline(Duration, tracks)) { PlaysOnEnable = true });
        // Going from second 82 back to 10 skips the launch, and the fighters are then at the same
        // spot on their course.
        owner.Add(new TimelineLooper { LoopPoint = Opening });
    }
}
