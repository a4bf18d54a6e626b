namespace QuenliRoads.World;

/// <summary>Plays or stops particles that a scene may have left out.</summary>
internal static class ParticleSwitch
{
    public static void SetPlaying(this ParticleEmitter? particles, bool playing)
    {
        if (playing)
            particles?.Play();
        else
            particles?.Stop();
    }
}
