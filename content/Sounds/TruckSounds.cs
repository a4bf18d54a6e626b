/*
 * Makes the truck's steady sounds as loops and its events as single clips. The two engine loops
 * share CycleHertz and Pulses, so that their tones and their noise beat together at the same revs.
 * Loaded and Delivered are both built on Chime, which strikes a row of bells and returns the wave
 * for further steps.
 */
namespace QuenliRoads.Content;

/// <summary>The truck, and the chimes of its work.</summary>
public static class TruckSounds
{
    /// <summary>The revs at which the engine loops have their own pitch.</summary>
    public const float Rpm = 1800;

    // The pattern of a four-stroke engine repeats every second turn; a four fires four times in it.
    private const float CycleHertz = Rpm / 120;

    /// <summary>
    /// Gains stand at multiples of 15 Hz, so the strongest, the fourth, is the firing rate of 60
    /// Hz. A loop of 4 s holds 60 whole cycles.
    /// </summary>
    public static SoundClip Coasting { get; } = Synth.Loop("Engine coasting", 4, wave => wave
        .Layer(1, firing => firing.Harmonics(CycleHertz, 0, 0.25f, 0.1f, 1, 0.12f, 0.3f, 0.08f, 0.55f, 0, 0.14f, 0, 0.25f))
        .Layer(0.2f, valves => valves.PinkNoise().BandPass(700).Shape(Pulses))
        .Swell(3, 0.12f), peak: 0.3f);

    /// <summary>
    /// More and stronger overtones than when coasting, then saturation for growl; the low-pass
    /// follows it to soften the harmonics it creates.
    /// </summary>
    public static SoundClip Pulling { get; } = Synth.Loop("Engine pulling", 4, wave => wave
        .Layer(1, firing => firing
            .Harmonics(CycleHertz, 0, 0.4f, 0.2f, 1, 0.25f, 0.5f, 0.18f, 0.8f, 0.12f, 0.35f, 0.1f, 0.5f, 0, 0.2f, 0, 0.3f)
            .Normalise(1).Saturate(2.2f).LowPass(1100))
        .Layer(0.35f, exhaust => exhaust.PinkNoise().BandPass(420, 0.8f).Shape(Pulses))
        .Swell(4, 0.1f), peak: 0.48f);

    public static SoundClip Rolling { get; } = Synth.Loop("Tyres rolling", 5, wave => wave
        .Layer(1, road => road.BrownNoise().LowPass(380))
        .Layer(0.3f, air => air.PinkNoise().BandPass(900, 0.6f).Swell(0.8f, 0.3f)), peak: 0.35f);

    public static SoundClip Sliding { get; } = Synth.Loop("Tyres sliding", 3, wave => wave
        .Layer(1, scrub => scrub.PinkNoise().BandPass(scrub.Wander(5, 650, 900), 5))
        .Layer(0.5f, grit => grit.PinkNoise().LowPass(500)), peak: 0.35f);

    /// <summary>
    /// Harmonics adds to what is there, so the two calls sound as a chord. Both pitches make whole
    /// cycles in the 1 s loop.
    /// </summary>
    public static SoundClip Horn { get; } = Synth.Loop("Horn", 1, wave => wave
        .Harmonics(330, 1, 0.6f, 0.5f, 0.3f).Harmonics(415, 1, 0.6f, 0.5f, 0.3f).LowPass(2200), peak: 0.4f);

    /// <summary>Running into something solid: a thud of the chassis, the crunch of the bodywork and the load rattling.</summary>
    public static SoundClip Knock { get; } = Synth.Once("Knock", 1, wave => wave
        .At(0, 0.6f, 1, thud => thud.Tone(time => 85 - 70 * time).Saturate(1.6f).Decay(0.08f))
        .At(0, 0.4f, 0.75f, crunch => crunch.PinkNoise().BandPass(crunch.Wander(30, 300, 900), 0.8f).Decay(0.045f))
        .At(0.01f, 0.25f, 0.35f, panel => panel.Harmonics(212, 1, 0.6f, 0, 0.4f, 0.2f).Decay(0.05f))
        .Scatter(7, 0.12f, 0.3f, rattle => rattle.PinkNoise().HighPass(1800).Decay(0.02f)), peak: 0.75f);

    /// <summary>
    /// The thud peaks at 1.2 against 1 for each bell, and falls from 110 to 62 Hz.
    /// </summary>
    public static SoundClip Loaded { get; } = Synth.Once("Cargo loaded", 1.2f, wave => Chime(wave, 3, 10)
        .At(0, 0.3f, 1.2f, thud => thud.Tone(time => 110 - 160 * time).Decay(0.05f)), peak: 0.5f);

    public static SoundClip Delivered { get; } = Synth.Once("Delivered", 1.8f, wave => Chime(wave, 3, 7, 10, 15), peak: 0.5f);

    /// <summary>
    /// The fourth power turns both halves of the sine into humps, so 30 Hz gives 60 pulses a
    /// second, one for each firing. Shape does not fit this to the loop, so revs and loop length
    /// must together give whole pulses, or the seam will be heard.
    /// </summary>
    private static float Pulses(float time) => MathF.Pow(MathF.Sin(MathF.Tau * 2 * CycleHertz * time), 4);

    private static Wave Chime(Wave wave, params float[] semitones)
    {
        foreach (var (index, note) in semitones.Index())
        {
            var pitch = Synth.Note(note);
            // Bells start 0.11 s apart and ring for 1 s, so the four of Delivered end at 1.33 s,
            // within its 1.8 s.
            wave.At(index * 0.11f, 1, 1, bell => bell.Harmonics(pitch, 1, 0.3f, 0.08f).Decay(0.15f).Fade(0.004f, 0.2f));
        }

        return wave;
    }
}
