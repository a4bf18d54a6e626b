/*
 * Runs the weather in the "World" scene, once through all 24 hours with scheduled and manual rain
 * and snow, and once around a player who crosses an origin shift and shelters under a roof. The
 * constructor steps the host before it fetches the weather instance that both tests use. The day
 * test is built from two local functions: Pass takes one event from start to clear sky, and
 * LiveUntil runs the host while checking every moment on the way.
 */
namespace QuenliRoads.Environment.Tests;

public sealed class IslandWeatherTests : IDisposable
{
    /// <summary>
    /// Frames of a tenth of a second keep the long runs below to ten steps per simulated second.
    /// </summary>
    private readonly TestHost _host = new("World") { FrameTime = 0.1 };
    private readonly TessarocGlobalWeather _weather;

    public IslandWeatherTests()
    {
        _host.Step(2);
        _weather = TessarocGlobalWeather.Instance!;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_whole_day_passes_with_rain_and_snow_by_the_schedule_and_by_hand()
    {
        var clock = QuenliGlobal.Instance!.SceneProfile.m_quenliTimeOfDay;
        Assert.True(clock is { m_todEnabled: true, m_todDayTimeScale: 1, m_todHour: 8 } && !_weather.OwnsTheSky);
        // Taken before any event, so that each pass can check that the wind returns to exactly
        // this speed.
        var breeze = _weather.WindSpeed;
        var hours = new HashSet<int>();

        // Four times the pace, so that the four events and their fades fill the day.
        clock.m_todDayTimeScale = 4;
        _weather.m_instantStartStop = false;
        // A chance of 1 makes an event certain once its wait is over, and the short durations let
        // the scheduled ones end by themselves.
        foreach (var settings in new[] { _weather.m_rainWeatherSettings, _weather.m_snowWeatherSettings })
            (settings.m_chance, settings.m_durationMinWaitTime, settings.m_durationMaxWaitTime) = (1, 40, 50);

        // The first two passes only shorten a wait and leave start and end to the schedule. The
        // last two start by hand and so must also stop by hand.
        Pass(begin: () => _weather.m_rainWaitTime = 5, () => _weather.RainIntensity);
        Pass(begin: () => _weather.m_snowWaitTime = 5, () => _weather.SnowIntensity);
        Pass(_weather.PlayRain, () => _weather.RainIntensity, _weather.StopRain);
        Pass(_weather.PlaySnow, () => _weather.SnowIntensity, _weather.StopSnow);
        LiveUntil(() => hours.Count == 24);

        void Pass(Action begin, Func<float> intensity, Action? end = null)
        {
            // Both waits are pushed far off before begin runs, so that no other event joins in.
            // The order matters, since begin may set one of them back to 5.
            _weather.m_rainWaitTime = _weather.m_snowWaitTime = 1000;
            begin();
            // The event has to reach full strength before it is stopped, so that the whole fade is
            // covered in both directions.
            LiveUntil(() => intensity() == 1);
            end?.Invoke();
            LiveUntil(() => !_weather.m_weatherSystemActive);

            Assert.True(_weather is { IsRainingFinished: true, IsSnowingFinished: true, RainIntensity: 0, SnowIntensity: 0 });
            Assert.Equal(breeze, _weather.WindSpeed);
            // The clock has moved on during the event, so the values must match the curves for the
            // present time, not those from before the rain or snow.
            Assert.Equal(_weather.TODFogColor!.Evaluate(clock.DayFraction), SkyFixture.Lighting.FogColor);
            Assert.Equal(_weather.TODSunIntensity!.Evaluate(clock.DayFraction), SkyFixture.Lighting.Sun!.Intensity);
            Assert.Equal(Island.SnowLine, Shader.Globals.GetFloat("_Tsq_Global_CoverLayer1FadeStart"));
        }

        // The condition doubles as a check on every poll: each hour is noted, and a NaN or
        // infinite value fails at the moment it appears, not at the end of the event. The hours
        // add up across all passes.
        void LiveUntil(Func<bool> done) => _host.RunUntil(() =>
        {
            hours.Add(clock.m_todHour);
            Assert.True(SkyFixture.Look().All(float.IsFinite) && float.IsFinite(_weather.Season));
            return done();
        }, seconds: 200);
    }

    [Fact]
    public void Rain_stays_round_the_player_across_an_origin_shift_and_stops_under_the_shed()
    {
        var player = Find.First<FloatingPointFix>()!.Transform;
        var camera = QuenliGlobal.Instance!.m_mainCamera!.Transform;
        var (drops, shed) = (_weather.m_rainVFX!, Find.Named("Depot Shed")!.Transform);
        _weather.PlayRain();
        _host.Run(2);

        var origin = TerrainLoaderManager.Instance.GetOrigin();
        // A move of 1100 is enough to trigger an origin shift within the next frame.
        Move(new Vector3(0, 0, 1100));
        _host.Step();
        Assert.NotEqual(origin, TerrainLoaderManager.Instance.GetOrigin());
        _host.Step(3);
        // Over 100 drops within 30 of the camera show that the rain was not left behind at the old
        // coordinates.
        Assert.True(Drops().Count(drop => Vector3.Distance(drop, camera.Position) < 30) > 100);
        Assert.True(_weather.m_rainParticles!.Bounds.Contains(camera.Position));

        Move(shed.Position + Vector3.Up - player.Position);
        _host.Run(3);
        // Drops are measured in the shed's own space, so its position and rotation do not matter.
        // Only those between 0 and 4 above its base count.
        var nearShed = Drops().Select(shed.ToLocalPoint).Where(drop => drop.Y is > 0 and < 4).ToList();
        Assert.False(_weather.m_rainParticles.Enabled);
        // Without this, the next check would also pass if no drops were near the shed at all.
        Assert.NotEmpty(nearShed);
        Assert.DoesNotContain(nearShed, drop => Math.Abs(drop.X) < 4 && Math.Abs(drop.Z) < 4);

        Assert.Equal(ReverbPreset.Room, _weather.AudioReverbFilter!.Preset);
        // The player has not moved, so the reverb goes back to Forest because the rain ended, not
        // because the shelter did.
        _weather.StopRain();
        _host.Step(2);
        Assert.Equal((ReverbPreset.Forest, false), (_weather.AudioReverbFilter.Preset, drops.Collides));

        // Rain that starts while the player is already under the roof must find the shelter again
        // without any movement.
        _weather.PlayRain();
        _host.Step(2);
        Assert.Equal((ReverbPreset.Room, false), (_weather.AudioReverbFilter.Preset, _weather.m_rainParticles.Enabled));

        IEnumerable<Vector3> Drops() => drops.Particles.ToArray().Select(drop => drop.Position);

        // Moves player and camera together, and puts the camera two units above the player each
        // time.
        void Move(Vector3 offset)
        {
            player.Position += offset;
            camera.Position = player.Position + Vector3.Up * 2;
        }
    }
}
