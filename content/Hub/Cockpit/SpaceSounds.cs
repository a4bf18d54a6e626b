/*
 * Synthesises the battle's sounds in code, by mixing layers of noise and tones. Static
 * initialisers build the clips once, and readers then share them; Cabin and Beam are loops, Blast
 * plays through once.
 */
namespace QuenliRoads.Content;

/// <summary>The battle, as it sounds through a fighter's hull.</summary>
public static class SpaceSounds
{
    /// <summary>The drive's hum under a slow minor chord, and guns far off.</summary>
    public static SoundClip Cabin { get; } = Synth.Loop("Cabin", 16, wave => wave
        .Layer(0.7f, drive => drive.BrownNoise().LowPass(160))
        .Layer(0.4f, hum => hum.Harmonics(55, 1, 0.5f, 0.25f, 0.1f).Swell(0.5f, 0.25f))
        .Layer(0.3f, pad => pad.Tone(Synth.Note(-12)).Tone(Synth.Note(-9), 0.6f).Tone(Synth.Note(-5), 0.5f).Swell(0.2f, 0.8f))
        .Layer(0.22f, guns => guns.Scatter(30, 0.35f, 1, Shot).Echo(0.19f, 0.3f)), peak: 0.5f);

    /// <summary>
    /// Both layers fall as they fade: the roar's cutoff drops from 1220 towards 120, halving the
    /// gap every sixth of a second, and the thump slides from 88 towards 38.
    /// </summary>
    public static SoundClip Blast { get; } = Synth.Once("Blast", 1.6f, wave => wave
        .Layer(1, roar => roar.PinkNoise().LowPass(time => 120 + 1100 * float.Exp2(-time * 6)))
        .Layer(0.6f, thump => thump.Tone(time => 38 + 50 * float.Exp2(-time * 9)))
        .Decay(0.25f)
        .Fade(0.005f, 0.4f), peak: 0.6f);

    public static SoundClip Beam { get; } = Synth.Loop("Beam", 4, wave => wave
        .Layer(1, drone => drone.Harmonics(73, 1, 0.7f, 0.5f, 0.4f, 0.2f).Swell(9, 0.4f))
        .Layer(0.4f, sizzle => sizzle.PinkNoise().BandPass(sizzle.Wander(5, 600, 1600), 4)), peak: 0.4f);

    private static void Shot(Wave shot)
    {
        // Drawn once per shot, outside the lambda, so that one shot keeps one sweep: a draw of
        // 1000 starts at 1160 and falls towards 160.
        var pitch = shot.Between(700, 1300);
        shot.Tone(time => 160 + pitch * float.Exp2(-time * 16)).Decay(0.06f).Fade(0.004f, 0.08f);
    }
}
