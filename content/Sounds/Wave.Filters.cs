namespace QuenliRoads.Content;

// Steps that take frequencies away. A resonance above the default makes the filter ring at its cut-off.
public sealed partial class Wave
{
    private const float Flat = 0.707f;

    private enum Band
    {
        Low,
        Middle,
        High,
    }

    // A filter on a loop first hears the loop's last half second, so it enters the start as it leaves the end.
    private int RunUp => isLoop ? Math.Min(samples.Length, SoundClip.SampleRate / 2) : 0;

    public Wave LowPass(float hertz, float resonance = Flat) => Filter(Band.Low, _ => hertz, resonance);

    public Wave LowPass(Func<float, float> hertz, float resonance = Flat) => Filter(Band.Low, hertz, resonance);

    public Wave HighPass(float hertz, float resonance = Flat) => Filter(Band.High, _ => hertz, resonance);

    public Wave BandPass(float hertz, float resonance = 1) => Filter(Band.Middle, _ => hertz, resonance);

    public Wave BandPass(Func<float, float> hertz, float resonance = 1) => Filter(Band.Middle, hertz, resonance);

    /// <summary>A gentle low-pass of 6 dB an octave.</summary>
    private Wave Smooth(float hertz)
    {
        var share = 1 - MathF.Exp(-MathF.Tau * hertz * Step);
        var level = 0f;
        for (var i = samples.Length - RunUp; i < samples.Length; i++)
            level += (samples[i] - level) * share;
        foreach (ref var sample in samples.AsSpan())
            sample = level += (sample - level) * share;
        return this;
    }

    // A state-variable filter with trapezoidal integrators, which stays stable however fast its cut-off moves.
    private Wave Filter(Band band, Func<float, float> hertz, float resonance)
    {
        var damping = 1 / resonance;
        float middleState = 0, lowState = 0, slope = 0, scale = 0;
        for (var step = -RunUp; step < samples.Length; step++)
        {
            var i = step < 0 ? samples.Length + step : step;
            if (step % ControlBlock == 0 || step == -RunUp)
            {
                slope = MathF.Tan(MathF.PI * Math.Clamp(hertz(i * Step) * Step, 0.0001f, 0.45f));
                scale = 1 / (1 + slope * (slope + damping));
            }

            var middle = scale * (middleState + slope * (samples[i] - lowState));
            var low = lowState + slope * middle;
            middleState = 2 * middle - middleState;
            lowState = 2 * low - lowState;
            if (step >= 0)
            {
                samples[i] = band switch
                {
                    Band.Low => low,
                    Band.Middle => middle * damping,
                    _ => samples[i] - damping * middle - low,
                };
            }
        }

        return this;
    }
}
