namespace QuenliRoads.Content;

/// <summary>A seat in a fighter, in the middle of a space battle.</summary>
public static class CockpitScene
{
    public static Destination Destination { get; } =
        new("Cockpit", "A battle among the stars", Color.Hex(0x6FB4FF), PortalX: 0, Origin: new(0, 300, 0), () => Destination.Graded(0.5f, 0, 0.2f));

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
        place.AddSeatAndPlayer(place.Root.CreateChild("Seat").Transform, panelPosition: new(-1, 1.3f, 0.8f));
    }
}
