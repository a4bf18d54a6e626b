/*
 * Covers the data behind the sky: defaults of a new lighting entry, the difference between New and
 * Load, the cloud scale, authoring components during play, shader records and the premium day.
 * Some tests call the data classes on a bare weather object that is in no scene, while others add
 * components and step the host so that they run. Shader values are written to the globals and read
 * back from there, so the tests see what a shader would get.
 */
namespace QuenliRoads.Environment.Tests;

public sealed class SkySetTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_new_lighting_entry_makes_a_weather_with_every_default()
    {
        var entry = new QuenliLightingProfileValues();

        // The entry starts empty, so the defaults must come from this call, which also fills them
        // into the entry itself.
        var weather = TessarocGlobalWeather.AddGlobalWeather(QuenliConstants.QuenliGlobalWindType.Calm, entry)!;
        _host.Step();

        var saved = new QuenliLightingProfileValues();
        // Saving into a second, fresh entry shows what the weather holds, independent of the entry
        // it was made from.
        TessarocGlobalWeather.SaveValuesToLightProfile(saved, weather);
        Assert.False(saved.m_tsqSkyAtmosphereData.CheckIfDefaultsNeedToBeSet());
        Assert.False(saved.m_tsqSkyWeatherData!.m_rainSettings.CheckIfDefaultsNeedToBeSet());
        Assert.False(saved.m_tsqSkyWeatherData.m_snowSettings.CheckIfDefaultsNeedToBeSet());
        // The sun colour is handed on as the same object from entry to weather to saved entry, so
        // a change to it in one place shows in all of them.
        Assert.Same(entry.m_tsqSkyAtmosphereData.TODSunColor, saved.m_tsqSkyAtmosphereData.TODSunColor);
        Assert.Equal((0.55f, 0.85f), (Noon(weather.m_rainWeatherSettings), Noon(weather.m_snowWeatherSettings)));
        Assert.Equal((true, 0.35f, 0.5f, 650f, 0f), (weather.IsNetworkSynced, weather.WindSpeed, weather.GlobalVolume,
            weather.SnowHeight, weather.RainIntensity));

        // A day fraction of 0.5 is noon.
        static float Noon(WeatherSettings settings) => settings.m_skyboxExposure!.Evaluate(0.5f);
    }

    /// <summary>
    /// The fog start is 0 all day. A checked load takes that for missing and puts in a default that
    /// gives 15 at noon, while an unchecked load keeps the 0.
    /// </summary>
    [Theory]
    [InlineData(true, 15)]
    [InlineData(false, 0)]
    public void Only_a_checked_load_replaces_a_curve_that_is_zero_all_day(bool checkDefaults, float fogStartAtNoon)
    {
        var weather = new TessarocGlobalWeather();
        // Not zero, so it must survive both kinds of load.
        var own = Curve.Constant(7);

        new TsqSkyAtmosphere { TODFogStartDistance = Curve.Constant(0), TODSunSize = own }.Load(weather, checkDefaults);

        Assert.Equal(fogStartAtNoon, weather.TODFogStartDistance!.Evaluate(0.5f));
        Assert.Same(own, weather.TODSunSize);
    }

    [Fact]
    public void New_skips_what_only_Load_repairs_or_hands_over()
    {
        var weather = new TessarocGlobalWeather();
        var day = new TsqSkyAtmosphere();
        day.SetDefaults();
        // White with an alpha of zero tells the two methods apart: New passes it on unchanged,
        // while Load puts the default blue in its place.
        var clouds = new TsqSkyCloud { CloudAmbientColor = new(1, 1, 1, 0) };

        day.New(weather);
        clouds.New(weather);
        Assert.Same(day.TODPostProcessExposure, weather.TODPostProcessExposure);
        // New hands over the exposure curve but leaves the skybox fog height unset.
        Assert.Null(weather.TODSkyboxFogHeight);
        Assert.Equal(1, weather.CloudAmbientColor.R);

        clouds.Load(weather);
        Assert.Equal(Color.Hex(0x5DC8FF), weather.CloudAmbientColor);
    }

    /// <summary>
    /// The scale is chosen by range and does not grow with the distance: 2000 gives 5, but 3500
    /// gives only 4.
    /// </summary>
    [Theory]
    [InlineData(1500, 2)]
    [InlineData(2000, 5)]
    [InlineData(3500, 4)]
    public void The_default_cloud_scale_goes_by_the_far_clip(float farClip, float scale)
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { FarClip = farClip });
        var weather = SceneObject.Create("Weather").Add(new TessarocGlobalWeather { m_player = camera.Transform });

        weather.SetupDefaults();

        Assert.Equal(scale, weather.CloudScale);
    }

    [Fact]
    public void The_authoring_components_shape_the_scene_and_have_no_part_in_play()
    {
        var cave = SceneObject.Create("Cave");
        var volume = cave.Add(new Volume { IsGlobal = false });
        // Apply copies size and priority to the volume on the same object straight away. The
        // component is gone after the first frame, so the volume has to keep the values by itself.
        cave.Add(new QuenliPostProcessBiome { m_triggerSize = new(8), m_priority = 2 }).Apply();
        cave.Add<QuenliSceneLighting>().SaveToQuenliDefault(new QuenliLightingProfileValues());
        QuenliSceneLighting.AddReflectionFog(cave.Add<Camera>(), enabled: true);

        _host.Step();

        Assert.Equal((new Vector3(8), 2), (volume.Size, volume.Priority));
        Assert.Null(cave.Get<QuenliPostProcessBiome>());
        Assert.Equal(AntiAliasing.None, cave.Get<PostProcessLayer>()!.AntiAliasing);
        Assert.Empty(_host.Log.Infos);
    }

    [Fact]
    public void Shader_records_come_back_from_the_globals()
    {
        var data = new WeatherShaderData
        {
            m_rainShaderData = { m_rainPower = 0.5f, m_rainPowerOnTerrain = 0.5f },
            m_snowShaderData = { m_snowPower = 1, m_snowPowerOnTerrain = 0.3f, m_snowMinHeight = 80, m_snowMask = new(2, 2) },
            m_sandShaderData = { m_sandPower = 0.7f },
            m_miscShaderData = { m_applyShaderSettings = false, m_humidity = 1 },
        };

        WeatherShaderManager.ApplyAllShaderValues(data);
        var read = WeatherShaderManager.GetAllShaderValues();

        // The terrain value is published multiplied by the rain power, so 0.5 times 0.5 reads back
        // as 0.25. The snow's 0.3 comes back unchanged, as its power is 1.
        Assert.Equal(data.m_rainShaderData with { m_rainPowerOnTerrain = 0.25f }, read.m_rainShaderData);
        Assert.Equal((data.m_snowShaderData, data.m_sandShaderData), (read.m_snowShaderData, read.m_sandShaderData));
        Assert.Equal(0, read.m_miscShaderData.m_humidity);

        WeatherShaderManager.ResetAllWeatherPowerValues(data);
        // The reset clears the globals only. The record passed in keeps its snow power of 1 and
        // can be applied again.
        Assert.Equal((0, 1), (WeatherShaderManager.GetSnowShaderValues().m_snowPower, data.m_snowShaderData.m_snowPower));
    }

    [Fact]
    public void The_premium_day_has_its_sounds_and_its_globals()
    {
        var sounds = new PremiumTimeOfDayAmbientProfile
        {
            m_morningAmbient = WeatherSounds.Rain,
            m_afternoonAmbient = WeatherSounds.Wind,
            m_eveningAmbient = WeatherSounds.Snow,
        };
        // A quarter into the day the afternoon clip is current and the morning clip is the one
        // before it.
        sounds.GetCurrentClips(0.25f, out var current, out var previous);
        Assert.Equal((WeatherSounds.Wind, WeatherSounds.Rain), (current, previous));
        // The night clip was left out on purpose, and one missing clip is enough to fail.
        Assert.False(sounds.Validate());
        _host.Log.Expect(LogLevel.Warning, "Night clip is null");

        var fog = SceneObject.Create("Fog").Add<PremiumTimeOfDayComponentType>();
        fog.m_componentType = TimeOfDayComponentType.LocalFog;
        fog.SetNewPlayer(SceneObject.Create("Player").At(Vector3.One).Transform);
        fog.Object.Add(new TOD_WeatherShaderManager { m_rainPower = 0.5f, m_rainPowerOnTerrain = 0.5f });
        _host.Step();
        // Local fog moves to the player it was given.
        Assert.Equal(Vector3.One, fog.Transform.Position);
        Assert.Equal(new Vector4(0.5f, 0.5f, 0, 3000), Shader.Globals.GetVector("_TOD_RainDataA"));
    }
}
