/*
 * Tests how the weather moves between clear sky, rain and snow, both gradually and at once. Most
 * tests take a SkyFixture from Fading, record the look of the clear sky, start or stop an event,
 * and run the host until the finished flags or m_weatherSystemActive report the end. The recorded
 * look is then compared with the current one, because a fade has to give back exactly the values
 * it borrowed. The rest cover sudden switches, zero durations, missing objects, allocation and
 * error logging.
 */
namespace QuenliRoads.Environment.Tests;

public sealed class TransitionTests
{
    [Theory]
    [InlineData(true, PipelineKind.Mainline)]
    [InlineData(false, PipelineKind.Mainline)]
    [InlineData(true, PipelineKind.BuiltIn)]
    public void An_event_fades_in_and_out_and_leaves_the_day_as_it_was(bool isRain, PipelineKind pipeline)
    {
        using var sky = Fading(pipeline);
        var weather = sky.Weather;
        var bloom = weather.GetPostProcessingProfile()!.Get<Bloom>()!.Intensity;
        // Taken before the event starts; the comparisons at the end use no tolerance, so a fade
        // that stops just short of its starting values fails.
        var (clear, clearBloom) = (SkyFixture.Look(), bloom.Value);
        var settings = isRain ? weather.m_rainWeatherSettings : weather.m_snowWeatherSettings;

        (isRain ? weather.PlayRain : (Action)weather.PlaySnow)();
        // Both flags must be set, which the event that was not played has to allow for, otherwise
        // this would wait for it in vain.
        sky.Host.RunUntil(() => weather.IsRainingFinished && weather.IsSnowingFinished);
        // The fixture's clock gives 0.5 as the point on the day's gradients, so the weather's
        // colour there is the goal of the fade.
        Assert.Equal(settings.m_fogColor!.Evaluate(0.5f), SkyFixture.Lighting.FogColor);
        // Only the built-in pipeline raises the bloom, to 3; under the mainline one it stays as it
        // was.
        Assert.Equal(pipeline == PipelineKind.BuiltIn ? 3 : clearBloom, bloom.Value, 0.01f);
        Assert.Equal((isRain, !isRain), (weather.m_rainVFX!.IsPlaying, weather.m_snowParticles!.IsPlaying));

        (isRain ? weather.StopRain : (Action)weather.StopSnow)();
        sky.Host.Run(1);
        // One second into the fade out the sun is still near the weather's value, which shows that
        // the fade sets off from there and does not jump to the clear day.
        Assert.Equal(settings.m_sunIntensity!.Evaluate(0.5f), SkyFixture.Lighting.Sun!.Intensity, 0.05f);

        sky.Host.RunUntil(() => !weather.m_weatherSystemActive);
        Assert.Equal(clear, SkyFixture.Look());
        Assert.Equal(clearBloom, bloom.Value);
        AssertNothingFalls(weather);
    }

    [Fact]
    public void A_control_can_keep_the_weather_out_of_the_post_effects()
    {
        using var sky = new SkyFixture(PipelineKind.BuiltIn);
        Find.First<TsqSkyPostProcessingManager>()!.DisableWeatherPostFX();

        sky.Weather.PlaySnow();
        sky.Host.Step();

        // The snow began with the weather barred from post effects, so the filter stays white and
        // the exposure key 1.25.
        Assert.Equal(Color.White, sky.Weather.m_processProfile!.Get<ColorGrading>()!.Filter.Value);
        Assert.Equal(1.25f, sky.Weather.m_processProfile.Get<Exposure>()!.Key.Value);
    }

    /// <summary>
    /// With the six modify flags on the fade takes 25 seconds, with them off 200, so these switches
    /// change the speed of a fade as well as its look.
    /// </summary>
    [Theory]
    [InlineData(true, 25)]
    [InlineData(false, 200)]
    public void The_more_values_blend_the_sooner_the_fade_is_over(bool blendsTheSky, float seconds)
    {
        using var sky = Fading();
        var weather = sky.Weather;
        weather.m_modifyFog = weather.m_modifyClouds = weather.m_modifySkybox = blendsTheSky;
        weather.m_modifyWind = weather.m_modifySun = weather.m_modifyAmbient = blendsTheSky;
        var began = Time.Elapsed;

        weather.PlayRain();
        sky.Host.RunUntil(() => weather.IsRainingFinished, 300);

        // The tolerance is three of the 0.1 second frames.
        Assert.Equal(seconds, Time.Elapsed - began, 0.3);
    }

