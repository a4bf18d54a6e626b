/*
 * Drives the photo mode through opening, pausing, closing and a scene reload, and checks what it
 * takes over from the game and what it gives back. Each test makes its own Studio and disposes of
 * it with using. Toggle both opens and closes, so the number of calls so far decides which state
 * an assertion looks at. Much of what is read is static, such as Camera.Main, Time, Audio and
 * Quality, so starting values are set or noted before the first Toggle.
 */
namespace QuenliRoads.PhotoModeTests;

public sealed class LifecycleTests
{
    [Fact]
    public void It_freezes_the_player_and_flies_a_camera_of_its_own_until_it_is_closed()
    {
        using var studio = new Studio();
        var (host, body, shotter) = (studio.Host, studio.Player.Get<Body>()!, Find.First<ScreenShotter>()!);
        // Off before opening, so the last check can tell restoring from switching on: a close that
        // simply set this to true would fail.
        Studio.Profile.m_terrainCullingEnabled = false;

        studio.Toggle();
        var photoCamera = Camera.Main!;
        Assert.NotSame(studio.Camera, photoCamera);
        Assert.Equal(
            (BodyLocks.All, false, false),
            (body.Locks, studio.Ui.m_textContent!.IsActive, Studio.Profile.m_terrainCullingEnabled));
        Assert.Equal([photoCamera, photoCamera], [shotter.m_mainCamera, QuenliGlobal.Instance!.m_mainCamera]);

        // Neither key is released again, so the close further down happens in the middle of a
        // flight and must free the cursor by itself.
        Array.ForEach([Key.MouseRight, Key.E], host.Input.Press);
        host.Run(1);
        // The player's camera stays where it was and serves as the zero mark: E has lifted the
        // photo camera 8 units above it.
        Assert.Equal(studio.Camera.Transform.Position.Y + 8, photoCamera.Transform.Position.Y, 0.01f);
        // Terrain must load around the camera in use, so the centre of the loader's bounds has to
        // have risen with it.
        Assert.Equal(photoCamera.Transform.Position.Y, photoCamera.Get<TerrainLoader>()!.m_loadingBoundsRegular.center.y, 0.5);

        studio.Toggle();
        // Rotation is the lock the body had before opening. Finding it again shows that the old
        // locks were kept, not just cleared to None.
        Assert.Equal(
            (BodyLocks.Rotation, false, false), (body.Locks, Cursor.IsLocked, Studio.Profile.m_terrainCullingEnabled));
        Assert.Equal([studio.Camera, studio.Camera], [Camera.Main, shotter.m_mainCamera]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_puts_back_the_key_list_as_it_was_on_opening(bool shown)
    {
        using var studio = new Studio();
        // Tapping U brings up the key list, which is hidden in a fresh studio. Opening hides it in
        // both cases, so only a remembered state can give the right answer on closing.
        if (shown)
            studio.Host.Tap(Key.U);

        studio.Toggle();
        Assert.False(studio.Ui.m_textContent!.IsActive);

        studio.Toggle();
        Assert.Equal(shown, studio.Ui.m_textContent!.IsActive);
    }

    [Fact]
    public void A_pause_in_a_flight_frees_the_cursor_until_the_flight_button_is_pressed_again()
    {
        using var studio = new Studio();
        var host = studio.Host;
        studio.Toggle();
        host.Input.Press(Key.MouseRight);
        host.Step();
        Assert.True(Cursor.IsLocked);

        host.Tap(Key.P);
        Assert.Equal((false, true), (Cursor.IsLocked, Cursor.IsVisible));

        // Still held through the pause, the button does not take the cursor back by itself.
        host.Tap(Key.P);
        Assert.False(Cursor.IsLocked);

        // Release and press need a step each. Without the step between them the button would look
        // held throughout, and no new press would be seen.
        host.Input.Release(Key.MouseRight);
        host.Step();
        host.Input.Press(Key.MouseRight);
        host.Step();
        Assert.True(Cursor.IsLocked);
    }

    [Fact]
    public void On_the_built_in_pipeline_the_photo_camera_sees_as_the_players_did()
    {
        // The three values are set on the player's camera before the photo mode opens, because the
        // new camera takes them over on opening.
        using var studio = new Studio(
            PipelineKind.BuiltIn,
            arrange: studio => (studio.Camera.FieldOfView, studio.Camera.FarClip, studio.Camera.Hdr) = (40, 777, false));

        studio.Toggle();

        var photo = Camera.Main!;
        Assert.NotSame(studio.Camera, photo);
        Assert.Equal((40, 777, false), (photo.FieldOfView, photo.FarClip, photo.Hdr));
    }

    [Fact]
    public void A_player_who_already_flies_keeps_their_camera_and_gets_its_settings_back()
    {
        // The camera's name is the one thing changed here, and it is enough for the photo mode to
        // use the player's own camera and leave the body's locks at Rotation.
        using var studio = new Studio(arrange: studio => studio.Camera.Name = "FlyCam");

        studio.Toggle();
        studio.Type("Field Of View", "20");
        Assert.Equal((20, BodyLocks.Rotation), (studio.Camera.FieldOfView, studio.Player.Get<Body>()!.Locks));

        // No second camera exists to be thrown away in this case, so the field of view typed above
        // has to be set back from 20 to 60 on the same camera.
        studio.Toggle();
        Assert.Equal(60, Camera.Main!.FieldOfView);
    }

    [Fact]
    public void A_third_person_player_loses_and_regains_input_and_a_body_below_the_root_is_frozen()
    {
        using var studio = new Studio();
        var walker = SceneObject.Create("ThirdPersonController");
        // The body sits on a child and the input parts on its sibling, so a search that looked at
        // the walker's root alone would find neither.
        var body = walker.CreateChild("Hips").Add(new Body { UsesGravity = false });
        var legs = walker.CreateChild("Legs");
        legs.Add<CharacterController>();
        Component[] parts = [legs.Add<ThirdPersonInput>(), legs.Add<ThirdPersonCharacter>()];

        studio.Toggle();
        Assert.Equal(BodyLocks.All, body.Locks);
        Assert.DoesNotContain(parts, part => part.Enabled);

        studio.Toggle();
        // This body starts without locks, unlike the studio's player, so closing must give back
        // None here and not a fixed value.
        Assert.Equal(BodyLocks.None, body.Locks);
        Assert.All(parts, part => Assert.True(part.Enabled));
    }

    /// <summary>
    /// The clock starts at 8 and is set to 19. With reset on, closing goes back to 8, and reopening
    /// gives 19 if saved values are loaded or 8 if not. With both off, 19 simply stays.
    /// </summary>
    [Theory]
    [InlineData(true, true, 8, 19)]
    [InlineData(true, false, 8, 8)]
    [InlineData(false, false, 19, 19)]
    public void The_two_switches_decide_what_outlasts_closing_and_what_comes_back(bool reset, bool load, int closed, int reopened)
    {
        using var studio = new Studio();
        (studio.Ui.m_resetOnDisable, studio.Ui.m_loadFromLastSaved) = (reset, load);
        studio.Toggle();
        studio.Type("Current Time", "19");

        studio.Toggle();
        Assert.Equal(closed, QuenliAPI.GetTimeOfDayHour());

        studio.Toggle();
        Assert.Equal(reopened, QuenliAPI.GetTimeOfDayHour());
        // The panels must have been built again on reopening, not just the values applied.
        Assert.Contains("Lighting and Weather", studio.Host.ShownTexts());
    }

    [Fact]
    public void Values_that_were_saved_in_another_scene_are_not_loaded()
    {
        using var studio = new Studio();
        studio.Toggle();
        studio.Type("Field Of View", "20");
        studio.Toggle();
        // The saved values carry the name of their scene. With a name that does not match, the 20
        // typed above must be passed over and the studio's own 60 stay.
        studio.Ui.m_currentPhotoModeProfile!.Profile.m_lastSceneName = "Elsewhere";

        studio.Toggle();

        Assert.Equal(60, Camera.Main!.FieldOfView);
    }

    [Fact]
    public void Losing_the_weather_rebuilds_the_panels_once_and_keeps_the_metrics()
    {
        // A shader level of 45 is shown as SM: 4.5 in the metrics text checked at the end.
        using var studio = new Studio(device: new GraphicsInfo("Test", "Card", 4096) { ShaderLevel = 45 });
        studio.Toggle();
        studio.Host.Click("Tabs/General");

        Studio.Weather.Object.DestroyNow();
        studio.Host.Step();
        // One step is enough for the loss to be noticed and the rows rebuilt. The copy is compared
        // after five more steps, so a rebuild repeated on later frames would show up as different
        // rows.
        var rows = PhotoMode.CurrentRuntimeUIElements.ToArray();
        studio.Host.Step(5);

        Assert.Equal(rows, PhotoMode.CurrentRuntimeUIElements);
        // Current Time belongs to the rows with weather and Override Fog to those without, so the
        // pair shows that one set has replaced the other.
        Assert.Equal((false, true), (Studio.Shows("Current Time"), Studio.Shows("Override Fog")));
        Assert.Contains("Card, SM: 4.5, VRAM: 0 N/A, QUAL: 3", studio.Host.ShownTexts());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_nothing_captured_nothing_is_put_back(bool isInert)
    {
        using var studio = new Studio(weather: false);
        // A volume unlike the usual full one. If closing wrote back values that were never
        // captured, this would be overwritten.
        Audio.Volume = 0.3f;
        var fog = SceneLighting.Current.FogColor;

        // Opened directly so that the next lines can break the mode before the host steps: in one
        // case its own text is missing, in the other the global object is gone.
        studio.Ui.ExecuteShowPhotoMode();
        if (isInert)
            Find.First<PhotoMode>()!.m_OSText = null;
        else
            QuenliGlobal.Instance!.DestroyNow();
        studio.Host.Step(3);
        studio.Toggle();

        if (isInert)
            Assert.Equal(1, studio.Host.Log.Expect(LogLevel.Error, "OS UI text is missing"));
        Assert.Equal((0.3f, fog), (Audio.Volume, SceneLighting.Current.FogColor));
        Assert.Same(studio.Camera, Camera.Main);
    }

    [Fact]
    public void Opening_and_closing_a_hundred_times_leaves_nothing_behind()
    {
        using var studio = new Studio(PipelineKind.BuiltIn);
        var before = Census();

        // Two hundred toggles make a hundred openings and as many closings. The count is even, so
        // the census is taken with the photo mode closed, as before.
        for (var i = 0; i < 200; i++)
            studio.Toggle();

        Assert.Equal(before, Census());

        // Inactive components are counted too, since a leftover that was merely switched off would
        // otherwise go unnoticed.
        static (int, int) Census() => (Find.All<Component>(includeInactive: true).Count, Scenes.Active.Roots.Count);
    }

    [Fact]
    public void A_restart_in_a_pause_with_the_photo_mode_open_leaves_a_working_game()
    {
        using var studio = new Studio();
        var bias = Quality.Current.LodBias;
        studio.Toggle();
        studio.Type("LOD Bias", "9");
        studio.Host.Tap(Key.P);
        // Proves that the pause holds time, sound and camera input when the scene is reloaded, so
        // the checks after the load have something to undo.
        Assert.Equal((0, true, false), (Time.Scale, Audio.Paused, Find.First<FreeCamera>()!.enableInputCapture));

        // The reload comes without a closing Toggle, so time, sound and the LOD bias must be put
        // back as the photo mode goes down with its scene.
        Scenes.Load("Studio");
        studio.Host.Step(3);

        Assert.Equal((1, false, bias), (Time.Scale, Audio.Paused, Quality.Current.LodBias));
        Assert.Same(studio.Camera, Camera.Main);
        studio.Toggle();
        Assert.True(Studio.Shows("Field Of View"));
    }

    [Fact]
    public void Typing_in_a_field_works_no_key()
    {
        using var studio = new Studio();
        studio.Toggle();
        studio.Host.Click(studio.Reach("Field Of View", "Field"));

        // Each key would break one check below: P would set the time scale to 0, U would show the
        // key list, F11 would close the photo mode and F12 would save a shot.
        studio.Host.Tap(Key.P, Key.U, Key.F11, Key.F12);

        Assert.Equal((1, false), (Time.Scale, studio.Ui.m_textContent!.IsActive));
        Assert.NotNull(PhotoMode.Instance);
        Assert.False(Find.First<ScreenShotter>()!.WasSaved);
    }
}
