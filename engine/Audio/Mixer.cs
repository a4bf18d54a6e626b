/*
 * Holds the playing voices and brings the sound device into line with them on each update.
 * Starting a voice only adds it to the list; the device first hears of it in Update, which shapes
 * each voice, hands it over, advances its time and drops it at its end. Cutting takes effect at
 * once. Time runs on without a device, so voices still end.
 */
namespace QuenliRoads.Engine;

/// <summary>Keeps the playing voices, moves them on each frame and passes them to the device.</summary>
internal sealed class Mixer
{
    /// <summary>
    /// The preset last sent to the device; null until then, so that even Off is sent the first
    /// time.
    /// </summary>
    private ReverbPreset? _deviceReverb;

    public static Mixer Current => PerRun<Mixer>.Value;

    public List<Voice> Voices { get; } = [];

    public List<ReverbFilter> Filters { get; } = [];

    public ISoundDevice? Device { get; set; }

    public float Volume { get; set; } = 1;

    public Voice Start(SoundClip clip, SoundSource? source, float volume)
    {
        var voice = new Voice(clip, source, volume);
        Voices.Add(voice);
        return voice;
    }

    public void Cut(Voice? voice)
    {
        // Remove fails for a voice that has already ended, so the device is not told to release it
        // twice.
        if (voice is not null && Voices.Remove(voice))
            Device?.Release(voice, cut: true);
    }

    public void CutAll(SoundSource source)
    {
        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            if (Voices[i].Source == source)
                Cut(Voices[i]);
        }
    }

    public void Update(float seconds)
    {
        UpdateReverb();
        var ears = Camera.Main?.Transform;
        var paused = Audio.Paused;
        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            var voice = Voices[i];
            // Set afresh in each update, because Shape multiplies the gain and would otherwise
            // compound it.
            voice.Gain = voice.Volume * Volume;
            voice.IsPaused = paused && voice.Source is not null;
            voice.Source?.Shape(voice, OffsetFrom(ears, voice.Source.Transform.Position));
            if (!Advance(voice, seconds))
            {
                Voices.RemoveAt(i);
                Device?.Release(voice, cut: false);
            }
        }
    }

    private static Vector3 OffsetFrom(Transform? ears, Vector3 position) =>
        ears?.ToLocalDirection(position - ears.Position) ?? position;

    /// <returns>False once the voice has ended.</returns>
    private bool Advance(Voice voice, float seconds)
    {
        if (Device is not null)
        {
            // Made, unlike Samples, does not start the work again once the samples have been let
            // go.
            var made = voice.Clip.Made;
            if (Host.Current.Setup.WaitsForWorkers)
                Task.WaitAny(made);
            if (made.IsFaulted)
            {
                Log.Error($"The sound '{voice.Clip}' could not be made: {made.Exception.GetBaseException()}");
                return false;
            }

            // A clip that is still being made starts a moment late rather than losing its beginning.
            if (!made.IsCompleted)
                return true;
            Device.Play(voice);
        }

        if (!voice.IsPaused)
            voice.Time += seconds * voice.Pitch;
        // Wrapping comes before the end test, so a looping voice never ends: in a 2 second clip,
        // 2.1 becomes 0.1.
        if (voice.Loops)
            voice.Time %= voice.Clip.Seconds;
        return voice.Time < voice.Clip.Seconds;
    }

    private void UpdateReverb()
    {
        var preset = Filters.Count > 0 ? Filters[^1].Preset : ReverbPreset.Off;
        if (Device is null || preset == _deviceReverb)
            return;

        _deviceReverb = preset;
        Device.SetReverb(ReverbSettings.Of(preset));
    }
}
