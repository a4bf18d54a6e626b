namespace QuenliRoads.Journeys.Tests;

/// <summary>Points on the shell's controls in a window of 1280 by 720, each clear of the control's text.</summary>
public static class Landmarks
{
    public static readonly Vector2 Play = new(340, 387);
    public static readonly Vector2 Showcase = new(340, 449);
    public static readonly Vector2 Options = new(340, 511);
    public static readonly Vector2 Exit = new(340, 573);

    public static readonly Vector2 Back = new(800, 460);
    public static readonly Vector2 VolumeAtZero = new(600, 385);

    public static readonly Vector2 Resume = new(750, 336);
    public static readonly Vector2 Restart = new(750, 392);
    public static readonly Vector2 ExitFromPause = new(750, 448);

    /// <summary>Waits until the amber button at a point shows, whether or not the mouse is over it.</summary>
    public static void WaitForPrimaryButton(this Journey journey, Vector2 point, bool shown = true) => journey.WaitUntil(
        screen => (screen.Shows(point, Theme.Accent) || screen.Shows(point, Theme.PrimaryColors.Highlighted)) == shown,
        $"the amber button at {point} {(shown ? "shown" : "gone")}");

    /// <summary>Waits until the loading screen has given way to the world, which the pause button's white bars tell.</summary>
    public static void WaitForWorld(this Journey journey) => journey.WaitForColor(new(1234, 42), Theme.Text);
}
