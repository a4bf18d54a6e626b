/*
 * Plays through the benchmark from the menu and back, finding its way by pixels on the screen and
 * by the log. Stages 1 to 4 are cancelled first, so none is left to follow stage 0, which is cut
 * short once its progress bar has begun to fill.
 */
namespace QuenliRoads.Journeys.Tests;

public class BenchmarkJourney
{
    private const int Stages = 5;

    private static readonly Vector2 Close = new(1145, 46);
    private static readonly Rect StartOfProgressBar = new(85, 521, 3, 2);

    [Fact]
    public void The_shortcut_runs_a_stage_reports_it_and_close_leads_back_to_a_working_menu()
    {
        using var journey = new Journey();
        journey.Launch("--quality", "0");
        journey.WaitForPrimaryButton(Landmarks.Play);

        journey.Press("shift+b");
        journey.WaitForPrimaryButton(Landmarks.Play, shown: false);
        for (var stage = 1; stage < Stages; stage++)
            Cancel(journey, stage);
        journey.WaitUntil(screen => screen.ShareOf(Theme.Accent, StartOfProgressBar) > 0.5f);
        Cancel(journey, 0);
        journey.WaitForLog("Captured frames");

        journey.WaitForPrimaryButton(Close);
        journey.Click(Close);
        journey.WaitForPrimaryButton(Landmarks.Play);
        // The button alone does not prove that the scene is drawn, so the right half must show
        // over 50 colours.
        journey.WaitUntil(screen => screen.ColorCount(new(640, 0, 640, 720)) > 50, "the menu's picture behind it");
        journey.Click(Landmarks.Exit);
        journey.WaitForExit();
    }

    private static void Cancel(Journey journey, int stage)
    {
        // Buttons stand 251.6 pixels apart, so stage 4 has its centre at x = 1222.4.
        var button = Rect.Around(new(216 + 251.6f * stage, 511), new(44, 16));
        journey.WaitUntil(screen => screen.ShareOf(Theme.Text, button) > 0, $"the button of stage {stage}");
        journey.Click(button.Center);
        // Waiting for the text to go makes sure that the click has landed before the next one.
        journey.WaitUntil(screen => screen.ShareOf(Theme.Text, button) == 0, $"the button of stage {stage} gone");
    }
}
