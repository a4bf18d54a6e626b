/*
 * Finds clips by reflection, through the static SoundClip properties in the assembly that holds
 * Synth, so a new one is tested without being listed here. It then measures loudness, peak and the
 * jump from the last sample back to the first.
 */
using System.Reflection;

namespace QuenliRoads.Engine.Tests;

public class ShippedSoundTests
{
    [Fact]
    public async Task Every_shipped_sound_is_audible_within_range_and_free_of_a_click_where_it_starts_over()
    {
        var clips = typeof(Synth).Assembly.GetTypes()
            .SelectMany(type => type.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(property => property.PropertyType == typeof(SoundClip))
            .Select(property => (SoundClip)property.GetValue(null)!)
            .ToList();
        await Task.WhenAll(clips.Select(clip => clip.Samples));

        // The check over all clips would pass on an empty list, so the search itself must be shown
        // to find something.
        Assert.NotEmpty(clips);
        await Assert.AllAsync(clips, async clip =>
        {
            var samples = await clip.Samples;
            var largestStep = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.005f, 0.7f);
            Assert.InRange(samples.Max(Math.Abs), 0, 1);
            // Starting over may jump no further than the largest step between neighbouring samples
            // within the clip.
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, largestStep);
        });
    }
}
