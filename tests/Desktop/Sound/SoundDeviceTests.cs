/*
 * Checks what a listener would hear by capturing the output of a loopback device and measuring it.
 * The constructor makes that device the current one and adds a looping 4000 Hz tone, which each
 * test then changes through its source, the master volume, a pause or a filter. Listen steps the
 * host, so that such changes reach the device, and gives the loudness of the left and right
 * channels.
 */
namespace QuenliRoads.Desktop.Tests;

public sealed class SoundDeviceTests : IDisposable
{
    private static readonly SoundClip _whistle = Synth.Loop("Whistle", 0.5f, wave => wave.Tone(4000));

    private readonly TestHost _host = new();
    private readonly OpenAlDevice _device = OpenAlDevice.OpenLoopback();
    private readonly SoundSource _source;

    public SoundDeviceTests()
    {
        Audio.Device = _device;
        _source = SceneObject.Create("Whistle").Add(new SoundSource { Clip = _whistle, Loops = true, PlaysOnEnable = true });
    }

    public void Dispose()
    {
        // The host goes first, while the device it plays through still exists.
        _host.Dispose();
        _device.Dispose();
    }

    [Fact]
    public void The_master_volume_and_the_pause_are_heard()
    {
        var full = Listen().Left;
        Assert.InRange(full, 0.2f, 0.8f);

        Audio.Volume = 0.5f;
        // Loudness here is a root mean square, which grows in step with amplitude, so half the
        // volume gives half the figure.
        Assert.Equal(full / 2, Listen().Left, 0.02f);

        Pauses.Hold(this, sound: true);
        Assert.Equal(0, Listen().Left, 1e-4f);

        Pauses.Release(this);
        Assert.Equal(full / 2, Listen().Left, 0.02f);

        Audio.Volume = 0;
        Assert.Equal(0, Listen().Left, 1e-4f);
    }

    [Fact]
    public void A_sound_to_the_right_is_louder_on_the_right()
    {
        _source.Spatial = 1;
        _source.Transform.Position = new(2, 0, 0);

        var (left, right) = Listen();

        Assert.True(right > 2 * left, $"{left} on the left, {right} on the right");
    }

    [Fact]
    public void Water_muffles_a_sound_and_a_hall_lets_it_ring()
    {
        var dry = Listen().Left;
        var filter = _source.Object.Add(new ReverbFilter { Preset = ReverbPreset.Underwater });
        Assert.InRange(Listen().Left, 0, dry / 3);

        filter.Preset = ReverbPreset.Hall;
        // The result is not needed: this gives the hall time to fill while the tone still plays.
        // What is heard after the stop is then the ringing alone.
        Listen();
        _source.Stop();
        Assert.InRange(Listen().Left, 0.001f, dry);
    }

    [Fact]
    public async Task The_device_keeps_its_own_copy_of_a_clip_and_the_clip_lets_go_of_its_samples()
    {
        // Counts the runs of the synthesis, which may happen on another thread, hence the
        // interlocked increment.
        var makings = 0;
        var hum = Synth.Loop("Hum", 0.5f, wave =>
        {
            Interlocked.Increment(ref makings);
            wave.Tone(300);
        });
        var (made, heldByClip) = await Task.Run(() => Weakly(hum));
        _source.Clip = hum;
        _source.Stop();
        _source.Play();

        Assert.InRange(Listen().Left, 0.2f, 0.8f);
        Assert.InRange(Listen().Left, 0.2f, 0.8f);
        Assert.Equal(1, makings);
        Assert.True(hum.Made.IsCompletedSuccessfully);
        GC.Collect();
        Assert.False(heldByClip.IsAlive);

        // Let go, they are made again for whatever asks.
        Assert.Equal(made, await hum.Samples);
        Assert.Equal(2, makings);
    }

    // A copy of the clip's samples, and a reference to them that does not keep them. It runs on a worker, so that no frame
    // of the test's own holds them or their task.
    private static (float[] Copy, WeakReference Samples) Weakly(SoundClip clip)
    {
        var made = clip.Samples.GetAwaiter().GetResult();
        return (made.ToArray(), new WeakReference(made));
    }

    private (float Left, float Right) Listen()
    {
        _host.Step();

        // The mixer eases into new values.
        _device.Capture(0.1f);
        // Samples come interleaved, left then right, so each chunk of two is one moment and its
        // index is the side.
        var frames = _device.Capture(0.1f).Chunk(2).ToList();
        return (Loudness(0), Loudness(1));

        float Loudness(int side) => MathF.Sqrt(frames.Average(frame => frame[side] * frame[side]));
    }
}
