/*
 * Sends the truck straight out from the middle of the harbour yard on several bearings and
 * compares the farthest point it reaches with the yard's radius.
 */
namespace QuenliRoads.Game.Tests;

public sealed class QuayTests
{
    [Fact]
    public void The_quay_rail_stops_a_truck_at_full_throttle_short_of_the_sea_but_the_pier_and_the_road_stay_open()
    {
        using var run = new IslandRun(frameTime: 0.05);
        var (host, harbour) = (run.Host, Island.Harbour);
        var north = Island.Route(harbour, Island.Sawmill)[12] - harbour.Position;

        // Bearings from the middle of the yard, and whether a truck that keeps its foot down gets past the edge.
        foreach (var (bearing, leaves) in new[] { (60f, false), (95f, false), (150f, false), (105f, true), (Bearing(north), true) })
        {
            run.Body.Place(harbour.Position - run.Origin, Quaternion.Euler(0, bearing, 0));
            host.Run(0.5);
            var farthest = 0f;
            host.Input.Press(Key.W);
            // At most 200 frames of 0.05 s, or 10 s; a time scale of 0 means that the game has
            // stopped the run, so more steps would add nothing.
            for (var frame = 0; frame < 200 && Time.Scale > 0; frame++)
            {
                host.Step();
                farthest = Math.Max(farthest, Vector2.Distance(run.Position.XZ, harbour.MapPosition));
            }

            host.Input.Release(Key.W);
            // The comparison binds tighter than ==, so this reads as leaves == (farthest > radius
            // + 6).
            Assert.True(leaves == farthest > harbour.Radius + 6, $"At {bearing} degrees it got {farthest} m out.");
            if (!leaves)
            {
                Assert.Equal(1, Time.Scale);
                Assert.True(run.Car.Transform.Up.AngleTo(Vector3.Up) < 20, $"At {bearing} degrees it was thrown over.");
            }
            else if (Time.Scale == 0)
            {
                // Beyond the edge the run may end in the sea, and the next bearing needs a world
                // that is running again.
                host.Click("Restart");
                run.WaitUntilReady();
            }
        }
    }

    /// <summary>
    /// Clockwise from +Z, to match a yaw: (1, 0, 0) gives 90.
    /// </summary>
    private static float Bearing(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.RadiansToDegrees;
}
