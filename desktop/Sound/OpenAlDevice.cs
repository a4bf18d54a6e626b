namespace QuenliRoads.Desktop;

/// <summary>Sound through OpenAL Soft. The library has one current context, so only one device may be open at a time.</summary>
public sealed class OpenAlDevice : ISoundDevice, IDisposable
{
    private const int ChannelCount = 96;

    // Asking whether the output is still there costs little, but nothing is lost by asking only now and then.
    private const long MillisecondsBetweenChecks = 1000;

    private readonly nint _device;
    private readonly nint _context;
    private readonly int _effect;
    private readonly int _effectSlot;
    private readonly int _muffle;
    private readonly Dictionary<SoundClip, int> _buffers = [];
    private readonly Dictionary<Voice, Channel> _playing = [];
    private readonly List<int> _released = [];
    private int _sourceCount;
    private bool _canMove;
    private bool _isSilent;
    private long _nextCheck;

    private OpenAlDevice(nint device, nint context)
    {
        _device = device;
        _context = context;
        OpenAl.MakeContextCurrent(context);

        // The engine has already faded each voice by its distance.
        OpenAl.DistanceModel(0);
        OpenAl.GenEffects(1, out _effect);
        OpenAl.Effect(_effect, OpenAl.EffectType, OpenAl.EffectReverb);
        OpenAl.GenEffectSlots(1, out _effectSlot);
        OpenAl.GenFilters(1, out _muffle);
        OpenAl.Filter(_muffle, OpenAl.FilterType, OpenAl.FilterLowPass);
    }

    /// <summary>
    /// Opens the system's output. Where there is none it warns and gives nothing, and the game plays in silence.
    /// </summary>
    public static OpenAlDevice? Open()
    {
        AlsaMessages.Silence();
        var device = TryOpen(OpenAl.OpenDevice, [0]);
        if (device is null)
            Log.Warning("No sound device was found. The game plays in silence.");
        device?._canMove = true;
        return device;
    }

    /// <summary>Opens a device that mixes only when <see cref="Capture"/> asks it to.</summary>
    public static OpenAlDevice OpenLoopback()
    {
        int[] format =
            [OpenAl.Frequency, SoundClip.SampleRate, OpenAl.FormatChannels, OpenAl.Stereo, OpenAl.FormatType, OpenAl.Float, 0];
        return TryOpen(OpenAl.OpenLoopbackDevice, format) ?? throw new InvalidOperationException("OpenAL offers no loopback.");
    }

    /// <summary>Mixes the next stretch of a loopback device's output: left and right samples in turn.</summary>
    public float[] Capture(float seconds)
    {
        var frames = SoundClip.SampleCount(seconds);
        var samples = new float[frames * 2];
        OpenAl.RenderSamples(_device, samples, frames);
        return samples;
    }

    public void Play(Voice voice)
    {
        FollowOutput();
        if (!_playing.TryGetValue(voice, out var channel))
        {
            if (TakeSource() is not { } taken)
                return;

            channel = new Channel(taken, IsRunning: false);
            OpenAl.Source(taken, OpenAl.Buffer, BufferOf(voice.Clip));
            OpenAl.Source(taken, OpenAl.SendFilter, voice.Reverberates ? _effectSlot : 0, 0, 0);
            OpenAl.Source(taken, OpenAl.DirectFilter, voice.Reverberates ? _muffle : 0);
        }

        var source = channel.Source;
        OpenAl.Source(source, OpenAl.Gain, voice.Gain);
        OpenAl.Source(source, OpenAl.Pitch, voice.Pitch);
        OpenAl.Source(source, OpenAl.Looping, voice.Loops ? 1 : 0);

        // OpenAL's listener looks down -z.
        OpenAl.Source(source, OpenAl.Position, voice.Direction.X, voice.Direction.Y, -voice.Direction.Z);
        if (channel.IsRunning && voice.IsPaused)
            OpenAl.Pause(source);
        else if (!channel.IsRunning && !voice.IsPaused)
            OpenAl.Play(source);
        _playing[voice] = channel with { IsRunning = !voice.IsPaused };
    }

