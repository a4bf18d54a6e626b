/*
 * Checks how long a sound source plays, how loud distance leaves it, and whether a synthesised
 * loop closes smoothly. The source tests share a clip that has a length but throws if its samples
 * are made, so playing time and gain must come without synthesis.
 */
namespace QuenliRoads.Engine.Tests;

public class SoundSourceTests
{
    private static readonly SoundClip _unheard = new("One second", 1, _ => throw new InvalidOperationException("Synthesised."));

    [Theory]
    [InlineData(1f, false, 0.9, true)]
    [InlineData(1f, false, 1.1, false)]
    [InlineData(2f, false, 0.6, false)]
    [InlineData(1f, true, 5.0, true)]
    public void Without_a_device_a_clip_lasts_its_length_in_real_time(float pitch, bool loops, double seconds, bool playing)
    {
        using var host = new TestHost();
        Pauses.Hold(this);
        var source = SceneObject.Create("Source").Add(new SoundSource { Clip = _unheard, Pitch = pitch, Loops = loops });
        source.Play();

        // The same holder's second call replaces its first: sound now stands still for three
        // seconds, then runs again while the game stays paused. Were those seconds counted, the
        // 0.9 case would already have ended; at pitch 2 the clip lasts half a second, so 0.6 is
        // past its end.
        Pauses.Hold(this, sound: true);
        host.Run(3);
        Pauses.Hold(this);
        host.Run(seconds);

        Assert.Equal(playing, source.IsPlaying);
    }

    [Theory]
    [InlineData(SoundFalloff.Linear, 1f, 6f, 0.5f)]
    [InlineData(SoundFalloff.Natural, 1f, 4f, 0.25f)]
    [InlineData(SoundFalloff.Natural, 1f, 12f, 0f)]
    [InlineData(SoundFalloff.Linear, 0f, 12f, 1f)]
    public void Distance_fades_a_placed_sound(SoundFalloff falloff, float spatial, float distance, float gain)
    {
        using var host = new TestHost();
        var source = new SoundSource { Falloff = falloff, Spatial = spatial, FarDistance = 11 };
        SceneObject.Create("Source").At(new(distance, 0, 0)).Add(source).PlayOnce(_unheard);

        host.Step();
        // With a fade that begins at 1, linear falloff at 6 gives (11 - 6) / (11 - 1) = 0.5 and
        // natural falloff at 4 gives 1 / 4. Beyond 11 nothing is left, unless the sound is not
        // spatial.
        Assert.Equal(gain, Assert.Single(Audio.Voices).Gain, 1e-4f);

        source.Object.DestroyNow();
        Assert.Empty(Audio.Voices);
    }

    [Fact]
    public async Task A_synthesised_loop_joins_as_smoothly_as_it_runs()
    {
        // 61.3 cycles a second for 1.3 seconds is 79.69 cycles, so a plain tone would not meet its
        // own start at the join.
        var clip = Synth.Loop("Hum", 1.3f, wave => wave.BrownNoise().LowPass(200).Tone(61.3f).Swell(3, 0.6f).Echo(0.4f, 0.5f));

        var samples = await clip.Samples;

        var largestStep = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
        // The lower bound rules out a silent clip, which would pass the join check trivially.
        Assert.InRange(largestStep, 0.001f, 0.02f);
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, largestStep);
    }
}
