namespace QuenliRoads.Engine;

/// <summary>
/// A mono sound of known length. Its samples are made on a worker the first time a device needs them, so a scene can
/// hold any number of clips without slowing its start. A device that keeps a copy of its own lets them go, for the
/// longest clips take megabytes; asked for again, they are made again.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private readonly Func<float[]> _make;
    private readonly Lock _gate = new();
    private Task<float[]>? _samples;
    private Task? _firstMaking;

    /// <param name="synthesise">Fills a silent buffer with values in -1..1. It runs off the main thread.</param>
    public SoundClip(string name, float seconds, Action<float[]> synthesise)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Name = name;
        Seconds = seconds;
        _make = () =>
        {
            var samples = new float[SampleCount(seconds)];
            synthesise(samples);
            return samples;
        };
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>The samples. Asking for them starts the work.</summary>
    public Task<float[]> Samples
    {
        get
        {
            lock (_gate)
                return StartMaking();
        }
    }

    /// <summary>
    /// The first making of the samples, which starts it: once it has ended, a device can play the clip, or it failed.
    /// Unlike <see cref="Samples"/>, it stays done when they are let go.
    /// </summary>
    public Task Made
    {
        get
        {
            lock (_gate)
                return _firstMaking ?? StartMaking();
        }
    }

    public static int SampleCount(float seconds) => Math.Max(1, (int)Math.Round((double)seconds * SampleRate));

    /// <summary>Lets go of samples that have been made, once a device holds a copy of its own.</summary>
    public void LetGoOfSamples()
    {
        lock (_gate)
        {
            if (_samples is not { IsCompletedSuccessfully: true })
                return;

            // The first making's task holds the samples too.
            _samples = null;
            _firstMaking = Task.CompletedTask;
        }
    }

    public override string ToString() => Name;

    private Task<float[]> StartMaking()
    {
        _samples ??= Task.Run(_make);
        _firstMaking ??= _samples;
        return _samples;
    }
}
