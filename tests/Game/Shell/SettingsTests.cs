/*
 * Checks how quality and volume are loaded, limited, changed on the options screen and stored.
 * Start writes a preferences file before the game comes up, so each test begins from known stored
 * values. The tests then compare the live setting with the stored one, since either could change
 * without the other.
 */
namespace QuenliRoads.Game.Tests;

public class SettingsTests
{
    private static bool MuteShows => Find.First<CodigoVolumen>()!.imagenMute!.Enabled;

    /// <summary>
    /// The fallback of -1 is no quality level, so a missing key cannot pass for a stored one.
    /// </summary>
    private static int StoredQuality => Preferences.GetInt(CodigoCalidad.PreferenceKey, -1);

    /// <summary>
    /// An empty file gives the defaults, 3 and 0.5. Values out of range are brought to the nearest
    /// limit, 40 to 5 and 7 to 1. The Bare scene builds nothing itself, yet the settings must apply
    /// there too.
    /// </summary>
    [Theory]
    [InlineData("Menu", "{}", 3, 0.5f)]
    [InlineData("Menu", """{"numeroDeCalidad": 1, "volumenAudio": 0}""", 1, 0f)]
    [InlineData("Menu", """{"numeroDeCalidad": 40, "volumenAudio": 7}""", 5, 1f)]
    [InlineData("Bare", """{"numeroDeCalidad": 0, "volumenAudio": 0.25}""", 0, 0.25f)]
    public void The_stored_settings_apply_in_whichever_scene_the_game_starts(
        string scene, string stored, int quality, float volume)
    {
        using var host = Start(scene, stored);

        // The stored quality must match as well, so a default or limited value is written back.
        Assert.Equal((quality, quality, volume), (Quality.Level, StoredQuality, Audio.Volume));
        Assert.Equal(volume == 0, MuteShows);
        Assert.Equal((60, 0), (Screen.FrameCap, Screen.VerticalSyncCount));
    }

    [Fact]
    public void A_quality_from_the_command_line_holds_for_the_run_and_is_not_stored()
    {
        using var host = Start("Menu", """{"numeroDeCalidad": 4}""", qualityOverride: 1);

        // Loading the menu again must neither bring back the stored 4 nor store the 1 of this run.
        Scenes.Load("Menu");
        host.Step(2);

        Assert.Equal((1, 4), (Quality.Level, StoredQuality));
    }

    [Fact]
    public void The_options_screen_changes_the_settings_and_there_is_one_however_often_the_menu_loads()
    {
        using var host = Start("Menu", "{}");
        var first = Find.First<LogicaEntreEscenas>();
        Scenes.Load("Menu");
        host.Step(2);
        // Inactive objects are included so that a hidden duplicate would be found, and the
        // survivor must be the first one.
        Assert.Equal(first, Assert.Single(Find.All<LogicaEntreEscenas>(includeInactive: true).ToList()));

        host.Tap(Key.Escape);
        host.Choose("Quality", "Low");
        // The drag goes far enough left to end at exactly 0, the value at which the mute picture
        // shows.
        host.Drag("Volume", by: new(-400, 0));

        Assert.Equal((1, 1), (Quality.Level, StoredQuality));
        Assert.Equal((0f, 0f, true), (Audio.Volume, Preferences.GetFloat(CodigoVolumen.PreferenceKey, -1), MuteShows));

        // A click on the slider sets the volume at that spot, above 0, so the mute picture goes.
        host.Click("Volume");
        Assert.False(MuteShows);

        host.Click("Back");
        host.Click("Options");
        host.Tap(Key.Escape);
        host.Click("Exit");

        Assert.True(host.Host.IsQuitting);
        host.Log.Expect(LogLevel.Info, "Saliendo del juego...");
    }

    [Fact]
    public void Escape_shuts_an_open_list_before_the_options_screen()
    {
        using var host = Start("Menu", "{}");
        host.Click("Options");
        host.Click("Quality");

        host.Tap(Key.Escape);
        Assert.Equal((null, true), (Find.Named("Dropdown List"), Find.Named("Options Screen")?.IsActive));

        host.Tap(Key.Escape);
        Assert.Null(Find.Named("Options Screen"));
        // Opening and shutting the list without a choice leaves the default level.
        Assert.Equal(3, Quality.Level);
    }

    private static TestHost Start(string scene, string preferences, int? qualityOverride = null)
    {
        var host = new TestHost(scene, setup =>
        {
            // The file is written inside the setup callback because the folders are known there
            // and the game has not yet read its preferences.
            Directory.CreateDirectory(setup.Folders.Configuration);
            File.WriteAllText(Path.Combine(setup.Folders.Configuration, "preferences.json"), preferences);
            return setup with { Scenes = [MenuScene.Definition, new("Bare", _ => { })], QualityOverride = qualityOverride };
        });
        host.Step();
        return host;
    }
}
