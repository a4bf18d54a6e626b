/*
 * Puts the truck through what could break the streaming world: missing ground, a long stall,
 * origin shifts, deep water and the edge. The first test compares successive Snapshots, taken in
 * world coordinates so that a shift of the origin does not look like a jump. The second ends the
 * run twice and restarts it through the menu, checking the mission's markers on the way.
 */
namespace QuenliRoads.Game.Tests;

public sealed class RoughRideTests
{
    [Fact]
    public void The_truck_keeps_its_ground_through_stalls_origin_shifts_and_moves_to_unloaded_tiles()
    {
        using var run = new IslandRun(frameTime: 1.0 / 30);
        var host = run.Host;
        run.AssertOnGround();

        // Too low, and on a tile that has not loaded. The road from there crosses tile borders.
        var route = Island.Route(Island.Lighthouse, Island.Farm);
        run.Car.Transform.SetPose(route[0] - run.Origin - Vector3.Up * 30, Quaternion.Facing((route[1] - route[0]).WithY(0)));
        host.Run(4);
        run.AssertOnGround();

        var (shifts, stalls) = (0, 0);
        var before = Snapshot.Of(run);
        // The drive ends once it has met at least one origin shift and one stall.
        new TestDriver(host, run.Car, () => run.Origin) { Watch = Watch }.Follow(route, () => shifts > 0 && stalls > 0);

        void Watch()
        {
            run.AssertOnGround();
            var now = Snapshot.Of(run);
            // The stalled frame covers seconds at once, so the limits on change from frame to
            // frame are not applied to it.
            if (Time.UnscaledDelta < 1)
            {
                Assert.Equal(before.Speed, now.Speed, 0.4f);
                Assert.True(before.Rotation.AngleTo(now.Rotation) < 2);
                Assert.Equal(now.Speed * Time.Delta, Vector3.Distance(before.Position, now.Position), 0.02f);
                Assert.True(Vector3.Distance(before.CameraOffset, now.CameraOffset) < 0.25f, "The camera jumped.");
            }

            shifts += now.Origin == before.Origin ? 0 : 1;
            // The count rises only above 20 m/s, where && reaches it, and only its first rise
            // moves the clock, so there is a single stall of 5 s.
            if (now.Speed > 20 && stalls++ == 0)
                host.Clock.Advance(5);
            // Comes last, and after a stalled frame too, so that the next frame is measured
            // against where the stall left the truck.
            before = now;
        }
    }

    [Fact]
    public void Deep_water_and_the_edge_leave_only_Restart_and_missions_stand_in_place_wherever_they_are_started()
    {
        using var run = new IslandRun(frameTime: 0.1);
        var (host, first) = (run.Host, Delivery.All[0]);

        // The first spot is 3 m above the sea. From the second, five seconds of falling cover only
        // some 120 of its 500 m, so the edge has to end the run, not the water.
        foreach (var peril in new Vector3[] { new(-450, Island.SeaLevel + 3, -1300), new(4060, 500, 0) })
        {
            host.Click(first.Title);
            AssertMarkersInPlace();
            run.Body.Place(peril - run.Origin, Quaternion.Identity);
            host.RunUntil(() => Time.Scale == 0, seconds: 5);
            AssertMarkersInPlace();
            Assert.Contains("Out of your depth", host.ShownTexts());
            Assert.Contains("Restart", host.ShownTexts());
            Assert.DoesNotContain("Resume", host.ShownTexts());

            host.Click("Restart");
            run.WaitUntilReady();
            Assert.Equal(1, Time.Scale);
            Assert.True(Vector3.Distance(Island.Depot.Position, run.Position) < 0.5f);
        }

        void AssertMarkersInPlace()
        {
            // Markers sit in scene coordinates, so the current origin is added before comparing
            // with the island's fixed places.
            Assert.True(Vector3.Distance(first.Bay, run.Origin + Find.Named("ObjectToCollect")!.Transform.Position) < 0.01f);
            Assert.All(["DeliveryTarget", "Destination Beacon"], name =>
                Assert.True(Vector3.Distance(first.To.Position, run.Origin + Find.Named(name)!.Transform.Position) < 0.01f));
        }
    }

    private sealed record Snapshot(Vector3 Origin, Vector3 Position, Quaternion Rotation, float Speed, Vector3 CameraOffset)
    {
        public static Snapshot Of(IslandRun run) => new(
            run.Origin, run.Position, run.Car.Transform.Rotation, run.Body.Velocity.Length(),
            Camera.Main!.Transform.Position - run.Car.Transform.Position);
    }
}
