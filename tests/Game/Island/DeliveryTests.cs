
/*
 * Plays the missions one after another in a single run, clicking through the menus and steering
 * with a TestDriver. The truck is never moved by hand, so each delivery starts where the last one
 * ended, which the variable at keeps track of. Watch gathers the origins seen and checks the
 * ground during the drives.
 */
namespace QuenliRoads.Game.Tests;

public sealed class DeliveryTests(ITestOutputHelper output)
{
    [Fact]
    public void A_driver_with_only_the_mouse_and_the_keys_completes_all_five_missions()
    {
        using var run = new IslandRun(frameTime: 0.1);
        var (host, missions) = (run.Host, MissionController.Instance!);
        var origins = new HashSet<Vector3>();
        var driver = new TestDriver(host, run.Car, () => run.Origin) { Watch = Watch };
        var at = Island.Depot;

        foreach (var delivery in Delivery.All)
        {
            var start = Time.Elapsed;
            host.Click(delivery.Title);
            host.Click("Mission Detail/Drive");
            // A mission that begins where the last one ended needs no approach drive.
            if (at != delivery.From)
                driver.Follow(Island.Route(at, delivery.From), () => !IsBeyond(6, delivery.From.Position));

            // The 60 m limit ends the drive once the truck has gone by without loading, so that
            // the next assertion can name the mission.
            driver.Follow(delivery.Route, () => missions.hasObject || IsBeyond(60, delivery.Bay), speedLimit: 5);
            Assert.True(missions.hasObject, $"Missed the bay of {delivery.Title}.");
            host.Step(2);
            Assert.Equal([delivery.CargoTag], ShownCargo());

            driver.Follow(delivery.Route, () => !missions.hasObject);
            // The drive ends when the cargo goes, so this distance shows where the delivery took
            // effect: within reach, yet not in the very middle.
            Assert.InRange(Vector3.Distance(run.Position, delivery.To.Position), 3, MissionController.DeliveryReach + 0.1f);
            Assert.Contains("Mission complete", host.ShownTexts());
            host.Input.Press(Key.Space);
            host.Run(2.1);
            host.Input.Release(Key.Space);
            Assert.Empty(ShownCargo());
            Assert.False(missions.deliveryInstance!.Transform.FindChild("Ring")!.Object.IsActive);

            output.WriteLine($"{delivery.Title}: {delivery.Length:0} m in {Time.Elapsed - start:0} s");
            host.Click("Missions");
            at = delivery.To;
        }

        Assert.All(MissionManager.Instance!.missions, mission => Assert.True(mission.isCompleted));
        // The set holds distinct origins, so this shows that the drives really crossed several
        // shifts of the scene.
        Assert.True(origins.Count > 5);
        Assert.Empty(host.Log.Warnings);

        bool IsBeyond(float metres, Vector3 point) => Vector3.Distance(run.Position, point) > metres;

        IEnumerable<string> ShownCargo() =>
            Delivery.All.Select(delivery => delivery.CargoTag).Where(tag => run.Car.Transform.FindChild(tag)!.Object.IsActive);

        void Watch()
        {
            origins.Add(run.Origin);
            run.AssertOnGround();
        }
    }
}
