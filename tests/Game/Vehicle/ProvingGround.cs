namespace QuenliRoads.Game.Tests;

/// <summary>The shipped truck on an endless plane.</summary>
internal sealed class ProvingGround : IDisposable
{
    public ProvingGround(
        float grade = 0, float heading = 0, double frameRate = 50, GroundKind ground = GroundKind.Tarmac,
        params Obstacle[] obstacles)
    {
        Host = new TestHost { FrameTime = 1 / frameRate };
        new Slope(grade, surface: (byte)ground).Lay(obstacles);
        var truck = Truck.Spawn(Vector3.Up * 2 * grade, heading);
        (Car, Body) = (truck.Get<CarController>()!, truck.Get<Body>()!);
        Host.Run(3);
    }

    public TestHost Host { get; }

    public CarController Car { get; }

    public Body Body { get; }

    public float KilometresPerHour => Car.Speed * 3.6f;

    /// <summary>The degrees by which the truck leans in any direction.</summary>
    public float Tilt => Body.Transform.Up.AngleTo(Vector3.Up);

    /// <summary>Holds these keys until the condition is met, and gives the seconds that took.</summary>
    public double Hold(Func<bool> until, params Key[] keys)
    {
        var start = Time.Elapsed;
        Array.ForEach(keys, Host.Input.Press);
        Host.RunUntil(until, seconds: 90);
        Array.ForEach(keys, Host.Input.Release);
        return Time.Elapsed - start;
    }

    public void Hold(double seconds, params Key[] keys)
    {
        var end = Time.Elapsed + seconds;
        Hold(() => Time.Elapsed >= end, keys);
    }

    public void Dispose() => Host.Dispose();
}
