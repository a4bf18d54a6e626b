/*
 * Parks the truck at the foot of each road's steepest stretch and times a TestDriver to the top,
 * checking on the way that it stays on the ground.
 */
namespace QuenliRoads.Game.Tests;

public sealed class ClimbingTests
{
    // Some 50 m: long enough that the truck cannot get over it on its first lurch.
    private const int StretchPoints = 8;

    [Fact]
    public void The_truck_climbs_the_steepest_stretch_of_every_road_from_rest()
    {
        using var run = new IslandRun(frameTime: 0.1);
        var driver = new TestDriver(run.Host, run.Car, () => run.Origin) { Watch = run.AssertOnGround };

        foreach (var road in Island.Roads)
        {
            var climb = SteepestClimb(road);
            run.Park(climb[0], climb[1] - climb[0]);
            // A truck still rolling would bring a run-up to the climb.
            Assert.Equal(0, run.Body.Velocity.Length(), 0.05f);

            var start = Time.Elapsed;
            driver.Follow(climb, () => Vector3.Distance(run.Position, climb[^1]) < Road.HalfWidth);
            var seconds = Time.Elapsed - start;
            Assert.True(seconds < 12, $"The climb between {road.From.Name} and {road.To.Name} took {seconds:0.0} s.");
        }
    }

    // From its foot to its top, whichever way the road runs.
    private static Vector3[] SteepestClimb(Road road)
    {
        var points = road.Points.ToArray();
        // The range stops StretchPoints short of the end, so i + StretchPoints is at most the last
        // index.
        var first = Enumerable.Range(0, points.Length - StretchPoints)
            .MaxBy(i => Math.Abs(points[i + StretchPoints].Y - points[i].Y));
        // The extra point closes the stretch: 8 gaps have 9 points.
        var stretch = points[first..(first + StretchPoints + 1)];
        if (stretch[0].Y > stretch[^1].Y)
            Array.Reverse(stretch);
        return stretch;
    }
}
