/*
 * Builds the water sounds from filtered noise with bubbles strewn over it. Dive and Surface play
 * once, while Depths loops, so its bubbles and echoes wrap round the join. All three draw on
 * Bubble, each with its own range of pitches.
 */
namespace QuenliRoads.Content;

/// <summary>Going under, coming up, and being below.</summary>
public static class WaterSounds
{
    /// <summary>
    /// The rush is muffled quickly, its cut-off dropping from 3750 Hz to 2000 in 0.09 s. Decay acts
    /// on the whole bubble layer, so later bubbles are fainter.
    /// </summary>
    public static SoundClip Dive { get; } = Synth.Once("Dive", 1.6f, wave => wave
        .Layer(1, rush => rush.PinkNoise().LowPass(time => 250 + 3500 * float.Exp2(-time / 0.09f)).Decay(0.25f).Fade(0.02f, 0.5f))
        .At(0.02f, 0.4f, 0.6f, gulp => gulp.Tone(time => 150 - 220 * time).Decay(0.07f))
        .Layer(0.4f, bubbles => bubbles.Scatter(26, 0.12f, 1, bubble => Bubble(bubble, 250, 750)).Decay(0.5f)));

    public static SoundClip Surface { get; } = Synth.Once("Surface", 1.3f, wave => wave
        .Layer(1, rush => rush.PinkNoise().BandPass(time => 500 + 5000 * time, 0.7f).Decay(0.16f).Fade(0.07f, 0.4f))
        .Layer(0.3f, drips => drips.Scatter(14, 0.06f, 1, drip => Bubble(drip, 900, 2200)).Decay(0.6f)), peak: 0.6f);

    public static SoundClip Depths { get; } = Synth.Loop("Depths", 14, wave => wave
        .Layer(1, hum => hum.BrownNoise().LowPass(hum.Wander(0.4f, 140, 320)).Swell(0.4f, 0.45f))
        .Layer(0.22f, bubbles => bubbles.Scatter(34, 0.12f, 1, bubble => Bubble(bubble, 220, 620)).Echo(0.13f, 0.3f)));

    // A bubble rings at one pitch, which climbs as it nears the surface.
    private static void Bubble(Wave wave, float lowest, float highest)
    {
        var pitch = wave.Between(lowest, highest);
        // The pitch ends 1.8 times as high as it began, while five halvings bring the loudness
        // down to about 1/32.
        wave.Tone(time => pitch * (1 + 0.8f * time / wave.Seconds)).Decay(wave.Seconds / 5).Fade(0.004f, 0.02f);
    }
}