    [Fact]
    public void Changing_ones_mind_in_mid_fade_never_jumps_and_always_ends()
    {
        using var sky = Fading();
        var weather = sky.Weather;
        var clear = SkyFixture.Look();
        // The order includes a repeated call, each event cutting into the other, and a stop
        // straight after a start.
        Action[] whims =
        [
            weather.PlayRain, weather.PlayRain, weather.PlaySnow, weather.StopSnow, weather.PlayRain, weather.StopRain,
            weather.PlaySnow, weather.StopSnow,
        ];

        foreach (var whim in whims)
        {
            var before = Levels();
            whim();
            sky.Host.Step();
            // A single frame of 0.1 seconds may move rain, snow and fog red together by less than
            // 0.02; a restart from zero or from full would break that.
            Assert.True(Vector3.Distance(before, Levels()) < 0.02f, $"{whim.Method.Name}: from {before} to {Levels()}");
            // Twelve seconds is short of the 25 a fade takes with all six flags on, so the next
            // whim can catch this one under way.
            sky.Host.Run(12);
        }

        sky.Host.RunUntil(() => !weather.m_weatherSystemActive);
        Assert.Equal(clear, SkyFixture.Look());
        AssertNothingFalls(weather);

        Vector3 Levels() => new(weather.RainIntensity, weather.SnowIntensity, SkyFixture.Lighting.FogColor.R);
    }

    [Fact]
    public void Snow_after_rain_ends_the_rain_and_follows_the_clock()
    {
        using var sky = new SkyFixture();
        sky.Weather.PlayRain();
        sky.Host.Step();
        sky.Weather.PlaySnow();
        sky.Host.Step();
        // One frame is enough here because this fixture is not set to fade, and the rain must be
        // wholly gone, not mixed with the snow.
        Assert.True(
            sky.Weather is { IsRainingFinished: true, RainIntensity: 0, SnowIntensity: 1, m_rainParticles.Enabled: false });

        // Midnight moves the sample point to 0, so the snow's fog follows the clock while the
        // event lasts.
        sky.Clock.Set(0, 0);
        sky.Host.Step();
        Assert.Equal(sky.Weather.m_snowWeatherSettings.m_fogColor!.Evaluate(0), SkyFixture.Lighting.FogColor);
        Assert.Equal(0.5f, sky.Hub.m_moonLight!.Intensity);
    }

