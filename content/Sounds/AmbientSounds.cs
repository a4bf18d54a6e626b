/*
 * Composes the long outdoor tracks from noise and gliding tones. Each property hands Synth.Once a
 * recipe, which lays a bed such as Leaves, Breakers or MountainAir and strews calls over it. The
 * smaller methods each draw one call into a short wave of its own, whose length the caller sets.
 * Random choices come from one sequence seeded by the clip's name, so renaming a clip or adding a
 * draw changes what follows. Levels within a recipe are relative, as the whole is scaled to its
 * peak at the end.
 */
namespace QuenliRoads.Content;

/// <summary>The tracks of the island's audio zones. Their zones fade them in and out, so they need not loop.</summary>
public static class AmbientSounds
{
    private const float TrackSeconds = 36;

    public static SoundClip Songbirds { get; } = Synth.Once("Songbirds", TrackSeconds, wave =>
    {
        wave.Layer(0.35f, Leaves).Layer(1, birds =>
        {
            // The last bird starts before 32 s, sings within 2 s and echoes for 0.76 s more, so it
            // is done before the track ends at 36 s.
            for (var time = 2f; time < TrackSeconds - 4; time += birds.Between(1.5f, 4.5f))
                birds.At(time, 2, birds.Between(0.25f, 1), birds.Between(0, 1) < 0.6f ? Warble : Trill);
            birds.Echo(0.19f, 0.16f);
        });
    }, peak: 0.5f);

    public static SoundClip DeepWoods { get; } = Synth.Once("Deep woods", TrackSeconds, wave =>
    {
        wave.Layer(0.6f, Leaves).Layer(1, calls =>
        {
            // Starts lie 7 to 11 s apart from 4 s on and stay below 31 s, which gives three or
            // four calls.
            for (var time = 4f; time < TrackSeconds - 5; time += calls.Between(7, 11))
                calls.At(time, 2.2f, calls.Between(0.5f, 0.9f), Dove);
            calls.Scatter(2, 0.7f, 0.5f, Woodpecker).Scatter(5, 2, 0.35f, Warble).Echo(0.27f, 0.22f);
        });
    }, peak: 0.4f);

    public static SoundClip Crickets { get; } = Synth.Once("Crickets", TrackSeconds, wave => wave
        .Layer(0.6f, Leaves)
        .Layer(0.5f, near => Cricket(near, 4100, 2.3f))
        .Layer(0.3f, far => Cricket(far, 4550, 2.9f))
        .Layer(0.6f, owl => owl.Scatter(2, 1.4f, 1, Owl).Echo(0.3f, 0.25f)), peak: 0.3f);

    public static SoundClip Surf { get; } = Synth.Once("Surf", TrackSeconds, Breakers, peak: 0.7f);

    public static SoundClip SurfAndGulls { get; } = Synth.Once("Surf and gulls", TrackSeconds, wave =>
        wave.Layer(1, Breakers).Layer(0.16f, gulls => gulls.Scatter(4, 1.8f, 1, Gull).Echo(0.23f, 0.2f)), peak: 0.7f);

    public static SoundClip HighWind { get; } = Synth.Once("High wind", TrackSeconds, MountainAir, peak: 0.55f);

    public static SoundClip HighWindAndHawk { get; } = Synth.Once("High wind and hawk", TrackSeconds, wave =>
        wave.Layer(1, MountainAir).Layer(0.15f, hawk => hawk.Scatter(2, 1.2f, 1, Hawk).Echo(0.48f, 0.3f)), peak: 0.55f);

    private static void Leaves(Wave wave) => wave.PinkNoise().BandPass(wave.Wander(0.2f, 900, 2200), 0.6f).Swell(0.3f, 0.75f);

    // A phrase of gliding whistles round one pitch.
    private static void Warble(Wave wave)
    {
        var pitch = wave.Between(2100, 3200);
        var end = wave.Between(0.8f, 1.7f);
        for (var time = 0f; time < end;)
        {
            // A note begins before 1.7 s at the latest and lasts at most 0.2 s, so the phrase fits
            // the 2 s its callers allow.
            var seconds = wave.Between(0.06f, 0.2f);
            var from = pitch * wave.Between(0.8f, 1.25f);
            var to = from * wave.Between(0.75f, 1.3f);
            wave.At(time, seconds, wave.Between(0.5f, 1), note => Whistle(note, from, to));
            time += seconds + wave.Between(0.02f, 0.09f);
        }
    }

    private static void Trill(Wave wave)
    {
        var pitch = wave.Between(3200, 4200);
        var notes = (int)wave.Between(7, 15);
        for (var i = 0; i < notes; i++)
        {
            var from = pitch * (1 - 0.015f * i);
            // Counting from i + 1 over notes + 1 keeps the outer notes audible: of seven, the
            // first has level 0.38 and the fourth 1. Each note starts 1.5% of the first pitch
            // lower than the one before.
            wave.At(i * 0.075f, 0.05f, MathF.Sin(MathF.PI * (i + 1) / (notes + 1)), note => Whistle(note, from, from * 0.78f));
        }
    }

