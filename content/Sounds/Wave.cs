namespace QuenliRoads.Content;

/// <summary>
/// A sound in the making. Every step changes it in place and returns it; functions of time take seconds from its start.
/// On a loop each step works round the circle, which is what keeps the join from being heard.
/// </summary>
public sealed partial class Wave(float[] samples, bool isLoop, Random chance)
{
    private const float Step = 1f / SoundClip.SampleRate;

    // Slow controls, such as a gain or a cut-off, are worked out once for so many samples.
    private const int ControlBlock = 32;

    public float Seconds => samples.Length * Step;

    /// <summary>A random number from this sound's own repeatable sequence.</summary>
    public float Between(float low, float high) => chance.Between(low, high);

    /// <summary>Mixes in a voice of the same length, scaled so that its peak is <paramref name="level"/>.</summary>
    public Wave Layer(float level, Action<Wave> recipe)
    {
        var layer = new float[samples.Length];
        var wave = new Wave(layer, isLoop, chance);
        recipe(wave);
        wave.Normalise(level);
        return Mix(layer, 0);
    }

    /// <summary>Mixes in a short sound that begins at <paramref name="start"/> and peaks at <paramref name="level"/>.</summary>
    public Wave At(float start, float seconds, float level, Action<Wave> recipe)
    {
        var part = new float[SoundClip.SampleCount(seconds)];
        var wave = new Wave(part, isLoop: false, chance);
        recipe(wave);
        wave.Fade(0.001f, Math.Min(0.01f, seconds / 4)).Normalise(level);
        return Mix(part, (int)(start * SoundClip.SampleRate));
    }

    /// <summary>Strews short sounds at random times, most of them well below <paramref name="level"/>: drops, crackles.</summary>
    public Wave Scatter(int count, float seconds, float level, Action<Wave> recipe)
    {
        for (var i = 0; i < count; i++)
            At(Between(0, isLoop ? Seconds : Seconds - seconds), seconds, level * MathF.Pow(Between(0.4f, 1), 2), recipe);
        return this;
    }

    /// <summary>Multiplies by a gain that varies with time.</summary>
    public Wave Shape(Func<float, float> gain)
    {
        var from = gain(0);
        for (var start = 0; start < samples.Length; start += ControlBlock)
        {
            var count = Math.Min(ControlBlock, samples.Length - start);
            var to = gain((start + count) * Step);
            for (var i = 0; i < count; i++)
                samples[start + i] *= float.Lerp(from, to, (float)i / count);
            from = to;
        }

        return this;
    }

    /// <summary>Eases in from silence and out to it, over so many seconds each.</summary>
    public Wave Fade(float rise, float fall) => Shape(time => Ease(time, rise) * Ease(Seconds - time, fall));

    /// <summary>Dies away like something struck, halving every <paramref name="halfLife"/> seconds.</summary>
    public Wave Decay(float halfLife) => Shape(time => float.Exp2(-time / halfLife));

    /// <summary>Lets the loudness wander by <paramref name="depth"/> (0..1), changing course about so often a second.</summary>
    public Wave Swell(float perSecond, float depth) => Shape(Wander(perSecond, 1 - depth, 1));

    /// <summary>A smooth random function of time between two values, which ends where it began.</summary>
    public Func<float, float> Wander(float perSecond, float low, float high)
    {
        var knots = new float[Math.Max(2, (int)MathF.Round(perSecond * Seconds))];
        for (var i = 0; i < knots.Length; i++)
            knots[i] = Between(low, high);

        return time =>
        {
            var place = time / Seconds * knots.Length;
            var knot = (int)place;
            return float.Lerp(knots[knot % knots.Length], knots[(knot + 1) % knots.Length], Ease(place - knot, 1));
        };
    }

    /// <summary>Rounds off the peaks, which adds warmth at a drive near 1 and growl above 3.</summary>
    public Wave Saturate(float drive)
    {
        Normalise(drive);
        foreach (ref var sample in samples.AsSpan())
            sample = MathF.Tanh(sample);
        return this;
    }

    /// <summary>Adds a few repeats, each <paramref name="feedback"/> times as loud as the one before.</summary>
    public Wave Echo(float delay, float feedback)
    {
        var dry = (float[])samples.Clone();
        for (var repeat = 1; repeat <= 4; repeat++)
            Mix(dry, (int)(repeat * delay * SoundClip.SampleRate), MathF.Pow(feedback, repeat));
        return this;
    }

    public Wave Normalise(float peak)
    {
        var loudest = 0f;
        foreach (var sample in samples)
            loudest = Math.Max(loudest, Math.Abs(sample));

        var gain = loudest > 0 ? peak / loudest : 0;
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
        return this;
    }

    private static float Ease(float time, float over)
    {
        var share = over > 0 ? Math.Clamp(time / over, 0, 1) : 1;
        return share * share * (3 - 2 * share);
    }

    private Wave Mix(float[] part, int start, float gain = 1)
    {
        var count = isLoop ? part.Length : Math.Min(part.Length, samples.Length - start);
        for (var i = Math.Max(0, -start); i < count; i++)
            samples[(start + i) % samples.Length] += part[i] * gain;
        return this;
    }
}
