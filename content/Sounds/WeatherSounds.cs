/*
 * Builds each weather clip from layers of filtered noise when the class is initialised, and the
 * properties then hand out the same clips. Rain, snow and wind go through Synth.Loop. Thunder goes
 * through Clap, which uses Synth.Once for a sound with an end.
 */
namespace QuenliRoads.Content;

/// <summary>Rain, snow, wind and thunder.</summary>
public static class WeatherSounds
{
    public static SoundClip Rain { get; } = Synth.Loop("Rain", 11, wave => wave
        .Layer(0.8f, hiss => hiss.PinkNoise().HighPass(500).LowPass(7000).Swell(0.4f, 0.2f))
        .Layer(0.3f, roar => roar.BrownNoise().LowPass(300).Swell(0.3f, 0.4f))
        .Layer(0.6f, patter => patter.Scatter(900, 0.025f, 1, Drop)), peak: 0.7f);

    /// <summary>Snow itself is silent; this is the thin, cold air that brings it.</summary>
    public static SoundClip Snow { get; } = Synth.Loop("Snow", 16, wave => wave
        .Layer(1, air => air.PinkNoise().BandPass(air.Wander(0.25f, 350, 800), 1.5f).Swell(0.3f, 0.6f))
        .Layer(0.3f, whistle => whistle.WhiteNoise().BandPass(whistle.Wander(0.3f, 700, 1250), 14).Swell(0.25f, 0.9f)),
        peak: 0.45f);

    public static SoundClip Wind { get; } = Synth.Loop("Wind", 19, wave => wave
        .Layer(1, gusts => gusts.PinkNoise().LowPass(gusts.Wander(0.3f, 220, 700), 1.2f).Swell(0.25f, 0.6f))
        .Layer(0.15f, rustle => rustle.PinkNoise().HighPass(1800).Swell(0.4f, 0.85f)), peak: 0.4f);

    /// <summary>
    /// Ordered from near to far: as the delay grows from 0.15 to 1.3 the crack weakens from 1 to
    /// 0.1, while the rumble keeps its full level. The rumble spans 7.5 after the delay, so the
    /// longest ends at 1.3 + 7.5 = 8.8, inside the 9 that Clap gives the clip. A longer delay has
    /// little room left.
    /// </summary>
    public static IReadOnlyList<SoundClip> Thunder { get; } =
    [
        Clap("Near thunder", delay: 0.15f, crack: 1),
        Clap("Thunder", delay: 0.6f, crack: 0.45f),
        Clap("Far thunder", delay: 1.3f, crack: 0.1f),
    ];

    /// <summary>
    /// Rain scatters this as its patter. The band is drawn between 1400 and 5200 on each call, so
    /// drops differ in pitch.
    /// </summary>
    private static void Drop(Wave wave) => wave.WhiteNoise().BandPass(wave.Between(1400, 5200), 3).Decay(0.003f);

    /// <summary>A crack that arrives some time after the flash, and a rumble that rolls away and loses its highs.</summary>
    private static SoundClip Clap(string name, float delay, float crack) => Synth.Once(name, 9, wave => wave
        .At(delay, 1.4f, crack, tear => tear
            .PinkNoise().LowPass(time => 400 + 5000 * float.Exp2(-6 * time)).Swell(28, 0.8f).Decay(0.2f))
        .At(delay, 7.5f, 1, roll => roll
            .BrownNoise().LowPass(time => 90 + 420 * float.Exp2(-time)).Swell(4, 0.75f).Decay(1.5f).Fade(0.25f, 2.5f))
        .Echo(0.41f, 0.3f).Saturate(1.4f).Fade(0, 1), peak: 0.9f);
}
