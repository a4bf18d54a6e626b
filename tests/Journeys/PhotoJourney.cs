/*
 * Plays photo mode through in one pass, from opening it to driving off, with real mouse and key
 * input, and reads the outcome from pixels, the log and the saved photo. Input is followed by a
 * wait for its visible effect, because the next click may need a control that the last one opened.
 * Screenshots kept on the way serve as baselines for later waits, so the steps can't be reordered
 * freely.
 */
namespace QuenliRoads.Journeys.Tests;

public class PhotoJourney
{
    private static readonly Vector2 CameraTab = new(883, 163);
    private static readonly Vector2 LightTab = new(939, 163);
    private static readonly Vector2 Close = new(1228, 108);
    private static readonly Vector2 TakePhoto = new(1030, 666);

    private static readonly Vector2 Morning = new(1068, 239);
    private static readonly Vector2 Sunset = new(1122, 239);
    /// <summary>
    /// Between Morning (x 1068) and Sunset (x 1122), so it turns amber only when the filled part of
    /// the slider has passed x 1100.
    /// </summary>
    private static readonly Vector2 TrackBeforeSunset = new(1100, 239);
    private static readonly Vector2 FogSwatch = new(1128, 384);
    private static readonly Vector2 Rain = new(1030, 500);
    private static readonly Rect RainText = new(1085, 490, 86, 20);
    private static readonly Vector2 FieldOfView = new(1200, 299);
    private static readonly Vector2 TrackBeforeSixty = new(1070, 299);

    private static readonly Vector2 NoRed = new(644, 219);
    private static readonly Vector2 FullRed = new(787, 219);
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Knob = Theme.KnobColors.Normal;

    /// <summary>
    /// Ends at x 530, left of every control point used here, so a change inside it comes from the
    /// scene.
    /// </summary>
    private static readonly Rect Landscape = new(300, 200, 230, 400);

    [Fact]
    public void A_player_stages_a_rainy_sunset_takes_a_photo_and_drives_on()
    {
        using var journey = new Journey();
        journey.Launch("--scene", "World", "--quality", "1");
        journey.WaitForWorld();

        journey.Press("F11");
        journey.WaitForPrimaryButton(TakePhoto);
        journey.Click(LightTab);
        journey.WaitForColor(FogSwatch, Color.Black);
        var morning = journey.Screen;

        journey.Drag(Morning, Sunset, until: screen => screen.Shows(TrackBeforeSunset, Theme.Accent));
        var sunset = journey.WaitUntil(screen => screen.ChangeFrom(morning, Landscape) > 0.7f);

        journey.Click(Rain);
        // The area holds 86 x 20 = 1720 pixels, so more than 86 of them must change.
        journey.WaitUntil(screen => screen.ChangeFrom(sunset, RainText) > 0.05f);
        journey.Click(FogSwatch);
        // The knob at the zero end shows that the colour sliders are open and that red starts at
        // none, so the next click makes a real change.
        journey.WaitForColor(NoRed, Knob);
        journey.Click(FullRed);
        journey.WaitForColor(FogSwatch, Red);

        journey.Click(CameraTab);
        journey.WaitForColor(TrackBeforeSixty, Theme.Accent);
        journey.Click(FieldOfView);
        // Keys typed before the field has the focus would go elsewhere, so its amber is awaited
        // first.
        journey.WaitUntil(screen => screen.ShareOf(Theme.Accent, Rect.Around(FieldOfView, new(60, 30))) > 0.01f);
        journey.Press("2 5 Return");
        // At 25 the filled part draws back behind this point, which was amber before.
        journey.WaitUntil(screen => !screen.Shows(TrackBeforeSixty, Theme.Accent));

        journey.Click(TakePhoto);
        journey.WaitForLog("Took screenshot to: ");
        var photo = Assert.Single(Directory.GetFiles(journey.Home, "Grab *", SearchOption.AllDirectories));
        Assert.Matches(@"/Documents/Tessaroc/Quenli/Grab \d{14} w1280h720 .*\.png$", photo);

        journey.Click(Close);
        journey.WaitForPrimaryButton(TakePhoto, shown: false);
        var parked = journey.Screen;
        // The key is never let go; disposing the journey kills the game.
        journey.Hold("w");
        journey.WaitUntil(screen => screen.ChangeFrom(parked, Landscape) > 0.5f);
        journey.AssertNoErrors();
    }
}
