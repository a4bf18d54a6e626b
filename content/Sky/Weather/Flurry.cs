namespace QuenliRoads.Content;

/// <summary>Brings the flakes that fall behind round to the front, so that no truck can outrun the snow.</summary>
internal sealed class Flurry(ParticleEmitter flakes, Vector3 box) : Component
{
    // After the weather has moved the emitter to the camera.
    protected override int RunOrder => 1;

    protected override void OnLateUpdate()
    {
        var centre = Transform.Position;
        foreach (ref var flake in flakes.Particles)
            flake.Position -= (Vector3.Round((flake.Position - centre) / box) * box).WithY(0);
    }
}
