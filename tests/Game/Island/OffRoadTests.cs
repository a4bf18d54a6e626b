/*
 * Tries the truck away from the tarmac: how each ground slows it, and how it gets back to the road
 * once on its side. Both tests use Beach to find a strip of sand from the island's heights and
 * AlongTheShore to face the truck level on it. IslandRun.Park then sets it down and waits for it
 * to settle.
 */
namespace QuenliRoads.Game.Tests;

public sealed class OffRoadTests(ITestOutputHelper output)
{
    [Fact]
    public void The_wheels_feel_asphalt_on_the_road_gravel_in_the_yard_and_sand_on_the_beach_and_go_slower_off_the_road()
    {
        using var run = new IslandRun(frameTime: 0.05);
        var road = Island.Roads[0].Points;
        var yard = Island.Depot.Position - Vector3.Right * 22;
        var beach = Beach();
        (string Name, Vector3 Spot, Vector3 Facing, GroundKind Ground)[] spots =
        [
            ("road", road[road.Count / 2], road[road.Count / 2 + 1] - road[road.Count / 2], GroundKind.Tarmac),
            ("yard", yard, -Vector3.Forward, GroundKind.Gravel),
            ("beach", beach, AlongTheShore(beach), GroundKind.Sand),
        ];

        // ToArray at the end runs the three drives once and in order; left lazy, the query would
        // drive again at each read.
        var speeds = spots.Select(spot =>
        {
            run.Park(spot.Spot + Vector3.Up * 0.3f, spot.Facing);
            // The speeds can only be compared if each wheel stands on the expected ground before
            // the start.
            Assert.All(run.Car.Wheels, wheel => Assert.Equal(spot.Ground, wheel.Ground));
            var start = run.Position;
            run.Host.Input.Press(Key.W);
            run.Host.RunUntil(() => Vector3.Distance(start, run.Position) > 12 || Time.Elapsed > 60);
            run.Host.Input.Release(Key.W);
            output.WriteLine($"{spot.Name,-6} {spot.Ground,-7} {run.Car.Speed * 3.6f,5:0.0} km/h after 12 m from rest");
            return run.Car.Speed;
        }).ToArray();

        Assert.True(speeds[0] > speeds[1] && speeds[1] > speeds[2], "Asphalt, gravel and sand should be ever slower.");
    }

    // Sliding sideways down a slope, it is as stuck as it is on its side, though it moves: the speedometer shows nothing of it.
    [Fact]
    public void R_or_the_round_arrow_puts_the_truck_back_on_the_nearest_road_upright_facing_along_it_with_its_load()
    {
        using var run = new IslandRun(frameTime: 0.05);
        var beach = Beach();
        run.Park(beach + Vector3.Up * 0.3f, AlongTheShore(beach));
        run.Car.Payload = 1200;
        // Worked out once for all cases, since the truck is parked on the same spot again after
        // each recovery.
        var road = Island.Roads.Nearest(beach);

        (Action Recover, float Sliding)[] cases =
            [(() => run.Host.Tap(Key.R), 0), (() => run.Host.Click("Recover"), 0), (() => run.Host.Tap(Key.R), 9)];
        foreach (var (recover, sliding) in cases)
        {
            // The lift of 1 m gives room for the turn, and 95 degrees is just past a right angle,
            // so the truck drops onto its side and not back onto its wheels.
            run.Body.Place(run.Body.Position + Vector3.Up, run.Body.Rotation * Quaternion.Euler(0, 0, 95));
            run.Host.Run(3);
            // Up.Y is the cosine of the lean, so below 0.3 means more than about 72 degrees.
            Assert.True(run.Car.Transform.Up.Y < 0.3f, "It should lie on its side.");

            run.Body.Velocity = Vector3.Cross(Vector3.Up, run.Car.Transform.Forward.WithY(0).Normalized()) * sliding;
            recover();
            run.Host.Run(2);
            var (position, forward) = (run.Position, run.Car.Transform.Forward);
            Assert.True((position - road.Point).XZ.Length() < 1, $"It stands at {position}, not on the road.");
            Assert.True(run.Car.Transform.Up.Y > 0.99f);
            // Either way along the road will do, hence Abs; 0.98 allows about 11 degrees.
            Assert.True(Math.Abs(Vector3.Dot(forward, road.Direction)) > 0.98f, "It should face along the road.");
            // The 3800 includes the payload of 1200 set above, so the load must survive the
            // recovery.
            Assert.Equal(3800, run.Body.Mass);

            run.Park(beach + Vector3.Up * 0.3f, AlongTheShore(beach));
        }
    }

    // Just above the sea, away from the roads and the yards.
    private static Vector3 Beach()
    {
        var centre = Island.Harbour.MapPosition;
        // Searches a square of 1600 m around the harbour in steps of 8 m and takes the first
        // match, so the same island gives the same spot each time.
        for (var z = -800f; z <= 800; z += 8)
        {
            for (var x = -800f; x <= 800; x += 8)
            {
                // A map position is flat: its Y is the world's Z.
                var (east, north) = (centre.X + x, centre.Y + z);
                var height = Island.HeightAt(east, north) - Island.SeaLevel;
                var isClear = Island.Places.All(place => Vector2.Distance(place.MapPosition, new(east, north)) > 100);
                if (height is > 0.5f and < 0.8f && isClear && Island.Roads.DistanceTo(east, north) > 40)
                    return new(east, Island.SeaLevel + height, north);
            }
        }

        throw new InvalidOperationException("No beach near the harbour.");
    }

    // Level, so that the sand stays under the wheels.
    private static Vector3 AlongTheShore(Vector3 spot)
    {
        // Height differences over 2 m east and north point uphill, and the cross product with up
        // turns that a quarter round, along the contour. Ground rising due east gives (h, 0, 0),
        // which becomes (0, 0, -h). Only the direction matters, so nothing is scaled.
        var uphill = new Vector3(
            Island.HeightAt(spot.X + 1, spot.Z) - Island.HeightAt(spot.X - 1, spot.Z),
            0,
            Island.HeightAt(spot.X, spot.Z + 1) - Island.HeightAt(spot.X, spot.Z - 1));
        return Vector3.Cross(Vector3.Up, uphill);
    }
}
