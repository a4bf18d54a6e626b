/*
 * Checks the effects that hang on the weather component: the rain and snow schedule, masks,
 * thunder, seasons, wind and the muffling under water. A new SkyFixture serves each test, which
 * sets fields on the shared Weather, advances the host and then looks at particles, sounds,
 * lights, terrain or shader globals. Timing matters in many of them, so spans are chosen to end
 * just before and just after the moment an effect is due.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.Environment.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly SkyFixture _sky = new();

    private TessarocGlobalWeather Weather => _sky.Weather;

    public void Dispose() => _sky.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_schedule_starts_and_ends_rain_only_while_it_is_on(bool isOn)
    {
        var rain = Weather.m_rainWeatherSettings;
        (rain.m_chance, rain.m_durationMinWaitTime, rain.m_durationMaxWaitTime) = (1, 2, 2);
        (Weather.IsNetworkSynced, Weather.m_rainWaitTime) = (isOn, 1);

        // With the schedule on, rain begins after 1 second and lasts 2, so it is falling at 1.1
        // and over by 3.2. With it off, only the PlayRain call below starts rain and nothing ends
        // it.
        _sky.Host.Run(1.1);
        Assert.Equal(isOn, Weather.IsRaining);

        Weather.PlayRain();
        _sky.Host.Run(2.1);
        Assert.Equal(!isOn, Weather.IsRaining);
    }

    /// <summary>
    /// The sampled height falls between 99 and 101, so moving the line by two units turns snow into
    /// rain.
    /// </summary>
    [Theory]
    [InlineData(99, true)]
    [InlineData(101, false)]
    public void By_height_it_snows_above_the_line_and_rains_below(float snowHeight, bool snows)
    {
        (Weather.m_snowMode, Weather.m_rainMode, Weather.SnowHeight) =
            (SnowMode.SampledHeight, RainMode.SampledHeight, snowHeight);
        Weather.m_rainWeatherSettings.m_chance = Weather.m_snowWeatherSettings.m_chance = 1;
        // No waiting time is left, so the first frame with the schedule on has to decide.
        Weather.m_rainWaitTime = Weather.m_snowWaitTime = 0;
        TessarocGlobalWeather.EnableNetworkSynced();

        _sky.Host.Step();

        Assert.Equal((snows, !snows), (Weather.IsSnowing, Weather.IsRaining));
    }

    [Fact]
    public void A_mask_is_read_over_the_terrain_under_the_player()
    {
        var mask = new PixelTexture(4, 4) { [3, 1] = new Color(0, 1, 0) };
        // With no terrain to place the point on, the mask is not consulted and the answer is full
        // strength.
        Assert.Equal(1, Weather.SampleLocationWithMask(mask, Vector3.Zero, ChannelSelection.G));

        SceneObject.Create("Terrain").Add(new Terrain { Data = new TerrainData(33, new(100, 10, 100)) });

        // On a terrain of 100 by 100, x = 99 gives 0.99 × 4, column 3, and z = 25 gives 0.25 × 4,
        // row 1: the one green pixel. The same pixel has no red, and x = 500 lies off the terrain,
        // so both of those read 0.
        Assert.Equal(1, Weather.SampleLocationWithMask(mask, new(99, 0, 25), ChannelSelection.G));
        Assert.Equal(0, Weather.SampleLocationWithMask(mask, new(99, 0, 25), ChannelSelection.R));
        Assert.Equal(0, Weather.SampleLocationWithMask(mask, new(500, 0, 25), ChannelSelection.G));
    }

    [Fact]
    public void Thunder_first_strikes_five_seconds_into_the_rain_and_fades()
    {
        var strike = Weather.m_thunderComponent!;
        Weather.PlayRain();
        _sky.Host.Run(4.9);
        Assert.False(strike.IsPlaying);

        _sky.Host.Run(0.2);
        var place = strike.Transform.Position;
        Assert.InRange(place.Y - _sky.Camera.Transform.Position.Y, 50, 250);
        Assert.True(Shader.Globals.GetVector("_Lightning").W > 0);

        // An extra update while a strike is playing must not move it or start another.
        Weather.UpdateThunderSystem();
        Assert.Equal(place, strike.Transform.Position);
        _sky.Host.RunUntil(() => !strike.IsPlaying, 8);
        Assert.Equal(0, strike.ThunderLight!.Intensity);
    }

    [Fact]
    public void A_storm_first_thunders_after_five_seconds_and_then_once_in_each_wait()
    {
        var strike = Weather.m_thunderComponent!;
        Weather.PlayRain();
        _sky.Host.Run(5.1);
        Assert.True(strike.IsPlaying);
        // The strike's volume is the product of the thunder volume and the global one, compared to
        // four decimals.
        Assert.Equal(Weather.m_thunderVolume * Weather.m_globalVolume, strike.m_volume, 4);

        var first = strike.Transform.Position;
        // At 5.1 seconds plus the wait less 0.2, the second strike is still 0.1 away; the next 0.2
        // seconds carry the storm just past it.
        _sky.Host.Run(Weather.ThunderWaitDuration - 0.2);
        Assert.Equal(first, strike.Transform.Position);

        _sky.Host.Run(0.2);
        Assert.True(strike.IsPlaying);
        Assert.NotEqual(first, strike.Transform.Position);
    }

    [Theory]
    [InlineData(0, "Winter", 0xD3EFFF)]
    [InlineData(1, "Spring", 0xBCFF96)]
    [InlineData(2, "Summer", 0xFFB960)]
    [InlineData(3, "Autumn", 0xFFE8E6)]
    public void A_season_begins_at_its_whole_number(float season, string name, uint tint)
    {
        Weather.Season = season;

        Assert.Equal(name, Weather.GetSeason());
        // The shader receives the inverted tint, so the table above lists the colours before
        // inversion.
        Assert.Equal(QuenliUtils.ColorInvert(Color.Hex(tint)), Shader.Globals.GetColor("_Tsq_Global_SeasonalTint"));
        Assert.Equal(season, _sky.Hub.SceneProfile.m_quenliWeather.m_season);
    }

    [Fact]
    public void The_year_turns_over()
    {
        Weather.Season = 3.97f;
        _sky.Host.Step();
        // One frame after 3.97 the season reads exactly 0, the start of the next year, and does
        // not run on to 4.
        Assert.Equal(0, Weather.Season);
    }

    [Fact]
    public void Wind_reaches_the_grass_and_is_heard_to_rise_at_once_and_to_fall_slowly()
    {
        var terrain = SceneObject.Create("Terrain").Add(new Terrain { Data = new TerrainData(33, new(100, 10, 100)) });
        var sound = Find.First<WindManager>()!.m_windAudioSource!;
        var breeze = Weather.WindSpeed;

        Weather.WindSpeed = 2;
        _sky.Host.Step();
        // Strength and speed stop at 1 although the wind is 2, while the amount is the wind
        // divided by 3.5.
        Assert.Equal((1, 1, 2 / 3.5f), (terrain.GrassWaveStrength, terrain.GrassWaveSpeed, terrain.GrassWaveAmount));
        Assert.Equal(1, sound.Volume);

        // A terrain added after the wind was set must still receive it, so the manager cannot rely
        // on a list taken once at the start.
        var streamedIn = SceneObject.Create("Tile").Add(new Terrain { Data = terrain.Data });
        _sky.Host.Step();
        Assert.Equal(1, streamedIn.GrassWaveStrength);

        Weather.WindSpeed = breeze;
        _sky.Host.Run(1);
        // After one second the volume has left 1 but is still far above the breeze, which it
        // reaches in the 25 seconds that follow.
        Assert.InRange(sound.Volume, 0.8f, 0.95f);
        _sky.Host.Run(25);
        Assert.Equal(breeze, sound.Volume, 0.01f);
    }

    [Fact]
    public void Under_water_the_rain_is_gone_and_muffled()
    {
        Weather.PlayRain();
        _sky.Host.Step();

        // Goes down and then up again, so the second pass shows that the rain resumes and the
        // reverb returns to Forest.
        foreach (var below in new[] { true, false })
        {
            Weather.CheckUnderwaterParticlesVFX(below);
            _sky.Host.Step();
            Assert.Equal((!below, !below), (Weather.m_rainParticles!.Enabled, Weather.m_rainVFX!.IsPlaying));
            Assert.Equal(below ? ReverbPreset.Underwater : ReverbPreset.Forest, Weather.AudioReverbFilter!.Preset);
        }
    }

    [Fact]
    public void Rain_that_comes_and_goes_during_a_dive_stays_above_the_surface_whichever_camera_dives()
    {
        QuenliUnderwaterEffects.Instance!.m_fogColorGradient = QuenliUnderwaterEffects.CreateGradient();
        var clearFogEnd = SkyFixture.Lighting.FogEnd;
        var diver = SceneObject.Create("Diver").At(new(0, -1010, 0)).Add<Camera>();
        // The effects must follow the camera named here, since the fixture's own one is switched
        // off next.
        QuenliAPI.SetRuntimeCamera(diver, closePhotoMode: false);
        _sky.Camera.Object.SetActive(false);
        _sky.Host.Step();

        // Rain that starts during the dive is heard through the muffling filter, but its drops
        // must stay hidden.
        Weather.PlayRain();
        _sky.Host.Step();
        Assert.True(Weather is { m_rainParticles.Enabled: false, m_rainVFX.IsPlaying: false });
        Assert.True(Weather.AudioReverbFilter is { IsLive: true, Preset: ReverbPreset.Underwater });

        // Lets the rain fade out instead of stopping at once, so that some of it is left when the
        // diver comes up and the drops have to reappear.
        Weather.m_instantStartStop = false;
        Weather.StopRain();
        _sky.Host.Step();
        Assert.False(Weather.m_rainParticles.Enabled);

        diver.Transform.Position = Vector3.Zero;
        _sky.Host.Step(2);
        Assert.True(Weather is { m_rainParticles.Enabled: true, m_rainAudioSource.Spatial: 0 });
        // The fog distance returns to its value before the dive, give or take one unit for the
        // fading rain.
        Assert.Equal(clearFogEnd, SkyFixture.Lighting.FogEnd, 1f);
    }
}
