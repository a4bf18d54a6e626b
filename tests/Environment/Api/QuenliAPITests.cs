/*
 * Exercises the static QuenliAPI facade, first over an empty scene and then over a sky built by
 * AddSky. The host is created in a field initialiser, so it exists before a test adds scene
 * objects, and Dispose ends it after the test. AddSky returns the profile held by the hub, which
 * lets a test write through the facade and check the profile, or the other way round. Messages
 * that a bad call should log are claimed through the host's log.
 */
namespace QuenliRoads.Environment.Tests;

/// <summary>What the photo mode's rows do through the facade is tested with them. This is the rest.</summary>
public sealed class QuenliAPITests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void In_an_empty_scene_the_setters_do_nothing_and_the_getters_answer_defaults()
    {
        QuenliAPI.SetTimeOfDayHour(5);
        QuenliAPI.StartWeatherRain();
        QuenliAPI.SetQuenliWindSettings(1, 1);
        QuenliAPI.SetSunSettings(3, Color.Black, 2000);
        QuenliAPI.SetCullingSettings(5, 5);
        QuenliAPI.SetDepthOfFieldSettings(new PhotoModeValues());

        // With no sky to hold them, the hour 5 and the rain just requested are lost: the hour
        // reads 0 and it is not raining.
        Assert.Equal((0, false), (QuenliAPI.GetTimeOfDayHour(), QuenliAPI.IsRaining()));
        Assert.False(QuenliAPI.SetTimeOfDaySunRotation(10));
        // A false return still fills the out values with usable defaults, here a speed of 0.35, so
        // callers have to look at the return value to tell a default from a real reading.
        Assert.Equal((false, 0.35f), (QuenliAPI.GetQuenliWindSettings(out var speed, out _, out _), speed));
        Assert.Equal((false, Color.White), (QuenliAPI.GetHDRISkybox(out _, out _, out var tint, out _), tint));
        QuenliAPI.GetSunSettings(out var intensity, out _, out var kelvin, out _);
        QuenliAPI.GetCullingSettings(out _, out var farClip);
        // Intensity falls back to 1, not the 3 passed in, and the far clip to 2000, not the 5
        // passed in.
        Assert.Equal((1, 6500, 2000), (intensity, kelvin, farClip));
        Assert.Null(QuenliAPI.GetLightingProfileByIndex(0));
        // None of the calls above may create a hub or any other root object on demand.
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void A_time_of_day_record_is_dropped_after_its_refresh_but_single_fields_last()
    {
        var profile = AddSky();

        // A whole record serves one refresh only, after which the profile's own record is back in
        // force, so hour 23 is not what the getter reports.
        QuenliAPI.SetTimeOfDaySettings(new QuenliTimeOfDay { m_todHour = 23 });
        Assert.Same(profile.m_quenliTimeOfDay, QuenliAPI.GetTimeOfDaySettings());
        Assert.NotEqual(23, QuenliAPI.GetTimeOfDayHour());

        // A single field is written into the profile's own record, so it lasts. The setter also
        // refreshes the lighting itself: no frame is stepped before the moon is found in the sun's
        // place.
        QuenliAPI.SetTimeOfDayHour(23);
        Assert.Equal(23, profile.m_quenliTimeOfDay.m_todHour);
        Assert.Equal("Moon Light", SceneLighting.Current.Sun!.Name);
    }

    [Fact]
    public void Rain_starts_only_while_the_weather_is_enabled_and_a_season_leaves_its_switch_alone()
    {
        AddSky();
        var seasons = QuenliAPI.GetWeatherSeasonSettings()!;

        QuenliAPI.SetWeatherEnabled(false);
        QuenliAPI.StartWeatherRain();
        Assert.False(QuenliAPI.IsRaining());

        QuenliAPI.SetWeatherEnabled(true);
        QuenliAPI.StartWeatherRain();
        // Stopping the snow must not end rain that is already falling.
        QuenliAPI.StopWeatherSnow();
        Assert.True(QuenliAPI.IsRaining());

        // The record asks for the opposite season switch and a grey winter tint. Only the tint
        // gets through.
        QuenliAPI.SetWeatherSeasonSettings(new TsqSkySeason
        {
            EnableSeasons = !seasons.EnableSeasons,
            SeasonWinterTint = Color.Grey,
        });
        var changed = QuenliAPI.GetWeatherSeasonSettings()!;
        Assert.Equal((seasons.EnableSeasons, Color.Grey), (changed.EnableSeasons, changed.SeasonWinterTint));
    }

    [Fact]
    public void Profiles_are_found_by_name_and_by_index_and_a_bad_key_is_reported()
    {
        var profile = AddSky();
        // Three entries make 0 to 2 the valid indexes, the range quoted by the error expected
        // below.
        profile.m_waterProfiles =
            [new() { m_typeOfWater = "Lake" }, new() { m_typeOfWater = "Reef" }, new() { m_typeOfWater = "Ocean" }];

        Assert.Same(profile.m_lightingProfiles[0], QuenliAPI.GetLightingProfileByName("Island Sky"));
        Assert.All(
            [QuenliAPI.GetWaterProfileByName("Ocean"), QuenliAPI.GetWaterProfileByIndex(2)],
            found => Assert.Same(profile.m_waterProfiles[2], found));
        // One index is just past the end and one is negative. Each returns null and logs the range
        // error, which gives the count of 2 below.
        Assert.All([3, -1], index => Assert.Null(QuenliAPI.GetWaterProfileByIndex(index)));
        // Names are matched by case, so "ocean" misses "Ocean" and earns a warning, while an empty
        // name is reported as an error.
        Assert.All(["ocean", ""], name => Assert.Null(QuenliAPI.GetWaterProfileByName(name)));

        Assert.Equal(2, _host.Log.Expect(LogLevel.Error, "is ranged from 0 - 2"));
        _host.Log.Expect(LogLevel.Warning, "does not exist in the current water profiles");
        _host.Log.Expect(LogLevel.Error, "You did not provide a name");
    }

    [Fact]
    public void A_take_over_with_either_half_missing_changes_nothing()
    {
        var profile = AddSky();
        // The second camera is a valid one, so each call below lacks exactly one half.
        var (before, camera) = (QuenliGlobal.Instance!.m_mainCamera, SceneObject.Create("Other").Add(new Camera()));
        // Cleared beforehand so that the last assertion would show either call switching terrain
        // culling on.
        profile.m_terrainCullingEnabled = false;

        QuenliAPI.SetRuntimePlayerAndCamera(null, camera, false);
        QuenliAPI.SetRuntimePlayerAndCamera(camera.Object, null, false);

        _host.Log.Expect(LogLevel.Error, "Player object provided was null");
        _host.Log.Expect(LogLevel.Error, "Camera object provided was null");
        Assert.Equal((before, false), (QuenliGlobal.Instance.m_mainCamera, profile.m_terrainCullingEnabled));
    }

    [Fact]
    public void The_far_clip_stays_beyond_the_near_one()
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { NearClip = 0.3f });

        // 0.05 lies in front of the near clip of 0.3, so the far clip is held 0.1 beyond it, at
        // 0.4.
        QuenliAPI.SetCullingSettings(0, 0.05f, camera);

        Assert.Equal(0.4f, camera.FarClip, 1e-6f);
    }

    [Fact]
    public void Any_global_volume_is_read_but_only_the_named_one_is_written_and_its_overrides_stay()
    {
        var (lens, values) = (new DepthOfField(), new PhotoModeValues { m_dofAperture = 2 });
        var volume = SceneObject.Create("Mood").Add(new Volume { Profile = new(lens) });

        // The volume is still called "Mood", so this write passes it by, although the getter finds
        // its lens.
        QuenliAPI.SetDepthOfFieldSettings(values);
        Assert.Same(lens, QuenliAPI.GetDepthOfFieldSettings());
        Assert.NotEqual(2, lens.Aperture.Value);

        // Renaming the same volume is enough to make it writable, so the name is looked up at the
        // time of the call. The aperture becomes 2 while its Overrides flag stays false.
        volume.Name = "Island Post FX";
        QuenliAPI.SetDepthOfFieldSettings(values);
        Assert.Equal((2, false), (lens.Aperture.Value, lens.Aperture.Overrides));
    }

    /// <summary>
    /// Sky and camera are added inside one WakeTogether block so that neither wakes before the
    /// other exists. The hub is read only after two frames, when its instance and profile are in
    /// place.
    /// </summary>
    private SceneProfile AddSky()
    {
        SceneObject.Create("Player").Add<FloatingPointFix>();
        using (SceneObject.WakeTogether())
            Sky.Add(Scenes.Active, SceneObject.Create("Camera").Add(new Camera()));
        _host.Step(2);
        return QuenliGlobal.Instance!.SceneProfile;
    }
}
