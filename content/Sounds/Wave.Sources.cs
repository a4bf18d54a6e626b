namespace QuenliRoads.Content;

// Steps that add sound to what is there.
public sealed partial class Wave
{
    /// <summary>Hiss: every frequency alike.</summary>
    public Wave WhiteNoise(float gain = 1)
    {
        foreach (ref var sample in samples.AsSpan())
            sample += gain * Between(-1, 1);
        return this;
    }

    /// <summary>The softer noise of rain, leaves and surf.</summary>
    public Wave PinkNoise(float gain = 1) => Layer(gain, wave =>
    {
        // Bands a decade apart, each weaker than the last, come close to 3 dB an octave.
        wave.Layer(1, band => band.WhiteNoise().Smooth(60))
            .Layer(0.9f, band => band.WhiteNoise().Smooth(600))
            .Layer(0.6f, band => band.WhiteNoise().Smooth(6000))
            .HighPass(25);
    });

    /// <summary>Rumble.</summary>
    public Wave BrownNoise(float gain = 1) => Layer(gain, wave => wave.WhiteNoise().Smooth(40).HighPass(20));

    /// <summary>A sine. On a loop the frequency is nudged to a whole number of cycles.</summary>
    public Wave Tone(float hertz, float gain = 1) => Tone(_ => hertz, gain);

    /// <summary>A sine that glides.</summary>
    public Wave Tone(Func<float, float> hertz, float gain = 1) => Oscillate(hertz, phase => gain * MathF.Sin(MathF.Tau * phase));

    /// <summary>A fundamental and its overtones, at the given strengths in order.</summary>
    public Wave Harmonics(float hertz, params float[] gains) => Oscillate(_ => hertz, phase =>
    {
        var sum = 0f;
        for (var i = 0; i < gains.Length; i++)
            sum += gains[i] * MathF.Sin(MathF.Tau * phase * (i + 1));
        return sum;
    });

    /// <summary>Repeats any <paramref name="cycle"/>, given as a function of its phase in 0..1.</summary>
    public Wave Oscillate(Func<float, float> hertz, Func<float, float> cycle)
    {
        var stretch = isLoop ? WholeCycles(hertz) : 1;
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += cycle((float)phase);
            phase += hertz(i * Step) * stretch / SoundClip.SampleRate;
            phase -= Math.Floor(phase);
        }

        return this;
    }

    private double WholeCycles(Func<float, float> hertz)
    {
        var cycles = 0.0;
        for (var i = 0; i < samples.Length; i++)
            cycles += (double)hertz(i * Step) / SoundClip.SampleRate;
        return cycles > 0 ? Math.Max(1, Math.Round(cycles)) / cycles : 1;
    }
}