    public void Release(Voice voice, bool cut)
    {
        if (!_playing.Remove(voice, out var channel))
            return;

        // A source that never started would not count as stopped, and so would never be used again.
        if (!channel.IsRunning)
            OpenAl.Play(channel.Source);
        if (cut || !channel.IsRunning)
            OpenAl.Stop(channel.Source);
        _released.Add(channel.Source);
    }

    public void SetReverb(ReverbSettings reverb)
    {
        OpenAl.Effect(_effect, OpenAl.ReverbGain, reverb.Level);
        OpenAl.Effect(_effect, OpenAl.ReverbDecayTime, reverb.DecaySeconds);
        OpenAl.Effect(_effect, OpenAl.ReverbGainHigh, reverb.Brightness);
        OpenAl.Effect(_effect, OpenAl.ReverbDiffusion, reverb.Diffusion);
        OpenAl.Filter(_muffle, OpenAl.LowPassGainHigh, reverb.Clarity);

        // Effects and filters are copied when they are attached, so each has to be attached again.
        OpenAl.EffectSlot(_effectSlot, OpenAl.SlotEffect, reverb.Level > 0 ? _effect : 0);
        foreach (var (voice, channel) in _playing)
            OpenAl.Source(channel.Source, OpenAl.DirectFilter, voice.Reverberates ? _muffle : 0);
    }

    public void Dispose()
    {
        foreach (var source in _released.Concat(_playing.Values.Select(channel => channel.Source)))
            OpenAl.DeleteSources(1, source);
        foreach (var buffer in _buffers.Values)
            OpenAl.DeleteBuffers(1, buffer);
        _released.Clear();
        _playing.Clear();
        OpenAl.DeleteEffectSlots(1, _effectSlot);
        OpenAl.DeleteEffects(1, _effect);
        OpenAl.DeleteFilters(1, _muffle);
        OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(_context);
        OpenAl.CloseDevice(_device);
    }

    // Headphones unplugged or a USB card taken out: the sound moves to the system's default output, sources and all. Where
    // there is none, the game goes on in silence, and the sound comes back to whatever output appears later.
    private void FollowOutput()
    {
        if (!_canMove || Environment.TickCount64 < _nextCheck)
            return;

        _nextCheck = Environment.TickCount64 + MillisecondsBetweenChecks;
        OpenAl.GetDeviceInteger(_device, OpenAl.Connected, 1, out var isConnected);
        if (isConnected != 0)
            return;

        var hasMoved = OpenAl.ReopenDevice(_device);
        if (!hasMoved && !_isSilent)
            Log.Warning("The sound device is gone, and there is no other. The game goes on in silence.");
        else if (hasMoved)
            Log.Info("The sound device is gone, so the sound now plays on the system's default output.");
        _isSilent = !hasMoved;
    }

    private static OpenAlDevice? TryOpen(Func<nint, nint> open, int[] attributes)
    {
        try
        {
            var device = open(0);
            if (device == 0)
                return null;

            var context = OpenAl.CreateContext(device, attributes);
            if (context != 0)
                return new OpenAlDevice(device, context);

            OpenAl.CloseDevice(device);
            return null;
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    private int? TakeSource()
    {
        foreach (var released in _released)
        {
            OpenAl.GetSource(released, OpenAl.SourceState, out var state);
            if (state == OpenAl.Stopped)
            {
                _released.Remove(released);
                return released;
            }
        }

        if (_sourceCount == ChannelCount)
            return null;

        _sourceCount++;
        OpenAl.GenSources(1, out var source);
        OpenAl.Source(source, OpenAl.SourceRelative, 1);

        // Directions shorter than this radius spread round the listener, which blends placed sound into flat sound.
        OpenAl.Source(source, OpenAl.SourceRadius, 0.5f);
        return source;
    }

    private int BufferOf(SoundClip clip)
    {
        if (_buffers.TryGetValue(clip, out var buffer))
            return buffer;

        var data = Array.ConvertAll(clip.Samples.Result, sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        OpenAl.GenBuffers(1, out buffer);
        OpenAl.BufferData(buffer, OpenAl.FormatMono16, data, data.Length * sizeof(short), SoundClip.SampleRate);
        clip.LetGoOfSamples();
        return _buffers[clip] = buffer;
    }

    private readonly record struct Channel(int Source, bool IsRunning);
}
