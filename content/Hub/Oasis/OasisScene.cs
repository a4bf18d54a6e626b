/*
 * Describes the oasis to the terminal through Destination and assembles it in Build. The HubPlace
 * comes first, since everything else hangs from it. Planting and camp write into one shared
 * MeshBuilder, which is built only after both, then drawn and mirrored. The flythrough must
 * precede the gate and player, because AddGateAndPlayer hands on whatever director the metadata
 * holds at that moment.
 */
namespace QuenliRoads.Content;

/// <summary>An oasis in the morning: palms and a tent by a pool, among dunes that stand in low, glowing haze.</summary>
public static class OasisScene
{
    public static Destination Destination { get; } =
        new("Oasis", "Water among the dunes", Color.Hex(0xFFB648), PortalX: 11, Origin: new(2000, 0, 0), Look);

    /// <summary>
    /// Must stay below Destination: static initialisers run in textual order, and this one reads
    /// its name.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(Destination.Name, Build);

    private static Color Haze => Color.Hex(0xF2CDA0);

    /// <summary>
    /// Without blends the shots are plain cuts, starting at 0, 8 and 15 seconds and looping at 24.
    /// </summary>
    private static Shot[] Shots =>
    [
        new(8, [new(3, 1.4f, -2), new(0, 1.1f, 5), new(-4, 1, 9)], new(-2, 3, 26), new(6, 2.6f, 22)),
        new(7, [new(3, 1.6f, 14), new(6, 1.5f, 12.5f), new(10, 1.7f, 11.5f)], new(14, 1.5f, 20), new(13, 1.5f, 20)),
        new(9, [new(-2, 4, -4), new(8, 11, -14), new(22, 19, -22)], new(-2, 3, 22), new(-10, 4, 40)),
    ];

    private static VolumeProfile Look() => Destination.Graded(bloom: 0.35f, saturation: 8, vignette: 0.22f, HeightFog());

    private static OasisFogVolumeComponent HeightFog() => new()
    {
        Density = { Value = 0.011f },

        // Farther than the hall is wide, since the terminal's camera gets this fog as well while the oasis is on show.
        StartDistance = { Value = 38 },
        HeightRange = { Value = new Vector2(-1, 24) },
        Tint = { Value = Haze },
        SunScatteringIntensity = { Value = 2.6f },
    };

    private static void Build(Scene scene)
    {
        var place = new HubPlace(scene, Destination, new PlaceAtmosphere
        {
            Sky = HubMaterials.Sky(
                Color.Hex(0x2F7FC4), Color.Hex(0xEBD3B4), Color.Hex(0xFFD9A0), Color.Hex(0xFBE6D4), cover: 0.42f),
            AmbientSky = Color.Hex(0x9AA8CC),
            AmbientEquator = Color.Hex(0xC0AA9C),
            AmbientGround = Color.Hex(0xD0A070),
            FogDensity = 0.0016f,
            Sound = HubSounds.Desert,
        });
        place.SetSun(Color.Hex(0xFFDDB0), 2.3f, elevation: 25, bearing: -50);
        // Red goes above 1, beyond what a hex byte gives. The atmosphere sets no FogColor, so it
        // leaves the current fog colour alone.
        place.Root.Add(new HDRFogOverride { FogColor = Haze with { R = 1.05f } });
        place.Root.Add(new OasisFog
        {
            _passName = "Height Fog",
            _material = HubMaterials.Veil("Hub/HeightFog"),
            _inputRequirements = PassInputs.Color | PassInputs.Depth,
            _injectionPoint = PassOrder.AfterTransparents,
        });

        var scenery = new MeshBuilder();
        var sand = Dunes.Add(place);
        OasisPlanting.Add(place, scenery);
        OasisCamp.Add(place, scenery);

        var mesh = scenery.Build("Scenery");
        place.AddModel(mesh, HubMaterials.Sheet());
        // The filters thin out what is mirrored: sand at (100, 0, 100) lies about 141 from the
        // origin and is left out.
        new MirrorImage(Dunes.WaterLevel, place, sunShare: 0.7f)
            .Add(mesh, shows: point => point.Z > 8)
            .Add(sand, shows: point => point.Z > 8 && point.Length() < 130)
            .AddTo(place, twoSided: true);

        AddKites(place);
        place.AddFlythrough(Shots);
        place.AddGateAndPlayer(Destination);
    }

    /// <summary>Birds that wheel above the water.</summary>
    private static void AddKites(HubPlace place)
    {
        const float lapSeconds = 26;
        var model = new MeshBuilder().Paint(Color.Hex(0x3A2C28));
        model.BothSides(() => model
            .Face(new(0, 0, 0.4f), new(0.5f, 0.14f, 0.22f), new(0.45f, 0.14f, -0.08f), new(0, 0, -0.15f))
            .Face(new(0.5f, 0.14f, 0.22f), new(1.1f, 0.05f, -0.12f), new(0.45f, 0.14f, -0.08f))
            .Face(new(0, 0, 0), new(0.16f, 0, -0.55f), new(0, 0, -0.45f)));
        var (mesh, material) = (model.Build("Kite"), HubMaterials.Sheet());

        // Select is lazy, so the paths and birds come into being when the tracks are spread into
        // the timeline below. Enumerating twice would make five more.
        var tracks = Enumerable.Range(0, 5).Select(bird =>
        {
            // Both sizes grow with the index, from 10 and 15 to 20 and 21.4, and each path is
            // turned 83 degrees further, which keeps the birds from flying in step.
            var circuit = new Spline(MeshBuilder.Circle(10 + 2.5f * bird, 15 + 1.6f * bird, 8), closed: true);
            var path = place.Root.CreateChild("Thermal")
                .At(new(2 * bird, 0, 44), Quaternion.Euler(6, 83 * bird, 0))
                .Add(new SplinePath(circuit));
            var flyer = place.AddModel(mesh, material).Object.Add(new NpcSplineFollower { Spline = path });
            // The circuit is closed, so its full length is also its start, and the loop shows no
            // jump.
            return PropertyTrack.Steady(lapSeconds, 0, path.Length, distance => flyer.Distance = distance);
        });
        place.Root.CreateChild("Sequence").Add(new TimelineDirector(new Timeline(lapSeconds, [.. tracks]))
        {
            Loops = true,
            PlaysOnEnable = true,
        });
    }
}
