namespace QuenliRoads.Engine;

/// <summary>How a placed sound fades between <see cref="SoundSource.NearDistance"/> and its far distance.</summary>
public enum SoundFalloff
{
    /// <summary>Halves with each doubling of the distance, as in open air.</summary>
    Natural,
    Linear,
}

/// <summary>Plays one clip at a time, and any number of one-shots on top of it. Disabling it stops them all.</summary>
public sealed class SoundSource : Component
{
    private Voice? _voice;

    /// <summary>Changing the clip stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Mixer.Current.Cut(_voice);
            field = value;
        }
    }

    public float Volume { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Playback speed: 2 is an octave up.</summary>
    public float Pitch { get; set => field = float.IsNaN(value) ? 1 : Math.Clamp(value, 0.05f, 8); } = 1;

    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>0 is heard alike everywhere; 1 comes from the object and fades with distance.</summary>
    public float Spatial { get; set => field = Math.Clamp(value, 0, 1); }

    public SoundFalloff Falloff { get; set; }

    /// <summary>Within this distance the sound is at its full volume.</summary>
    public float NearDistance { get; set; } = 1;

    /// <summary>Beyond this distance it is silent.</summary>
    public float FarDistance { get; set; } = 500;

    /// <summary>Whether <see cref="Clip"/> is playing. One-shots do not count.</summary>
    public bool IsPlaying => _voice is not null && Mixer.Current.Voices.Contains(_voice);

    private bool CanPlay => Enabled && Object.IsActive && !IsBeingDestroyed;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Mixer.Current.Cut(_voice);
        _voice = Clip is not null && CanPlay ? Mixer.Current.Start(Clip, this, 1) : null;
    }

    public void PlayOnce(SoundClip clip, float volume = 1)
    {
        if (CanPlay)
            Mixer.Current.Start(clip, this, volume);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => Mixer.Current.CutAll(this);

    protected override void OnEnable()
    {
        if (PlaysOnEnable && !IsPlaying)
            Play();
    }

    protected override void OnDisable() => Stop();

    /// <summary>
    /// Works out how one of this source's voices sounds from <paramref name="offset"/> in the listener's space.
    /// </summary>
    internal void Shape(Voice voice, Vector3 offset)
    {
        var distance = offset.Length();
        voice.Gain *= Volume * float.Lerp(1, Attenuation(distance), Spatial);
        voice.Pitch = Pitch;
        voice.Loops = Loops && voice == _voice;
        voice.Reverberates = true;

        // Close by, a sound surrounds the listener; otherwise it would jump from ear to ear in passing.
        voice.Direction = offset * (Spatial / Math.Max(distance, Math.Max(NearDistance, 0.01f)));
    }

    private float Attenuation(float distance)
    {
        if (distance >= FarDistance)
            return 0;
        if (distance <= NearDistance)
            return 1;

        var linear = (FarDistance - distance) / (FarDistance - NearDistance);
        return Falloff == SoundFalloff.Linear ? linear : Math.Min(NearDistance / distance, linear);
    }
}
