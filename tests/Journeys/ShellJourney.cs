/*
 * Takes a player's settings through the whole shell: menu, options, play, pause, restart, exit and
 * a second launch in the same home folder. The choices are checked twice, as JSON after the first
 * exit and as pixels in the second launch's options. OpenOptions and Pause each wait for the
 * screen that they start from and return only when their own panel shows. Between them the test
 * waits for the old panel to go, or its button could satisfy the next wait too early.
 */
using System.Text.Json.Nodes;

namespace QuenliRoads.Journeys.Tests;

public class ShellJourney
{
    private static readonly Vector2 QualityList = new(780, 329);
    private static readonly Vector2 VeryLow = new(780, 376);
    private static readonly Rect MuteIcon = new(560, 373, 24, 24);
    private static readonly Rect QualityText = new(604, 319, 120, 20);

    [Fact]
    public void Settings_chosen_in_the_menu_last_through_play_restart_exit_and_a_second_launch()
    {
        using var journey = new Journey();
        journey.Launch();
        var defaults = OpenOptions(journey);
        Assert.False(IsMuted(defaults));

        journey.Click(QualityList);
        // The list's background at (780, 412) shows that it is open, so the next click lands on an
        // entry.
        journey.WaitForColor(VeryLow + new Vector2(0, 36), Theme.Popup);
        journey.Click(VeryLow);
        journey.WaitForPreference(CodigoCalidad.PreferenceKey, 0);
        journey.Click(Landmarks.VolumeAtZero);
        journey.WaitForPreference(CodigoVolumen.PreferenceKey, 0);
        // Taken after both settings have changed, so it also holds the new quality text that the
        // second launch is compared with.
        var chosen = journey.WaitUntil(IsMuted);
        journey.Click(Landmarks.Back);

        // The menu's buttons show behind the options, so it is the options' going that tells that the menu is free again.
        journey.WaitForPrimaryButton(Landmarks.Back, shown: false);

        journey.Click(Landmarks.Play);
        journey.WaitForPrimaryButton(Landmarks.Play, shown: false);
        Pause(journey);
        journey.Click(Landmarks.Restart);
        // Resume must be gone first, or the wait inside Pause could be met by the pause menu that
        // is just closing.
        journey.WaitForPrimaryButton(Landmarks.Resume, shown: false);
        Pause(journey);
        journey.Click(Landmarks.ExitFromPause);
        journey.WaitForExit();

        var stored = JsonNode.Parse(File.ReadAllText(journey.PreferencesPath))!;
        Assert.Equal((0, 0f), ((int)stored["numeroDeCalidad"]!, (float)stored["volumenAudio"]!));

        journey.Launch();
        OpenOptions(journey);
        // The quality text must be nearer to the chosen picture than to the defaults; an exact
        // match is not asked for.
        journey.WaitUntil(screen => IsMuted(screen) && SaysAs(screen, chosen, rather: defaults));
        journey.Press("Escape");
        journey.WaitForPrimaryButton(Landmarks.Back, shown: false);
        journey.Click(Landmarks.Exit);
        journey.WaitForExit();
    }

    // The field may show the focus on the second launch and not on the first, so it is the words that are compared.
    private static bool SaysAs(Screenshot screen, Screenshot chosen, Screenshot rather) =>
        screen.TextChangeFrom(chosen, QualityText) < screen.TextChangeFrom(rather, QualityText);

    /// <summary>
    /// The icon's area is 24 x 24 = 576 pixels, so at least 29 of them must be amber.
    /// </summary>
    private static bool IsMuted(Screenshot screen) => screen.ShareOf(Theme.Accent, MuteIcon) > 0.05f;

    private static Screenshot OpenOptions(Journey journey)
    {
        journey.WaitForPrimaryButton(Landmarks.Play);
        journey.Click(Landmarks.Options);
        journey.WaitForPrimaryButton(Landmarks.Back);
        return journey.Screen;
    }

    /// <summary>
    /// Escape is sent only once the world shows, so that it meets the running game and not the
    /// loading screen.
    /// </summary>
    private static void Pause(Journey journey)
    {
        journey.WaitForWorld();
        journey.Press("Escape");
        journey.WaitForPrimaryButton(Landmarks.Resume);
    }
}
