namespace QuenliRoads.Content;

/// <summary>An oasis among dunes.</summary>
public static class OasisScene
{
    public static Destination Destination { get; } =
        new("Oasis", "Water among the dunes", Color.Hex(0xFFB648), PortalX: 11, Origin: new(2000, 0, 0), () => Destination.Graded(0.5f, 0, 0.2f));

    public static SceneDefinition Definition { get; } = new(Destination.Name, Build);

    private static void Build(Scene scene)
    {
        var place = new HubPlace(scene, Destination, new PlaceAtmosphere
        {
            Sky = HubMaterials.Sky(Color.Black, Color.Hex(0x101830), Color.Black, Color.Black, cover: 0, stars: 1),
            AmbientSky = Color.Grey,
            AmbientEquator = Color.Grey,
            AmbientGround = Color.Grey,
            Sound = HubSounds.Hall,
        });
        place.AddFlythrough([new(15, [new(0, 2, 0), new(0, 3, 10)], new(0, 2, 30), new(5, 2, 30))]);
        place.AddSolid(new(0, -0.5f, 0), new(60, 1, 60));
        place.AddGateAndPlayer(Destination);
    }
}
