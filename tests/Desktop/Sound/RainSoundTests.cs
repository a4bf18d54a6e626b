/*
 * Plays the game's rain into a loopback device and measures its loudness from captured samples,
 * first before the rain, then at three growing times, and last with the volume at zero.
 */
using QuenliRoads.World;

namespace QuenliRoads.Desktop.Tests;

public sealed class RainSoundTests
{
    [Fact]
    public void The_rain_is_heard_to_fade_in_and_is_silent_at_volume_zero()
    {
        using var device = OpenAlDevice.OpenLoopback();
        using var host = new TestHost { FrameTime = 0.1 };
        Audio.Device = device;
        using (SceneObject.WakeTogether())
        {
            Sky.Add(Scenes.Active, SceneObject.Create("Camera").Add<FloatingPointFix>().Object.Add<Camera>());
            Find.First<WindManager>()!.DestroyNow();
        }

        var weather = TessarocGlobalWeather.Instance!;
        weather.m_instantStartStop = weather.m_enableThunder = false;
        Assert.Equal(0, LoudnessAfter(1), 1e-4f);

        weather.PlayRain();
        // The calls run from left to right and each moves the host on, so the levels are taken
        // about 4, 14 and 34 seconds after the rain begins.
        var (early, later, full) = (LoudnessAfter(4), LoudnessAfter(10), LoudnessAfter(20));
        Assert.True(early > 0.001f && later > 2 * early && full > 1.5f * later, $"{early}, {later}, {full}");

        Audio.Volume = 0;
        Assert.Equal(0, LoudnessAfter(0.1), 1e-4f);

        float LoudnessAfter(double seconds)
        {
            host.Run(seconds);

            // The mixer eases into a new volume, and the reverb rings on.
            device.Capture(2);
            // The root mean square, which is 0 for silence.
            return MathF.Sqrt(device.Capture(0.5f).Average(sample => sample * sample));
        }
    }
}
