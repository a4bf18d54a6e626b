namespace QuenliRoads.Journeys.Tests;

public class DrivingJourney
{
    private static readonly Vector2 FirstMission = new(1150, 141);
    private static readonly Vector2 Drive = new(1220, 391);
    private static readonly Vector2 WheelHub = new(116, 611);

    // The amber mark on the wheel's rim, upright and a quarter turn to the right.
    private static readonly Vector2 MarkAtTop = new(116, 531);
    private static readonly Vector2 MarkAtRight = new(193, 608);
    private static readonly Rect Speed = new(960, 616, 52, 32);

    [Fact]
    public void The_player_picks_a_mission_drives_off_by_keyboard_and_drags_the_wheel()
    {
        using var journey = new Journey();
        journey.Launch("--scene", "World", "--quality", "0");
        journey.WaitForWorld();
        journey.WaitForColor(MarkAtTop, Theme.Accent);

        journey.Click(FirstMission);
        journey.WaitForPrimaryButton(Drive);
        journey.Click(Drive);
        journey.WaitForPrimaryButton(Drive, shown: false);

        journey.Hold("w");
        journey.WaitForLog("Objeto recogido: Barrels for the Boats");
        journey.Release("w");

        // The game takes in a frame's input at once, so the press must be seen to have landed before the mouse moves on.
        journey.HoldMouse(WheelHub);
        var pressed = journey.Screen;
        pressed = journey.WaitUntil(screen => screen.ChangeFrom(pressed, Speed) > 0.02f);
        journey.WaitUntil(screen => screen.ChangeFrom(pressed, Speed) > 0.02f);
        journey.MoveMouse(WheelHub + new Vector2(90, 0));
        journey.WaitForColor(MarkAtRight, Theme.Accent);
        journey.ReleaseMouse();
        journey.WaitForColor(MarkAtTop, Theme.Accent);
        journey.AssertNoErrors();
    }
}
