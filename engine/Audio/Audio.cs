namespace QuenliRoads.Engine;

/// <summary>What holds for all sound.</summary>
public static class Audio
{
    /// <summary>The master volume, 0..1.</summary>
    public static float Volume
    {
        get => Mixer.Current.Volume;
        set => Mixer.Current.Volume = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    /// <summary>Whether a pause holds every source where it is. The time scale alone has no effect on sound.</summary>
    public static bool Paused => Pauses.HoldSound;

    /// <summary>Without a device, sounds start, run and end just the same, in silence.</summary>
    public static ISoundDevice? Device
    {
        get => Mixer.Current.Device;
        set => Mixer.Current.Device = value;
    }

    /// <summary>Everything that is playing.</summary>
    public static IReadOnlyList<Voice> Voices => Mixer.Current.Voices;

    /// <summary>Plays an interface sound: dry, from nowhere, through pauses and scene loads.</summary>
    public static void PlayOnce(SoundClip clip, float volume = 1) => Mixer.Current.Start(clip, null, volume);
}
