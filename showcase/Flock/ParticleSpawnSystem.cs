namespace QuenliRoads.Showcase;

/// <summary>Fires projectiles that last just long enough to reach where they were aimed.</summary>
public sealed class ParticleSpawnSystem : Component
{
    public required ParticleEmitter PS { get; init; }
    public float speed { get; set; } = 10;

    public void Spawn(Vector3 position, Vector3 direction, Vector3 endPoint)
    {
        var flightTime = Vector3.Distance(position, endPoint) / speed;
        PS.Emit(PS.NewParticle() with
        {
            Position = position,
            Rotation = Quaternion.Facing(direction).ToEuler(),
            Velocity = direction * speed,
            Lifetime = flightTime,
            Remaining = flightTime,
        });
    }
}
