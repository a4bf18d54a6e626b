using QuenliRoads.Kits;

namespace QuenliRoads.Harness;

/// <summary>Follows a line of points by watching the truck and pressing the player's keys, and by nothing else.</summary>
/// <param name="host">Takes the keys.</param>
/// <param name="car">Is only looked at.</param>
/// <param name="origin">Where the scene's origin lies in the coordinates of the routes.</param>
public sealed class TestDriver(TestHost host, CarController car, Func<Vector3> origin)
{
    private const float Wheelbase = 3.4f;
    private const float CruisingSpeed = 24;
    private const float Cornering = 3;
    private const float Braking = 3;
    private const float ArrivalSpeed = 4;

    /// <summary>Called after every frame.</summary>
    public Action? Watch { get; init; }

    public Vector3 Position => origin() + car.Transform.Position;

    public void Follow(IReadOnlyList<Vector3> route, Func<bool> until, float speedLimit = CruisingSpeed)
    {
        var nearest = 0;
        var deadline = Time.Elapsed + 30 + route.Count;
        while (!until())
        {
            if (Time.Elapsed > deadline || Time.Scale == 0)
                Assert.Fail($"Stuck at {Position}, point {nearest} of {route.Count}.");
            while (nearest + 1 < route.Count && DistanceTo(route[nearest + 1]) < DistanceTo(route[nearest]) + 1)
                nearest++;

            var aim = nearest;
            while (aim + 1 < route.Count && DistanceTo(route[aim]) < 5 + 0.6f * car.Speed)
                aim++;

            SteerFor(route[aim]);
            var wanted = Math.Min(speedLimit, SafeSpeed(route, nearest, aim));
            Hold(Key.W, car.Speed < wanted);
            Hold(Key.S, car.Speed > wanted + 1.5f);
            host.Step();
            Watch?.Invoke();
        }

        Array.ForEach([Key.W, Key.A, Key.S, Key.D], host.Input.Release);
    }

    private float DistanceTo(Vector3 point) => (point - Position).XZ.Length();

    private Vector2 Sighting(Vector3 point) => car.Transform.ToLocalDirection(point - Position).XZ;

    // Keys are on or off, so it taps them to hold the wheels at the angle of the arc through the point.
    private void SteerFor(Vector3 point)
    {
        var seen = Sighting(point);
        var curvature = seen.Y > 0 ? 2 * seen.X / seen.LengthSquared() : MathF.CopySign(1, seen.X);
        var wanted = MathF.Atan(Wheelbase * curvature) * Maths.RadiansToDegrees;
        Hold(Key.D, wanted > Math.Max(car.SteerAngle, 0.1f));
        Hold(Key.A, wanted < Math.Min(car.SteerAngle, -0.1f));
    }

    private float SafeSpeed(IReadOnlyList<Vector3> route, int nearest, int aim)
    {
        var seen = Sighting(route[aim]);
        var speed = seen.Y < Math.Abs(seen.X) ? ArrivalSpeed : SlowingTo(ArrivalSpeed, route[^1]);
        for (var i = Math.Max(nearest, 1); i < Math.Min(nearest + 20, route.Count - 1); i++)
        {
            var (before, after) = (route[i] - route[i - 1], route[i + 1] - route[i]);
            var radius = after.Length() / Math.Max(before.WithY(0).AngleTo(after.WithY(0)) * Maths.DegreesToRadians, 0.001f);
            speed = Math.Min(speed, SlowingTo(MathF.Sqrt(Cornering * radius), route[i]));
        }

        return speed;
    }

    private float SlowingTo(float speed, Vector3 at) => MathF.Sqrt(speed * speed + 2 * Braking * Math.Max(DistanceTo(at) - 6, 0));

    private void Hold(Key key, bool isHeld)
    {
        if (isHeld)
            host.Input.Press(key);
        else
            host.Input.Release(key);
    }
}
