namespace QuenliRoads.Content;

/// <summary>The hub: a bright hall on a still mountain lake, with a portal to each place.</summary>
public static class TerminalScene
{
    public const string Name = "Terminal";

    /// <summary>Where the portals' screens stand, along the north wall.</summary>
    public const float PortalZ = 10;

    private const float TransitionSeconds = 1.6f;

    public static SceneDefinition Definition { get; } = new(Name, Build);

    public static Color Accent => Color.Hex(0x7FE3D4);

    public static VolumeProfile Look() => Destination.Graded(bloom: 0.35f, saturation: 6, vignette: 0.15f);

    private static void Build(Scene scene)
    {
        var place = new HubPlace(scene, Vector3.Zero, GameLayers.Terminal, Look(), new PlaceAtmosphere
        {
            Sky = HubMaterials.Sky(Color.Hex(0x3F86DB), Color.Hex(0xD5E8F5), Color.Hex(0xFFF0D0), Color.White, cover: 0.45f),
            AmbientSky = Color.Hex(0xC8D2E0),
            AmbientEquator = Color.Hex(0xD4D2D0),
            AmbientGround = Color.Hex(0xE8E2D8),
            Sound = HubSounds.Hall,
        });
        place.MetaData.StartActive = true;
        place.SetSun(Color.Hex(0xFFEED6), 1.1f, elevation: 38, bearing: 215);

        Hall.Add(place);
        var portals = Destination.All.ToDictionary(each => each.Name, each => Portal.AddEntrance(place, each));
        place.AddFlythrough(TerminalTour.HallShots);

        // The benchmark finds the hall's flythrough by its name; the player who idles here, also on coming back, gets the tour.
        var tour = TerminalTour.Add(place, portals);
        place.MetaData.FlythroughDirector = tour;

        // Both are roots, so that they outlive the scene; the metadata hides every other root when it starts.
        var rig = PlayerRig.Add(parent: null, tour);
        rig.Character.Transform.Position = new Vector3(-3.6f, 0, -7.4f);
        AddTransitions(scene, rig.Camera);
        HubWarmUp.Add(scene);
    }

    private static void AddTransitions(Scene scene, Camera main)
    {
        var (terminal, screens) = (Layers.MaskOf(GameLayers.Terminal), Layers.MaskOf(GameLayers.PortalScreens));
        var locations = Layers.MaskOf(GameLayers.Location) | Layers.MaskOf(GameLayers.Backdrop);
        main.LayerMask = ~locations;

        var owner = scene.Create("Transition Manager");
        owner.Add(new SceneTransitionManager
        {
            m_TransitionTime = TransitionSeconds,
            locationLayer = locations,
            m_TerminalLayer = terminal,
        });
        owner.Add(new FullscreenTransition
        {
            _passName = "Dissolve",
            _material = HubMaterials.Veil("Hub/Dissolve"),
            _injectionPoint = PassOrder.BeforePostProcessing,
        });

        // It never draws the screens, which show the very texture that it draws into.
        var lookingThrough = owner.CreateChild("Screen Camera");
        lookingThrough.Tag = ScreenCamera.Tag;
        lookingThrough.Add(new Camera
        {
            Depth = -1,
            NearClip = main.NearClip,
            LayerMask = ~(terminal | screens),
            PostProcessing = false,
            Enabled = false,
        });
        lookingThrough.Add<ScreenCamera>();
        lookingThrough.Add(new OffsetCamera { m_MainCamera = main });
    }
}
