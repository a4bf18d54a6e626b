namespace QuenliRoads.Game.Tests;

public sealed class RoadNetworkTests(ITestOutputHelper output)
{
    // Quicker than the truck can go, so that it is flat out wherever the bends allow.
    private const float FlatOut = 40;

    [Fact]
    public void Flat_out_along_every_road_the_truck_never_rolls_over()
    {
        using var run = new IslandRun(frameTime: 0.05);
        var (lean, fastest, driven) = (0f, 0f, 0f);
        var driver = new TestDriver(run.Host, run.Car, () => run.Origin) { Watch = Watch };

        foreach (var road in Island.Roads)
        {
            var points = road.Points.ToArray();
            run.Park(points[2], points[3] - points[2]);
            driver.Follow(points[2..], () => Vector3.Distance(run.Position, points[^3]) < 12, speedLimit: FlatOut);
        }

        output.WriteLine($"Leant {lean:0.0} degrees at most over {driven / 1000:0.0} km, at up to {fastest * 3.6f:0} km/h");
        Assert.True(lean < 25, $"It leant {lean} degrees.");

        void Watch()
        {
            // Roads are level from side to side, so any roll is the truck's own.
            lean = Math.Max(lean, MathF.Abs(MathF.Asin(run.Car.Transform.Right.Y)) * Maths.RadiansToDegrees);
            fastest = Math.Max(fastest, run.Car.Speed);
            driven += run.Car.Speed * Time.Delta;
        }
    }
}
