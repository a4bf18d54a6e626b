/*
 * Describes the garden as a destination and builds its scene. Build sets up the air and sun, lets
 * the grounds and buildings fill two shared mesh builders, and only then builds, tiles and mirrors
 * the results. The moving things come last and stay out of the mirror. Destination has to be
 * declared above Definition, because static initializers run in textual order and Definition reads
 * its name.
 */
namespace QuenliRoads.Content;

/// <summary>A garden at dusk: a pond with a red bridge, trees in blossom, and lanterns everywhere.</summary>
public static class GardenScene
{
    private const float TileSize = 7;

    public static Destination Destination { get; } = new(
        "Garden", "Lanterns at dusk", Color.Hex(0xFF8FB8), PortalX: -11, Origin: new(-2000, 0, 0),
        () => Destination.Graded(bloom: 0.9f, saturation: 4, vignette: 0.3f));

    public static SceneDefinition Definition { get; } = new(Destination.Name, Build);

    private static Shot[] Shots =>
    [
        new(8, [new(2, 1.7f, -2), new(0.5f, 1.5f, 3), new(-2, 0.9f, 7.5f)], new(1, 2.2f, 20), new(-2, 2.6f, 24)),
        new(7, [new(-10, 2, 15), new(-5, 3, 15), new(0, 3.9f, 15)], new(6, 2, 20), new(2, 3, 30)),
        new(8, [new(6, 1.4f, 23), new(7, 4, 18), new(5, 8, 8)], new(-6, 1.5f, 14), new(-2, 1.5f, 22)),
    ];

    private static void Build(Scene scene)
    {
        var place = new HubPlace(scene, Destination, new PlaceAtmosphere
        {
            Sky = HubMaterials.Sky(
                Color.Hex(0x1B2258), Color.Hex(0xB9668A), Color.Hex(0xFF9650), Color.Hex(0x5A3F78), cover: 0.46f, stars: 1),
            AmbientSky = Color.Hex(0x656BA6),
            AmbientEquator = Color.Hex(0x625688),
            AmbientGround = Color.Hex(0x4E3C58),
            FogDensity = 0.009f,
            FogColor = Color.Hex(0x6B4A7C),
            Sound = HubSounds.Dusk,
        });

        // The sun is all but down, and its shadows would be endless; the lanterns do the modelling.
        place.SetSun(Color.Hex(0xFF9C70), 0.55f, elevation: 7, bearing: -38);
        place.Sun.Shadows = LightShadows.None;

        // Two builders, because blossom is drawn with a different material. The lanterns share the
        // first one.
        var (scenery, blossom) = (new MeshBuilder(), new MeshBuilder());
        var lanterns = new GardenLanterns(place, scenery);
        GardenGrounds.Add(place, scenery, blossom, lanterns);
        GardenBuildings.Add(place, scenery, lanterns);

        // Blossom is thin enough for the last of the light to shine through it.
        var (mesh, trees) = (scenery.Build("Scenery"), blossom.Build("Blossom"));
        AddTiles(place, mesh, HubMaterials.Sheet());
        AddTiles(place, trees, Materials.Glowing(0.17f));
        // The mirror takes the whole meshes, not their tiles, and the tests keep only what stands
        // near enough to matter in the pond. Finish is called here, once the grounds and buildings
        // have put up their lanterns.
        new MirrorImage(GardenGrounds.WaterLevel, place)
            .Add(mesh, shows: point => point.Z > 6 && Math.Abs(point.X) < 19 && point.Z < 44)
            .Add(trees, shows: point => point.Z > 6)
            .Add(lanterns.Finish(), glows: true)
            .AddTo(place);

        GardenLife.Add(place);
        place.AddFlythrough(Shots);
        place.AddGateAndPlayer(Destination);
    }

    private static void AddTiles(HubPlace place, Mesh mesh, Material material)
    {
        // Each tile becomes a model of its own with the shared material; the reach from the pond
        // comes to 21.
        foreach (var tile in MeshTiles.Split(mesh, TileSize, GardenGrounds.Pond, reach: 3 * TileSize))
            place.AddModel(tile, material);
    }
}