    /// <summary>
    /// The last note ends at 2 s, inside the 2.2 s given by DeepWoods; anything beyond a part's
    /// length is cut off.
    /// </summary>
    private static void Dove(Wave wave) => wave
        .At(0, 0.3f, 0.6f, note => Whistle(note, 470, 540))
        .At(0.36f, 0.6f, 1, note => Whistle(note, 600, 510))
        .At(1.15f, 0.35f, 0.7f, note => Whistle(note, 510, 480))
        .At(1.65f, 0.35f, 0.55f, note => Whistle(note, 500, 470));

    private static void Owl(Wave wave) => wave
        .At(0, 0.35f, 0.8f, note => Whistle(note, 400, 385))
        .At(0.7f, 0.65f, 1, note => Whistle(note, 410, 365));

    // Each chirp is a few quick strokes of the wing.
    private static void Cricket(Wave wave, float pitch, float chirpsPerSecond) => wave
        .Tone(pitch)
        .Shape(time => MathF.Pow(Math.Max(MathF.Sin(MathF.Tau * chirpsPerSecond * time), 0), 2))
        .Shape(time => 0.5f + 0.5f * MathF.Sin(MathF.Tau * 30 * time))
        .Swell(0.3f, 0.9f);

    private static void Woodpecker(Wave wave)
    {
        // The noise dies within milliseconds and only then meets the narrow filter, which rings on
        // at 850 Hz like wood. Decaying after the filter would choke that ring.
        for (var i = 0; i < 11; i++)
            wave.At(i * 0.055f, 0.04f, 1 - 0.06f * i, knock => knock.WhiteNoise().Decay(0.002f).BandPass(850, 9));
    }

    /// <summary>
    /// The glide and fades scale with the note's length: one of 0.3 s swells for 0.09 s and dies
    /// over its last 0.15 s.
    /// </summary>
    private static void Whistle(Wave note, float from, float to) =>
        note.Tone(time => float.Lerp(from, to, time / note.Seconds)).Fade(note.Seconds * 0.3f, note.Seconds * 0.5f);

    // Each wave gathers, breaks, and draws back hissing over the sand.
    private static void Breakers(Wave wave)
    {
        // The two cut-off formulas below meet here, as 300 + 500 * 2.2 * 2.2 is 2720; change this
        // and the 2720 must change too, or the tone jumps.
        const float Break = 2.2f;
        wave.Layer(0.25f, swell => swell.BrownNoise().LowPass(300).Swell(0.3f, 0.4f));
        // Breakers last 9 s but start 4.5 to 7 s apart, so they overlap. Mix drops what runs past
        // the end of the track.
        for (var time = 0f; time < TrackSeconds - 4; time += wave.Between(4.5f, 7))
        {
            wave.At(time, 9, wave.Between(0.55f, 1), breaker => breaker
                .PinkNoise()
                .LowPass(t => t < Break ? 300 + 500 * t * t : 2720 + 350 * (t - Break))
                .Shape(t => t < Break ? 1 : float.Exp2((Break - t) / 1.6f))
                .Fade(Break, 3));
        }
    }

    private static void Gull(Wave wave)
    {
        var pitch = wave.Between(1050, 1300);
        for (var i = 0; i < 4; i++)
        {
            // The cry rises and then drops: from a pitch of 1200 it starts near 1400 Hz, peaks at
            // 1560 after about 0.1 s and ends near 1140. Saturating first adds overtones, which
            // the low-pass then trims.
            wave.At(i * 0.4f, 0.3f, 1 - 0.18f * i, cry => cry
                .Tone(time => pitch * (1 + 0.3f * MathF.Sin(time * 9 + 0.6f)))
                .Saturate(2)
                .LowPass(3200)
                .Fade(0.04f, 0.16f));
        }
    }

    /// <summary>
    /// The moan is noise through a band so narrow that it nearly whistles, and its swell lets it
    /// sink to a twentieth.
    /// </summary>
    private static void MountainAir(Wave wave) => wave
        .Layer(1, air => air.PinkNoise().LowPass(air.Wander(0.25f, 250, 800)).Swell(0.25f, 0.6f))
        .Layer(0.4f, moan => moan.WhiteNoise().BandPass(moan.Wander(0.3f, 380, 720), 14).Swell(0.2f, 0.95f));

    /// <summary>
    /// Over the 1.2 s it is given, the scream slides from 2700 to about 1920 Hz with a quick
    /// tremble.
    /// </summary>
    private static void Hawk(Wave wave) =>
        wave.Tone(time => 2700 - 650 * time + 35 * MathF.Sin(time * 240)).Fade(0.08f, 0.8f);
}
