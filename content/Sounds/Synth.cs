namespace QuenliRoads.Content;

/// <summary>
/// Turns a recipe into a clip. Keep clips in static properties: they cost nothing until they are first heard.
/// <code>Synth.Loop("Breeze", 8, wave => wave.PinkNoise().LowPass(600).Swell(0.2f, 0.5f))</code>
/// </summary>
public static class Synth
{
    private const float DefaultPeak = 0.8f;
    private const float EdgeSeconds = 0.002f;

    /// <summary>A sound that plays once. It is scaled to <paramref name="peak"/>, and begins and ends without a click.</summary>
    public static SoundClip Once(string name, float seconds, Action<Wave> recipe, float peak = DefaultPeak) =>
        new(name, seconds, samples =>
        {
            var wave = new Wave(samples, isLoop: false, ChanceFor(name));
            recipe(wave);
            wave.Fade(EdgeSeconds, 4 * EdgeSeconds).Normalise(peak);
        });

    /// <summary>A sound whose end runs into its beginning without a seam, scaled to <paramref name="peak"/>.</summary>
    public static SoundClip Loop(string name, float seconds, Action<Wave> recipe, float peak = DefaultPeak) =>
        new(name, seconds, samples =>
        {
            var wave = new Wave(samples, isLoop: true, ChanceFor(name));
            recipe(wave);
            wave.Normalise(peak);
        });

    /// <summary>The frequency of the note so many semitones from the A at 440 Hz.</summary>
    public static float Note(float semitones) => 440 * MathF.Pow(2, semitones / 12);

    // Seeded by the name, so that a sound is the same in every run.
    private static Random ChanceFor(string name) => new(name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));
}
