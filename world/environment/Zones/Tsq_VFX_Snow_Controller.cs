/*
 * Writes SnowWindDir to the emitter's drift in every update, so a changed wind takes effect
 * without any further call.
 */
namespace QuenliRoads.World;

/// <summary>Carries snowflakes along on a steady wind.</summary>
public sealed class Tsq_VFX_Snow_Controller : Component
{
    public Vector3 SnowWindDir;

    public ParticleEmitter? Tsq_Snow_Particles { get => field.OrNull(); set; }

    public Vector3? VelocityOverLifetime => Tsq_Snow_Particles?.Drift;

    protected override void OnUpdate()
    {
        Tsq_Snow_Particles ??= Get<ParticleEmitter>();
        Tsq_Snow_Particles?.Drift = SnowWindDir;
        // World space keeps the wind's direction when the emitter turns.
        Tsq_Snow_Particles?.DriftSpace = ParticleSpace.World;
    }
}
