namespace QuenliRoads.World;

/// <summary>
/// Keeps the world-space particles of its object in place when the origin shifts. The object itself is not moved.
/// </summary>
public sealed class FloatingPointFixParticleSystem : FloatingPointFixMember
{
    private ParticleEmitter? _emitter;

    protected override void OnWake() => _emitter = Object.GetOrAdd<ParticleEmitter>();

    protected override void OnEnable()
    {
        if (_emitter.OrNull() is { Space: ParticleSpace.World } emitter)
            FloatingPointFix.Instance?.AddWorldSpaceParticleSystem(emitter);
    }

    protected override void OnDestroy()
    {
        if (FloatingPointFix.IsActive && _emitter is not null)
            FloatingPointFix.Instance?.RemoveWorldSpaceParticleSystem(_emitter);
    }
}
