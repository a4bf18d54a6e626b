namespace QuenliRoads.Engine;

/// <summary>One playing of one clip, as the listener hears it in this frame.</summary>
public sealed class Voice
{
    internal Voice(SoundClip clip, SoundSource? source, float volume)
    {
        Clip = clip;
        Source = source;
        Volume = volume;
    }

    public SoundClip Clip { get; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; internal set; }

    /// <summary>Loudness after distance and the master volume.</summary>
    public float Gain { get; internal set; }

    public float Pitch { get; internal set; } = 1;

    /// <summary>
    /// Where it comes from, in the listener's space. Its length is the source's spatial share, less within the near distance
    /// so that a sound close by surrounds the listener; zero for a sound all around.
    /// </summary>
    public Vector3 Direction { get; internal set; }

    public bool Loops { get; internal set; }

    public bool IsPaused { get; internal set; }

    public bool Reverberates { get; internal set; }

    /// <summary>None for an interface sound, which belongs to no scene.</summary>
    internal SoundSource? Source { get; }

    internal float Volume { get; }
}
