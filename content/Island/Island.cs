namespace QuenliRoads.Content;

/// <summary>
/// The island's layout: its ground, its places and the roads between them. Everything is in world coordinates, with the
/// middle of the map at the origin and the base of the terrain at height 0, and may be asked from any thread.
/// </summary>
public static class Island
{
    public const int TileCount = 8;
    public const int TileSize = 1024;
    public const float TileHeight = 1024;

    /// <summary>The length of the map's edge.</summary>
    public const float Size = TileCount * TileSize;

    /// <summary>The height of the sea, the bay and the lake.</summary>
    public const float SeaLevel = 50;

    /// <summary>The height above which snow lies all year.</summary>
    public const float SnowLine = 540;

    internal const int Seed = 7;

    public static Place Depot { get; } = Found("Depot", -790, -1810, aboveSea: 32, heading: 8, radius: 46);

    public static Place Harbour { get; } = Found("Harbour", -775, -1280, aboveSea: 2.6f, heading: 105, radius: 46);

    public static Place Sawmill { get; } = Found("Sawmill", -420, -335, aboveSea: 7, heading: 325, radius: 46);

    public static Place Farm { get; } = Found("Farm", 850, -600, aboveSea: 42, heading: 215, radius: 52);

    public static Place ForestCamp { get; } = Found("Forest Camp", -1310, 470, aboveSea: 20, heading: 130, radius: 38);

    public static Place MountainStation { get; } = Found("Mountain Station", -40, 930, aboveSea: 205, heading: 200, radius: 38);

    public static Place Lighthouse { get; } = Found("Lighthouse", 1425, -2545, aboveSea: 46, heading: 160, radius: 36);

    public static IReadOnlyList<Place> Places { get; } = [Depot, Harbour, Sawmill, Farm, ForestCamp, MountainStation, Lighthouse];

    public static RoadNetwork Roads { get; } = new(
    [
        new Road(Depot, Harbour, [new(-780, -1720), new(-830, -1630), new(-905, -1530), new(-890, -1420), new(-815, -1345)]),
        new Road(Harbour, Sawmill,
        [
            new(-770, -1200), new(-735, -1080), new(-690, -930), new(-570, -790), new(-560, -640), new(-460, -520),
            new(-435, -415),
        ]),
        new Road(Sawmill, Farm,
        [
            new(-340, -335), new(-230, -420), new(-220, -640), new(-150, -860), new(40, -925), new(290, -880), new(540, -925),
            new(700, -820), new(795, -665),
        ]),
        new Road(Sawmill, ForestCamp,
        [
            new(-495, -365), new(-620, -365), new(-770, -260), new(-960, -230), new(-1070, -70), new(-1200, 80), new(-1235, 270),
            new(-1290, 395),
        ]),
        new Road(ForestCamp, MountainStation,
        [
            new(-1240, 505), new(-1100, 560), new(-900, 600), new(-690, 590), new(-500, 480), new(-280, 470), new(-70, 480),
            new(90, 540), new(110, 620), new(10, 650), new(-160, 640), new(-310, 690), new(-340, 770), new(-260, 820),
            new(-115, 895),
        ]),
        new Road(Farm, MountainStation,
        [
            new(865, -515), new(820, -340), new(700, -150), new(740, 100), new(860, 330), new(800, 560), new(640, 700),
            new(640, 880), new(560, 990), new(400, 950), new(220, 900), new(40, 915),
        ]),
        new Road(Farm, Lighthouse,
        [
            new(925, -640), new(1050, -780), new(1085, -1050), new(1120, -1350), new(1100, -1650), new(1200, -1900),
            new(1330, -2100), new(1340, -2300), new(1390, -2470),
        ]),
        new Road(Depot, ForestCamp,
        [
            new(-865, -1840), new(-1030, -1930), new(-1300, -1990), new(-1600, -1850), new(-1790, -1560), new(-1740, -1200),
            new(-1480, -880), new(-1340, -560), new(-1400, -200), new(-1500, 120), new(-1470, 360), new(-1385, 445),
        ]),
    ]);

    private static Landscaping Landscaping { get; } = new(Roads);

    /// <summary>The height of the finished ground. A tile samples it every four metres.</summary>
    public static float HeightAt(float x, float z) => Survey(new(x, z)).Height;

    /// <summary>The shortest way by road, as points on the centre line a few metres apart.</summary>
    public static Vector3[] Route(Place from, Place to) => Roads.Route(from, to);

    /// <summary>The finished ground at a point of the map, with what stands near it.</summary>
    internal static GroundPoint Survey(Vector2 point)
    {
        var earthworks = new Earthworks();
        var roadDistance = Roads.Grade(point, ref earthworks);
        var padDistance = float.MaxValue;
        for (var i = 0; i < Places.Count; i++)
        {
            var outside = Vector2.Distance(point, Places[i].MapPosition) - Places[i].Radius;
            earthworks.Level(Places[i].Position.Y, outside);
            padDistance = MathF.Min(padDistance, outside);
        }

        return new(earthworks.Apply(Relief.HeightAt(point, Landscaping.LiftAt(point))), roadDistance, padDistance);
    }

    private static Place Found(string name, float x, float z, float aboveSea, float heading, float radius) =>
        new(name, new(x, SeaLevel + aboveSea, z), heading, radius);
}

/// <summary>The ground's height, the metres to the nearest road's centre line, and the metres outside the nearest pad.</summary>
internal readonly record struct GroundPoint(float Height, float RoadDistance, float PadDistance);
