/*
 * Runs the built game as a process of its own and judges it from outside: by its exit code, its
 * standard error, and the files in the journey's home folder. Tests that need no window call Start
 * and then WaitForExit, which also fails on a line that begins with "error:". Variables are read
 * at Start, so they must be set before it, and files must be read before the journey's disposal
 * deletes the home folder.
 */
using System.Text.Json.Nodes;

namespace QuenliRoads.Journeys.Tests;

public class LaunchJourney
{
    [Theory]
    [InlineData("Menu", "mainline")]
    [InlineData("World", "mainline")]
    [InlineData("World", "builtin")]
    [InlineData("Terminal", "mainline")]
    [InlineData("Garden", "mainline")]
    [InlineData("Cockpit", "mainline")]
    [InlineData("Oasis", "mainline")]
    [InlineData("BenchmarkScene", "mainline")]
    public void Every_scene_runs_without_an_error_and_saves_its_last_frame(string scene, string pipeline)
    {
        using var journey = new Journey();
        var picture = Path.Combine(journey.Home, "last.png");

        journey.Start("--scene", scene, "--pipeline", pipeline, "--size", "480x270", "--frames", "60", "--screenshot", picture);
        journey.WaitForExit();

        // A blank picture packs into a few hundred bytes.
        Assert.True(new FileInfo(picture).Length > 10_000);
    }

    [Theory]
    [InlineData("--scene Moon", null, null, 2)]
    [InlineData("--size 0x5", null, null, 2)]
    [InlineData("--quality 6", null, null, 2)]
    [InlineData("--screenshot alone.png", null, null, 2)]
    [InlineData("--unheard-of", null, null, 2)]
    [InlineData("--frames 1", "DISPLAY", null, 1)]
    [InlineData("--frames 1", "MESA_GL_VERSION_OVERRIDE", "2.1", 1)]
    [InlineData("--frames 1", "ALSOFT_DRIVERS", "none-such", 0)]
    public void A_wrong_option_or_a_missing_device_gets_one_line(string options, string? variable, string? value, int exitCode)
    {
        using var journey = new Journey();
        // Variables are applied after the harness's own, so a null value takes DISPLAY away again;
        // a null name leaves the environment as it is.
        if (variable is not null)
            journey.Variables[variable] = value;

        journey.Start(options.Split(' '));
        journey.WaitForExit(exitCode);

        // The end of the error stream arrives as null and is logged as an empty line, so empty
        // lines are left out of the count.
        Assert.Single(journey.Log, line => line.Length > 0);
    }

    [Fact]
    public void With_no_font_installed_the_game_says_so_in_one_line_and_stops()
    {
        using var journey = new Journey();
        var noFonts = Path.Combine(journey.Home, "fonts.conf");
        File.WriteAllText(noFonts, "<fontconfig></fontconfig>");
        journey.Variables["FONTCONFIG_FILE"] = noFonts;

        journey.Start("--frames", "1");
        journey.WaitForExit(1);

        Assert.Contains("font", Assert.Single(journey.Log, line => line.Length > 0));
    }

    [Fact]
    public void A_tiny_window_does_no_harm_and_a_kill_in_mid_change_leaves_the_preferences_readable()
    {
        using var journey = new Journey();
        journey.Launch("--quality", "0");
        journey.Resize(1, 1);
        // At 1 by 1 the window no longer covers the button's point, so the button's going shows
        // that the first resize has landed before the second is sent.
        journey.WaitForPrimaryButton(Landmarks.Play, shown: false);
        journey.Resize(VirtualDisplay.Width, VirtualDisplay.Height);
        journey.WaitForPrimaryButton(Landmarks.Play);

        journey.Click(Landmarks.Options);
        journey.WaitForPrimaryButton(Landmarks.Back);
        journey.HoldMouse(Landmarks.VolumeAtZero);
        journey.WaitForPreference(CodigoVolumen.PreferenceKey, 0);
        // The mouse button is still down, so this starts a second change after 0 has reached the
        // file, and the kill does not wait for it.
        journey.MoveMouse(Landmarks.VolumeAtZero + new Vector2(60, 0));
        journey.Kill();

        journey.AssertNoErrors();
        // Parse throws on half-written JSON. The value itself is left open, since the kill may
        // come before or after the second change is stored.
        Assert.NotNull(JsonNode.Parse(File.ReadAllText(journey.PreferencesPath))!["volumenAudio"]);
    }

    // Started from a launcher, the game has no terminal: the file is what a player can send.
    [Fact]
    public void The_log_is_kept_in_a_file_with_the_time_on_each_line_and_the_run_before_beside_it()
    {
        using var journey = new Journey();
        var folder = Path.Combine(journey.Home, "data", "quenli-roads");
        journey.Start("--frames", "1");
        journey.WaitForExit();
        // Only the second run gets this, so log.txt ends with its one warning, and log.1.txt is
        // the first run's empty log.
        journey.Variables["ALSOFT_DRIVERS"] = "none-such";
        journey.Start("--frames", "1");
        journey.WaitForExit();

        var line = Assert.Single(File.ReadAllLines(Path.Combine(folder, "log.txt")));
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} warning: No sound device", line);
        Assert.Empty(File.ReadAllLines(Path.Combine(folder, "log.1.txt")));
    }
}
