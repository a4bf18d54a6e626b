/*
 * Checks where the cameras end up on the real island: the chase camera among trees and behind a
 * reversing truck, and the free camera near the ground. The tests drive through IslandRun with
 * mouse and keys, then measure from the main camera's transform. Local functions take those
 * measurements, so that they can be repeated while the host runs.
 */
namespace QuenliRoads.Game.Tests;

public sealed class ChaseCameraTests(ITestOutputHelper output)
{
    [Fact]
    public void Among_the_trees_nothing_solid_comes_between_the_chase_camera_and_the_truck_as_it_circles()
    {
        using var run = new IslandRun(frameTime: 1.0 / 30);
        var route = Island.Route(Island.Sawmill, Island.ForestCamp);
        var (frames, hidden, nearest) = (0, 0, float.MaxValue);

        // Into the woods on either side of the forest road, where the trees stand thickest.
        for (var i = 20; i < route.Length - 20; i += 25)
        {
            // From 20 in steps of 25, i % 50 is either 20 or 45, so the stops alternate between
            // the two sides of the road.
            var (along, side) = ((route[i + 1] - route[i]).WithY(0).Normalized(), i % 50 == 20 ? 1 : -1);
            var spot = route[i] + Vector3.Cross(Vector3.Up, along) * side * 30;
            run.Park(spot.WithY(Island.HeightAt(spot.X, spot.Z) + 0.5f), along);

            run.Host.Input.Press(Key.MouseRight);
            for (var step = 0; step < 60; step++)
            {
                run.Host.MoveMouse(new(200 + 12 * step, 300));
                Watch();
            }

            run.Host.Input.Release(Key.MouseRight);
        }

        output.WriteLine($"{frames} frames, {hidden} with a crown in the way, the arm at least {nearest:0.0} m");
        Assert.True(hidden < frames / 20, $"A crown hid the truck in {hidden} of {frames} frames.");

        void Watch()
        {
            // Aims 1.4 m above the truck's own position, so that the line does not end at the
            // ground.
            var (eye, truck) = (Camera.Main!.Transform.Position, run.Car.Transform.Position + Vector3.Up * 1.4f);
            var (towards, length) = ((truck - eye).Normalized(), Vector3.Distance(truck, eye));
            Assert.False(
                Physics.CastRay(eye, towards, length, out var hit, ignore: run.Body),
                $"{hit.Collider?.Object.Name} stands between the camera and the truck at {run.Position}.");
            // A solid thing in the way has already failed the test above. This cast also meets
            // crowns, which are only counted and may hide the truck in fewer than one frame in
            // twenty.
            hidden += Physics.CastSight(eye, eye, 0, towards, length, out _, ignore: run.Body) ? 1 : 0;
            (frames, nearest) = (frames + 1, Math.Min(nearest, length));
        }
    }

    [Fact]
    public void Backing_down_a_road_keeps_the_chase_camera_behind_the_truck()
    {
        using var run = new IslandRun();
        var road = Island.Roads[0].Points;
        // Faces the truck towards the road's start, so that W runs it that way and S then backs it
        // along the higher points.
        run.Park(road[40], road[40] - road[41]);
        run.Host.Input.Press(Key.W);
        run.Host.Run(3);
        run.Host.Input.Release(Key.W);
        run.Host.RunUntil(() => Math.Abs(run.Car.Speed) < 0.1f);
        output.WriteLine($"Behind by {Swing():0.0} degrees before backing");

        var widest = 0f;
        run.Host.Input.Press(Key.S);
        // The comparison with 0 holds whatever the swing, since widest starts at 0 and only grows;
        // it makes each poll sample the swing before the speed is tested.
        run.Host.RunUntil(() => (widest = Math.Max(widest, Swing())) >= 0 && run.Car.Speed < -8);
        run.Host.Run(4);
        run.Host.Input.Release(Key.S);

        Assert.True(Math.Max(widest, Swing()) < 10, $"The camera swung {widest} degrees round.");

        // Both directions are flattened first, so neither the slope nor the camera's downward tilt
        // counts as swing.
        float Swing() => Camera.Main!.Transform.Forward.WithY(0).AngleTo(run.Car.Transform.Forward.WithY(0));
    }

    [Fact]
    public void The_free_flight_camera_sinks_no_lower_than_the_ground()
    {
        using var run = new IslandRun();
        run.Host.Tap(Key.F);
        run.Host.Input.Press(Key.E);
        run.Host.Run(8);

        // HeightAt takes world coordinates, so the shifting origin is added back to the scene
        // position.
        var eye = Camera.Main!.Transform.Position + run.Origin;
        Assert.True(eye.Y > Island.HeightAt(eye.X, eye.Z), $"The camera is under the ground at {eye}.");
    }
}
