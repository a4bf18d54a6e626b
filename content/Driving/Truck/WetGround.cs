namespace QuenliRoads.Content;

/// <summary>Wets the ground under the truck while it rains or snows, and lets it dry once the weather has passed.</summary>
internal sealed class WetGround(CarController car) : Component
{
    private const float WettingSeconds = 30;
    private const float DryingSeconds = 120;

    protected override void OnUpdate()
    {
        var isFalling = QuenliAPI.IsRaining() || QuenliAPI.IsSnowing();
        var rate = Time.Delta / (isFalling ? WettingSeconds : DryingSeconds);
        car.Wetness = Maths.MoveTowards(car.Wetness, isFalling ? 1 : 0, rate);
    }
}
