/*
 * Checks what the hub drives: the clock, the change between sun and moon, the camera the
 * environment follows, culling distances and the atmosphere. Nearly all tests build a SkyFixture,
 * which starts with the clock stopped at noon, change one thing, step the host if the effect needs
 * a frame, and read the outcome from the scene lighting, the shader globals or the components. The
 * culling test needs no sky and makes do with a bare host.
 */
namespace QuenliRoads.Environment.Tests;

public sealed class HubTests
{
    /// <summary>
    /// One frame at scale 10 adds 0.2 minutes, so 30 becomes 30.2. From 59 the clock reaches 59.2,
    /// which already counts as a new hour: the minutes restart at 0 without a remainder, and hour
    /// 23 wraps to 0. The last row shows that a stopped clock rolls over too.
    /// </summary>
    [Theory]
    [InlineData(10, 30f, true, 10, 30.2f)]
    [InlineData(10, 59f, true, 11, 0f)]
    [InlineData(23, 59f, true, 0, 0f)]
    [InlineData(10, 30f, false, 10, 30f)]
    [InlineData(10, 59.2f, false, 11, 0f)]
    public void The_clock_advances_and_rolls_over(int hour, float minutes, bool runs, int nextHour, float nextMinutes)
    {
        using var sky = new SkyFixture();
        QuenliGlobal.QuenliGlobalNetworkSyncSetAll(hour, minutes, false, false, runs, timeScale: 10);

        sky.Host.Step();

        Assert.Equal(nextHour, sky.Clock.m_todHour);
        Assert.Equal(nextMinutes, sky.Clock.m_todMinutes, 0.001f);
    }

    /// <summary>
    /// The rows sit one minute apart on both sides of each change: day begins at 5:57 and night at
    /// 18:09.
    /// </summary>
    [Theory]
    [InlineData(5, 56, true)]
    [InlineData(5, 57, false)]
    [InlineData(18, 8, false)]
    [InlineData(18, 9, true)]
    public void The_moon_stands_in_for_the_sun_at_night(int hour, int minutes, bool isNight)
    {
        using var sky = new SkyFixture();
        sky.Clock.Set(hour, minutes);

        sky.Host.Step(2);

        var (lit, dark) = isNight ? (sky.Hub.m_moonLight!, sky.Hub.m_sunLight!) : (sky.Hub.m_sunLight!, sky.Hub.m_moonLight!);
        Assert.Same(lit, SkyFixture.Lighting.Sun);
        Assert.True(lit.Intensity > 0);
        Assert.Equal(0, dark.Intensity);
        // The two lights point in opposite directions, so the dot product of their forwards is -1.
        Assert.Equal(-1, Vector3.Dot(lit.Transform.Forward, dark.Transform.Forward), 0.001f);
        // The shaders receive the direction towards the light, hence the minus sign.
        Assert.Equal(-lit.Transform.Forward, Shader.Globals.GetVector("_Tsq_MainLightDir").AsVector3());
    }

    [Fact]
    public void A_foreign_record_lights_one_refresh_and_gives_way_to_the_profile()
    {
        using var sky = new SkyFixture();
        sky.Hub.QuenliTimeOfDayValue = new QuenliTimeOfDay();

        // A new record stands at hour 0 while the profile's clock is at noon, so fog in the
        // midnight colour proves that the record was used. Afterwards the hub is back on the
        // profile's own record.
        sky.Hub.UpdateQuenliTimeOfDay();

        Assert.Equal(sky.Weather.TODFogColor!.Evaluate(0), SkyFixture.Lighting.FogColor);
        Assert.Same(sky.Clock, sky.Hub.QuenliTimeOfDayValue);
    }

