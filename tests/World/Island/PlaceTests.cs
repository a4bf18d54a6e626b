/*
 * Loads the collider scenes under the island's places and checks their box colliders: each place
 * needs at least one of building size, and the footprint corners must keep clear of roads and
 * yard.
 */
namespace QuenliRoads.World.Tests;

public sealed class PlaceTests
{
    [Fact]
    public void Every_place_has_solid_buildings_and_none_of_them_stands_on_a_road_or_in_the_yard()
    {
        using var host = new TestHost();
        // Places on the same tile share one scene, which Distinct loads once. The number of steps
        // below is thus never less than the number of scenes.
        foreach (var tile in Island.Places.Select(place => IslandTile.At(place.Position)).Distinct())
            Scenes.LoadAsync(tile.ColliderPath);
        host.Step(Island.Places.Count);

        Assert.All(Island.Places, place =>
        {
            var solids = Find.Named(place.Name).Required().GetAllInTree<BoxCollider>();
            Assert.Contains(solids, solid => solid.Size.Y > 3 && solid.Size.X > 6);
            Assert.All(solids.SelectMany(Corners), corner =>
            {
                Assert.True(Island.Roads.DistanceTo(corner.X, corner.Z) > Road.HalfWidth + 1, $"{corner} is on a road");
                Assert.True(Vector2.Distance(corner.XZ, place.MapPosition) > Place.YardRadius, $"{corner} is in the yard");
            });
        });
    }

    /// <summary>
    /// The four footprint corners, halfway out along x and z. Going through the transform makes
    /// them right for turned buildings too.
    /// </summary>
    private static IEnumerable<Vector3> Corners(BoxCollider box) =>
        from x in new[] { -0.5f, 0.5f }
        from z in new[] { -0.5f, 0.5f }
        select box.Transform.ToScenePoint(box.Size * new Vector3(x, 0, z));
}
