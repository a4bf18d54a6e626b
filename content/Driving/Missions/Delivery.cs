namespace QuenliRoads.Content;

/// <summary>One trip along the island's roads.</summary>
/// <param name="Title">The mission's name.</param>
/// <param name="Goods">What is carried, as it reads after "the".</param>
/// <param name="CargoTag">One of <see cref="CargoTags"/>.</param>
/// <param name="From">Where the cargo waits.</param>
/// <param name="To">Where it is wanted.</param>
/// <param name="Description">The story, and the way.</param>
public sealed record Delivery(string Title, string Goods, string CargoTag, Place From, Place To, string Description)
{
    // The bay lies on the road out of the yard, still on the place's level ground.
    private const float BayDistance = 24;

    /// <summary>In the order in which they are unlocked.</summary>
    public static IReadOnlyList<Delivery> All { get; } =
    [
        new("Barrels for the Boats", "barrels", CargoTags.Barrels, Island.Depot, Island.Harbour,
            "The fleet sails on the next tide. Drive through the marked bay north of the Depot's yard, "
            + "then follow the road downhill to the Harbour."),
        new("Spare Parts", "crates", CargoTags.Crates, Island.Harbour, Island.Sawmill,
            "New saw blades have come in by sea. Load the crates at the Harbour and take them north, "
            + "along the shore, to the Sawmill."),
        new("A New Barn", "planks", CargoTags.Planks, Island.Sawmill, Island.Farm,
            "The harvest needs a roof. Load the planks at the Sawmill and follow the east road, "
            + "round the head of the bay, to the Farm."),
        new("Before the Snow", "firewood", CargoTags.Firewood, Island.Farm, Island.MountainStation,
            "The nights are turning cold up there. Load the firewood at the Farm and climb the north road "
            + "to the Mountain Station."),
        new("The Long Haul", "logs", CargoTags.Logs, Island.ForestCamp, Island.Depot,
            "The logs are stacked at the Forest Camp, up the Sawmill's west road. Load them there and bring them home "
            + "to the Depot, by way of the Sawmill and the Harbour."),
    ];

    /// <summary>The road's centre line from one place to the other, in world coordinates.</summary>
    public Vector3[] Route { get; } = Island.Route(From, To);

    public float Length => Route.Zip(Route.Skip(1), Vector3.Distance).Sum();

    /// <summary>The middle of the pick-up bay, in world coordinates.</summary>
    public Vector3 Bay => Route[BayIndex];

    public Quaternion BayRotation => Quaternion.Facing(Route[BayIndex + 1] - Route[BayIndex - 1]);

    private int BayIndex => Array.FindIndex(Route, point => Vector3.Distance(point, From.Position) >= BayDistance);
}
