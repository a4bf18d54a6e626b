using QuenliRoads.World;
using Xunit.Abstractions;

namespace QuenliRoads.Game.Tests;

public sealed class ChaseCameraTests(ITestOutputHelper output)
{
    [Fact]
    public void Through_the_densest_forest_nothing_solid_comes_between_the_chase_camera_and_the_truck()
    {
        using var run = new IslandRun(frameTime: 1.0 / 30);
        var route = Island.Route(Island.Sawmill, Island.ForestCamp);
        run.Body.Place(route[0] - run.Origin, Quaternion.Facing((route[1] - route[0]).WithY(0)));
        run.Host.Run(2);

        var (frames, hidden, nearest) = (0, 0, float.MaxValue);
        new TestDriver(run.Host, run.Car, () => run.Origin) { Watch = Watch }
            .Follow(route, () => Vector3.Distance(run.Position, route[^1]) < 30);

        output.WriteLine($"{frames} frames, {hidden} with a crown in the way, the arm at least {nearest:0.0} m");
        Assert.True(hidden < frames / 50, $"A crown hid the truck in {hidden} of {frames} frames.");

        void Watch()
        {
            var (eye, truck) = (Camera.Main!.Transform.Position, run.Car.Transform.Position + Vector3.Up * 1.4f);
            var (towards, length) = ((truck - eye).Normalized(), Vector3.Distance(truck, eye));
            Assert.False(
                Physics.CastRay(eye, towards, length, out var hit, ignore: run.Body),
                $"{hit.Collider?.Object.Name} stands between the camera and the truck at {run.Position}.");
            hidden += Physics.CastSight(eye, eye, 0, towards, length, out _, ignore: run.Body) ? 1 : 0;
            (frames, nearest) = (frames + 1, Math.Min(nearest, length));
        }
    }

    [Fact]
    public void The_free_flight_camera_sinks_no_lower_than_the_ground()
    {
        using var run = new IslandRun();
        run.Host.Tap(Key.F);
        run.Host.Input.Press(Key.E);
        run.Host.Run(8);

        var eye = Camera.Main!.Transform.Position + run.Origin;
        Assert.True(eye.Y > Island.HeightAt(eye.X, eye.Z), $"The camera is under the ground at {eye}.");
    }
}