    [Fact]
    public void Without_a_weather_time_stands_and_the_atmosphere_says_so()
    {
        using var sky = new SkyFixture();
        // The clock is told to run at scale 10, so minutes that stay at 0 can only be due to the
        // missing weather. Even at midnight the sun gives the light direction then, not the moon.
        QuenliGlobal.QuenliGlobalNetworkSyncSetAll(0, 0, false, false, true, 10);
        sky.Weather.DestroyNow();

        sky.Host.Step(3);

        Assert.Equal(0, sky.Clock.m_todMinutes);
        Assert.Equal(-sky.Hub.m_sunLight!.Transform.Forward, Shader.Globals.GetVector("_Tsq_MainLightDir").AsVector3());
        // The error comes once a frame, three for three steps.
        Assert.Equal(3, sky.Host.Log.Expect(LogLevel.Error, "Quenli Weather System could not be found in the scene."));
    }

    [Fact]
    public void A_new_camera_takes_the_environment_with_it()
    {
        using var sky = new SkyFixture();
        var camera = SceneObject.Create("Other").At(new(500, 10, 0)).Add<Camera>();

        // A missing player rejects the whole call, so the valid camera is not taken either.
        QuenliGlobal.SetupNetworkPlayerAndCamera(null, camera, false);
        sky.Host.Log.Expect(LogLevel.Error, "The player gameobject was null");
        Assert.Same(sky.Camera, sky.Hub.m_mainCamera);

        QuenliGlobal.SetupNetworkPlayerAndCamera(camera.Object, camera, false);
        sky.Weather.PlayRain();
        sky.Host.Step();

        Assert.Same(camera, sky.Hub.m_mainCamera);
        // Only x and z follow the camera, which is at height 10: the rain stays at 0 and the
        // clouds at 100.
        Assert.Equal(new Vector3(500, 0, 0), sky.Weather.m_rainParticles!.Transform.Position);
        Assert.Equal(new Vector3(500, 100, 0), Tsq_VFX_Clouds.Instance!.Transform.Position);
    }

    [Fact]
    public void Culling_distances_follow_a_layer_that_was_renumbered()
    {
        using var host = new TestHost();
        var culling = new QuenliSceneCullingProfile();
        (culling.m_layerNames[20], culling.m_layerDistances[20]) = ("Tsq_Object_Small", 150);

        // Assigning the culling profile is what sorts its layers, so the scene profile itself can
        // be thrown away.
        _ = new SceneProfile { CullingProfile = culling };

        Assert.Equal(150, culling.m_layerDistances[GameLayers.SmallObjects]);
        // A sum of 150 over all layers shows that the distance was moved from slot 20 and not
        // copied.
        Assert.Equal(150, culling.m_layerDistances.Sum());
        Assert.Equal("Tsq_Object_Small", culling.m_layerNames[GameLayers.SmallObjects]);
    }

    [Fact]
    public void The_atmosphere_takes_its_heading_from_the_only_entry_and_adds_the_players_fog()
    {
        using var sky = new SkyFixture();
        Assert.Equal(
            sky.Hub.SceneProfile.m_lightingProfiles.Single().m_tsqSkySunRotation, Tsq_VFX_Atmosphere.Instance!.m_sunRotation);

        // The extra distance is taken off 4500, so -50 gives 4550 and 50 gives 4450. 9000 would
        // end below zero and is held at 15.1. The setter applies it at once, with no frame
        // between.
        foreach (var (extra, end) in new[] { (-50, 4550), (50, 4450), (9000, 15.1f) })
        {
            sky.Weather.AdditionalFogDistanceLinear = extra;
            Assert.Equal(end, SkyFixture.Lighting.FogEnd, 0.001f);
        }
    }

    [Fact]
    public void The_atmosphere_leaves_the_premium_pipeline_alone()
    {
        using var sky = new SkyFixture();
        var noon = SkyFixture.Lighting.FogColor;
        // Midnight has another fog colour, so an update that touched the lighting would show.
        sky.Clock.Set(0, 0);
        sky.Weather.m_renderPipeline = QuenliConstants.EnvironmentRenderer.Premium;

        sky.Weather.DoesAtmosphereNeedUpdate = true;
        sky.Weather.ForceUpdateSkyShaders();
        Tsq_VFX_Atmosphere.Instance!.AmbientCalculation();

        Assert.Equal(noon, SkyFixture.Lighting.FogColor);
        // The request is used up even though this pipeline's fog was left as it was.
        Assert.False(sky.Weather.DoesAtmosphereNeedUpdate);
    }
}
