/*
 * Synthesizes the hub's sounds from noise and tones. The three ambient clips are loops of 20
 * seconds built alike: a bed of filtered noise, a quiet middle layer, and notes scattered over
 * both by Pluck from one of the scales. The scales must stay above the clips, since static fields
 * are set in textual order and would still be null for a clip that reads them earlier.
 */
namespace QuenliRoads.Content;

/// <summary>The sounds of the terminal, the garden and the oasis.</summary>
public static class HubSounds
{
    /// <summary>
    /// Steps for Synth.Note. The last three, 3, 5 and 7, repeat the first three twelve steps
    /// higher.
    /// </summary>
    private static readonly float[] Pentatonic = [-9, -7, -5, -2, 0, 3, 5, 7];
    private static readonly float[] DesertScale = [-19, -18, -15, -14, -12, -11, -9, -7];

    /// <summary>A rising shimmer for as long as a dissolve takes.</summary>
    public static SoundClip Departure { get; } = Synth.Once("Departure", 2.4f, wave => wave
        .Layer(0.5f, air => air.PinkNoise().BandPass(time => 400 + 900 * time, 3))
        .Layer(1, chord => chord.Tone(time => 262 + 60 * time).Tone(time => 392 + 90 * time, 0.6f))
        .Fade(1.4f, 0.8f), peak: 0.4f);

    public static SoundClip Hall { get; } = Synth.Loop("Hall", 20, wave => wave
        .Layer(0.25f, air => air.BrownNoise().LowPass(220))
        .Layer(0.5f, pad => pad.Tone(Synth.Note(-21)).Tone(Synth.Note(-14), 0.7f).Tone(Synth.Note(-5), 0.35f).Swell(0.2f, 0.6f))
        .Layer(0.6f, bells => bells.Scatter(7, 3, 1, note => Pluck(note, Pentatonic, 0.5f)).Echo(0.42f, 0.4f)), peak: 0.4f);

    public static SoundClip Dusk { get; } = Synth.Loop("Dusk", 20, wave => wave
        .Layer(0.3f, water => water.PinkNoise().BandPass(water.Wander(6, 700, 1500), 3).Swell(3, 0.5f))
        .Layer(0.14f, crickets => crickets.Scatter(44, 0.3f, 1, Cricket))
        .Layer(1, strings => strings.Scatter(11, 2.5f, 1, note => Pluck(note, Pentatonic, 0.28f)).Echo(0.31f, 0.3f)), peak: 0.5f);

    public static SoundClip Desert { get; } = Synth.Loop("Desert", 20, wave => wave
        .Layer(0.8f, wind => wind.PinkNoise().LowPass(wind.Wander(0.25f, 250, 900)).Swell(0.3f, 0.7f))
        .Layer(0.25f, drone => drone.Harmonics(Synth.Note(-31), 1, 0.5f, 0.3f).Swell(0.15f, 0.5f))
        .Layer(0.7f, lute => lute.Scatter(9, 2, 1, note => Pluck(note, DesertScale, 0.22f)).Echo(0.37f, 0.3f)), peak: 0.5f);

    /// <summary>
    /// The cast cuts the random number down to an index. Stopping 0.01 short of the length keeps it
    /// within 0 to 7 for eight notes.
    /// </summary>
    private static void Pluck(Wave note, float[] scale, float halfLife) =>
        note.Harmonics(Synth.Note(scale[(int)note.Between(0, scale.Length - 0.01f)]), 1, 0.4f, 0.15f, 0.08f).Decay(halfLife);

    /// <summary>
    /// Cutting off the sine's negative half leaves silence between pulses, about 27 of them a
    /// second (170 / 2π).
    /// </summary>
    private static void Cricket(Wave chirp) =>
        chirp.Tone(chirp.Between(4100, 4500)).Shape(time => Math.Max(MathF.Sin(time * 170), 0)).Fade(0.05f, 0.1f);
}
