/*
 * Compares the painted markers with the reach constants that the missions use, then tests the
 * ground around the destinations for obstacles. The first test loads the whole world and measures
 * mesh vertices. The second needs only the collider scenes of the destination tiles, and reduces
 * each box to points along its base.
 */
namespace QuenliRoads.Game.Tests;

/// <summary>What a mission paints on the ground, and what stands round it.</summary>
public sealed class MarkingTests
{
    [Fact]
    public void The_bay_and_the_ring_are_painted_out_to_the_reach_of_the_pick_up_and_of_the_delivery()
    {
        using var host = new TestHost("World");
        host.RunUntil(() => MissionController.Instance is not null && MissionManager.Instance is not null);
        var missions = MissionController.Instance!;

        Assert.All(MissionManager.Instance!.missions, mission =>
        {
            // Starting a mission puts up its own markers, so both instances are read again after
            // each start.
            missions.StartMission(mission);
            Assert.Equal(MissionController.PickUpReach, PaintedRadius(missions.objectInstance!, "Bay"), 0.01f);
            Assert.Equal(MissionController.DeliveryReach, PaintedRadius(missions.deliveryInstance!, "Ring"), 0.01f);
        });
    }

    [Fact]
    public void Nothing_solid_stands_in_a_delivery_ring_nor_where_a_truck_that_stops_there_comes_to_rest()
    {
        // From the ring's edge, a truck braking hard from the yard's speed rolls on for this far.
        const float Stopping = 20;
        const float TruckHalfWidth = 1.6f;
        using var host = new TestHost();
        // Deliveries can share a tile, and Distinct keeps its scene from being loaded twice.
        foreach (var tile in Delivery.All.Select(delivery => IslandTile.At(delivery.To.Position)).Distinct())
            Scenes.LoadAsync(tile.ColliderPath);
        host.Step(Island.Places.Count);

        Assert.All(Delivery.All, delivery =>
        {
            // The heading of arrival is taken over the last seven gaps of the route.
            var (target, arrival) = (delivery.To.Position.XZ, Vector2.Normalize(delivery.Route[^1].XZ - delivery.Route[^8].XZ));
            var solids = Find.Named(delivery.To.Name).Required().GetAllInTree<BoxCollider>();
            // Assert.All passes on an empty list, so without this a place whose boxes were not
            // found would seem clear.
            Assert.NotEmpty(solids);
            Assert.All(solids.SelectMany(Outline), point =>
            {
                var offset = point.XZ - target;
                // Along is positive beyond the target, and across is the distance to either side
                // of the line of travel. With arrival (0, 1), an offset of (1, 10) gives along 10
                // and across 1: within 1.6, so it stands in the truck's way.
                var along = Vector2.Dot(offset, arrival);
                var across = MathF.Abs(offset.X * arrival.Y - offset.Y * arrival.X);
                Assert.True(offset.Length() > MissionController.DeliveryReach, $"{point} is in the ring of {delivery.Title}.");
                Assert.False(
                    along > 0 && along < MissionController.DeliveryReach + Stopping && across < TruckHalfWidth,
                    $"{point} stands where a truck that has delivered {delivery.Title} stops.");
            });
        });
    }

    /// <summary>How far from its middle the paint of a marking reaches.</summary>
    private static float PaintedRadius(SceneObject root, string marking)
    {
        var mesh = root.Transform.FindChild(marking)!.Object.Get<MeshRenderer>()!.Mesh!;
        var radius = 0f;
        // Height is left out: only the distance in the ground plane counts as reach.
        foreach (var vertex in mesh.Vertices)
            radius = MathF.Max(radius, vertex.Position.XZ.Length());
        return radius;
    }

    // Points along a box's edges at its base, in the scene.
    private static IEnumerable<Vector3> Outline(BoxCollider box) =>
        from x in Enumerable.Range(0, 5)
        from z in Enumerable.Range(0, 5)
        where x is 0 or 4 || z is 0 or 4
        select box.Transform.ToScenePoint(box.Size * new Vector3(x / 4f - 0.5f, 0, z / 4f - 0.5f));
}
