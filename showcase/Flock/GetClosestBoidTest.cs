namespace QuenliRoads.Showcase;

/// <summary>A diagnostic: keeps the boid that is closest to its object.</summary>
public sealed class GetClosestBoidTest : Component
{
    public Boids.Boid boid { get; private set; }

    protected override void OnUpdate()
    {
        if (Boids.Instance is { } flock)
            boid = flock.GetClosestBoid(Transform.Position);
    }
}
