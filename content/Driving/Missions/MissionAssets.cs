/*
 * Turns each Delivery into a Mission whose cargo, destination and guide are templates, built only
 * when they are put into the world. The constructor makes the missions in the order of
 * Delivery.All, and DeliveryOf relies on that order to get back from a mission to its delivery.
 * InWorld places each template's root, and the Build methods hang meshes and trigger zones beneath
 * it, sharing one MarkerShapes.
 */
namespace QuenliRoads.Content;

/// <summary>The five missions, which live for the run, and the objects that each of them puts into the world.</summary>
internal sealed class MissionAssets
{
    public const string RingName = "Ring";

    private readonly MarkerShapes _shapes = new();

    public MissionAssets() => Missions = [.. Delivery.All.Select(MissionOf)];

    public static MissionAssets Current => PerRun<MissionAssets>.Value;

    /// <summary>In the order of <see cref="Delivery.All"/>.</summary>
    public Mission[] Missions { get; }

    /// <summary>
    /// Works by position, so Missions must keep its order. A mission from elsewhere gives index -1
    /// and throws.
    /// </summary>
    public Delivery DeliveryOf(Mission mission) => Delivery.All[Array.IndexOf(Missions, mission)];

    private static Template InWorld(string name, Vector3 position, Action<SceneObject> build) => new(name, root =>
    {
        // The template's position is in world coordinates, and the origin may be anywhere by now.
        root.Transform.Position -= (Vector3)TerrainLoaderManager.Instance.GetOrigin();
        root.Add<FloatingPointFixMember>();
        // What build adds is placed relative to the root, so it needs no correction for the
        // origin.
        build(root);
    })
    { Position = position };

    /// <summary>
    /// The sphere is centred on the parent until the caller moves the zone it gets back.
    /// </summary>
    private static SceneObject AddZone(SceneObject parent, string tag, float radius)
    {
        var zone = parent.CreateChild($"{tag} Zone");
        zone.Tag = tag;
        zone.Add(new SphereCollider { IsTrigger = true, Radius = radius });
        return zone;
    }

    private Mission MissionOf(Delivery delivery) => new()
    {
        Name = delivery.Title,
        missionTitle = delivery.Title,
        description = delivery.Description,
        missionImage = MissionPictures.Of(delivery),
        objectToCollect = InWorld("Cargo", delivery.Bay, root => BuildCargo(root, delivery)),
        deliveryTarget = InWorld("Destination", delivery.To.Position, BuildDestination),
        objectToShow = InWorld("Guide", delivery.Bay, root => BuildGuide(root, delivery)),
    };

    private void BuildCargo(SceneObject root, Delivery delivery)
    {
        root.Add<MostrarCollect>();
        // Only the bay turns to follow the road, and the approach marks turn with it as its child.
        var bay = root.CreateChild("Bay").At(Vector3.Zero, delivery.BayRotation);
        AddMarking(bay, _shapes.Bay, _shapes.Paint);
        AddMarking(bay.CreateChild("Approach"), _shapes.Approach, _shapes.Paint);
        AddMarking(root.CreateChild("Beacon"), _shapes.Beam, _shapes.CargoLight);

        // Hovering sets its object's pose on each update, so the load is a child of its own; on
        // the root it would carry the bay and beacon along.
        var load = root.CreateChild("Load");
        load.Transform.LocalScale = new Vector3(0.75f);
        load.AddMesh(_shapes.CargoOf(delivery.CargoTag), _shapes.Goods);
        load.Add<Hovering>();
    }

    private void BuildDestination(SceneObject root) => AddMarking(root.CreateChild(RingName), _shapes.Ring, _shapes.Paint);

    private void BuildGuide(SceneObject root, Delivery delivery)
    {
        // The guide stands at the bay, so the destination becomes an offset from it: a bay at x =
        // 100 and a place at x = 400 give 300. This holds only while the root is unturned and
        // unscaled.
        var destination = delivery.To.Position - delivery.Bay;
        var beacon = root.CreateChild("Destination Beacon").At(destination);
        AddMarking(beacon, _shapes.Beam, _shapes.DestinationLight);
        // Both zones are wider than the reach that counts, so the truck enters them before it
        // loads or delivers.
        root.Add(new MissionGuide(
            beacon,
            loadingZone: AddZone(root, delivery.CargoTag, 3 * MissionController.PickUpReach),
            unloadingZone: AddZone(root, CargoTags.Delivered, 2 * MissionController.DeliveryReach).At(destination)));
    }

    private static void AddMarking(SceneObject owner, Mesh mesh, Material material) =>
        owner.AddMesh(mesh, material).CastsShadows = false;
}
