namespace QuenliRoads.Engine;

/// <summary>
/// A mono sound of known length. Its samples are made on a worker the first time a device needs them, so a scene can
/// hold any number of clips without slowing its start.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> _samples;

    /// <param name="synthesise">Fills a silent buffer with values in -1..1. It runs off the main thread.</param>
    public SoundClip(string name, float seconds, Action<float[]> synthesise)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Name = name;
        Seconds = seconds;
        _samples = new(() => Task.Run(() =>
        {
            var samples = new float[SampleCount(seconds)];
            synthesise(samples);
            return samples;
        }));
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>The samples. Asking for them starts the work.</summary>
    public Task<float[]> Samples => _samples.Value;

    public static int SampleCount(float seconds) => Math.Max(1, (int)Math.Round((double)seconds * SampleRate));

    public override string ToString() => Name;
}
