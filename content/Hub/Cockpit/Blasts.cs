namespace QuenliRoads.Content;

/// <summary>Gives each new fireball its sparks, and a thud if it is near the listener.</summary>
internal sealed class Blasts(ParticleEmitter fireballs, ParticleEmitter sparks, SoundSource speaker) : Component
{
    private const int SparksEach = 9;
    private const float Earshot = 320;
    private const float ShortestPause = 0.25f;

    private double _quietUntil;

    // Emitters age their particles after all other late updates, so those of this frame are still untouched.
    protected override void OnLateUpdate()
    {
        if (Time.Delta <= 0)
            return;

        foreach (ref readonly var fireball in fireballs.Particles)
        {
            if (fireball.Age > 0)
                continue;

            for (var i = 0; i < SparksEach; i++)
                sparks.Emit(sparks.NewParticle() with { Position = fireball.Position });
            Sound(nearness: 1 - Vector3.Distance(fireball.Position, speaker.Transform.Position) / Earshot);
        }
    }

    private void Sound(float nearness)
    {
        if (nearness <= 0 || Time.Elapsed < _quietUntil)
            return;

        _quietUntil = Time.Elapsed + ShortestPause;
        speaker.PlayOnce(SpaceSounds.Blast, nearness * nearness);
    }
}