    [Fact]
    public void Silent_snow_still_takes_its_time()
    {
        using var sky = Fading();
        // The end of the fade must hang on its progress and not on a sound reaching some volume,
        // since at zero volume there is nothing to reach.
        sky.Weather.GlobalVolume = 0;

        sky.Weather.PlaySnow();
        sky.Host.RunUntil(() => sky.Weather.IsSnowingFinished);

        Assert.Equal(1, sky.Weather.SnowIntensity);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Switching_the_weather_or_the_rain_off_clears_the_sky_at_once(bool allOfIt)
    {
        using var sky = Fading();
        var clear = SkyFixture.Look();
        sky.Weather.PlayRain();
        // Ten seconds leave the rain half faded in, so switching off has partly blended values to
        // undo.
        sky.Host.Run(10);

        if (allOfIt)
            sky.Weather.SetWeatherStatus(false);
        else
            sky.Weather.EnableRain = false;
        sky.Host.Step();
        // While the weather or the rain is off, a request to rain must be refused and not kept for
        // later.
        sky.Weather.PlayRain();
        Assert.False(sky.Weather.IsRaining);

        // Turning the system on again must not bring back the rain that was cut short.
        sky.Weather.SetWeatherStatus(true);
        Assert.Equal(clear, SkyFixture.Look());
        AssertNothingFalls(sky.Weather);
    }

    [Fact]
    public void No_time_and_no_duration_make_no_NaN()
    {
        using var sky = Fading();
        sky.Weather.m_weatherFadeDuration = sky.Weather.m_seasonTransitionDuration = 0;
        // The pause makes the time step zero as well, so progress worked out as step over duration
        // would be 0 / 0, which is NaN.
        Pauses.Hold(this);

        sky.Weather.PlayRain();
        sky.Host.Step(3);

        Assert.True(sky.Weather.IsRainingFinished);
        // Looks at each value on its own, because one NaN in the fog or the season would spread
        // through later blends.
        Assert.All(
            [.. SkyFixture.Look(), sky.Weather.Season, sky.Weather.TransationTime], value => Assert.True(float.IsFinite(value)));
    }

    [Fact]
    public void A_frame_of_fading_rain_allocates_nothing()
    {
        using var sky = Fading();
        // Thunder is left out so that the measured frames hold the fade of the rain and nothing
        // else.
        sky.Weather.m_enableThunder = false;
        sky.Weather.PlayRain();
        // Eighteen seconds let one-time work, such as first calls and filled buffers, happen
        // before the measurement.
        sky.Host.Run(18);

        var before = Allocated.SoFar();
        // Twenty frames of 0.1 seconds cover two more seconds; a single allocation in any of them
        // makes the difference non-zero.
        sky.Host.Step(20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData("hub")]
    [InlineData("sun")]
    [InlineData("moon")]
    [InlineData("sky material")]
    [InlineData("player")]
    [InlineData("sounds")]
    [InlineData("drops")]
    public void The_weather_copes_without(string piece)
    {
        // The pieces are taken away before the components wake, so setup has to cope with the gap
        // as well as the later updates.
        using var sky = new SkyFixture(beforeWaking: sky =>
        {
            if (piece == "sky material")
                SkyFixture.Lighting.Skybox = null;
            if (piece == "sounds")
                (sky.Weather.m_rainWeatherSettings.m_ambientAudio, sky.Weather.m_thunderAudioSources) = (null, null);
            // "sky material" and "sounds" yield null here because their fields were cleared above
            // and there is no object to destroy.
            EngineObject? missing = piece switch
            {
                "hub" => sky.Hub,
                "sun" => sky.Hub.m_sunLight,
                "moon" => sky.Hub.m_moonLight,
                "player" => sky.Camera.Object,
                "drops" => Find.Named(TessarocGlobalWeather.DropsName),
                _ => null,
            };
            missing?.DestroyNow();
        });

        // Runs through a start, a change from rain to snow, and a stop, each given six seconds, so
        // the missing piece is met in all three.
        foreach (var change in new[] { sky.Weather.PlayRain, sky.Weather.PlaySnow, (Action)sky.Weather.StopSnow })
        {
            change();
            sky.Host.Run(6);
        }

        // However little there was to blend, the weather must still come to rest and not wait for
        // the missing piece.
        Assert.False(sky.Weather.m_weatherSystemActive);
        if (piece == "drops")
            sky.Host.Log.Expect(LogLevel.Error, "Missing particle system to apply weather rain/snow fx too.");
        if (piece == "player")
            sky.Host.Log.Expect(LogLevel.Error, "Player Camera is missing from the setup.");
        if (piece == "sky material")
            sky.Host.Log.Expect(LogLevel.Warning, "Shader not supported, please use Skybox/Procedural shader");
    }

    [Fact]
    public void A_failed_operation_is_logged_under_its_own_text()
    {
        using var sky = new SkyFixture();

        // The null settings make the blend fail inside; the call itself must return, leaving the
        // failure in the log.
        sky.Weather.SetFogToWeather(true, null!);

        // Single demands exactly one error. Its text must open with the operation's own words and
        // name BlendFog as the place it came from.
        Assert.Matches("^Set fog to weather had a issue .+ This came from .+BlendFog", sky.Host.Log.Errors.Single());
        sky.Host.Log.Expect(LogLevel.Error, "had a issue");
    }

    /// <summary>
    /// Turns instant switching off and sets the frame to 0.1 seconds, so ten frames make one second
    /// of fade and long fades take few steps.
    /// </summary>
    private static SkyFixture Fading(PipelineKind pipeline = PipelineKind.Mainline)
    {
        var sky = new SkyFixture(pipeline);
        sky.Weather.m_instantStartStop = false;
        sky.Host.FrameTime = 0.1;
        return sky;
    }

    private static void AssertNothingFalls(TessarocGlobalWeather weather)
    {
        Assert.All(
            [weather.m_rainVFX, weather.m_snowParticles, weather.m_snowVFX], particles => Assert.False(particles!.IsPlaying));
        Assert.All([weather.m_rainAudioSource, weather.m_snowAudioSource], sound => Assert.False(sound!.IsPlaying));
        // The rain particles are judged by Enabled and not by IsPlaying, since that is the switch
        // the weather uses for them.
        Assert.False(weather.m_rainParticles!.Enabled);
    }
}
