/*
 * Takes photos by key, by button and by direct call, and checks the files, the messages to the
 * player and what is left after a failure or a stop. The studio's encoder writes a short text in
 * place of an image, giving format, colour kind and size, so a file's content can be compared
 * directly. Most tests look into Folder, where the shotter saves by default. The watermark test
 * needs no files and checks pixels in memory.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.PhotoModeTests;

public sealed class ScreenshotTests : IDisposable
{
    /// <summary>
    /// Not readonly, because one test replaces the studio with its own. The texture limit of 4096
    /// is what makes the 7680 wide shot too large.
    /// </summary>
    private Studio _studio = new(weather: false, device: new GraphicsInfo("Test", "Card", MaxTextureSize: 4096));

    private static ScreenShotter Shotter => Find.First<ScreenShotter>()!;

    private static string Folder => Path.Combine(Application.Folders.Documents, "Tessaroc", "Quenli");

    private bool SaysSaved => _studio.Host.ShownTexts().Contains("Photo saved");

    public void Dispose() => _studio.Dispose();

    [Theory]
    [InlineData(ImageFileType.Png, ".png", "Png Color 1920x1080")]
    [InlineData(ImageFileType.Jpg, ".jpg", "Jpeg Color 1920x1080")]
    [InlineData(ImageFileType.Tga, ".tga", "Tga Color 1920x1080")]
    [InlineData(ImageFileType.Exr, ".exr", "Exr Hdr 1920x1080")]
    public void Shots_are_named_after_time_and_place_and_never_overwrite_each_other(
        ImageFileType type, string extension, string content)
    {
        (Shotter.m_imageFormat, Shotter.m_useScreenSize) = (type, false);
        // The fractions are cut off towards zero in the file name: 1250.7 becomes 1250, -3.2
        // becomes -3 and not -4, and 271.6 becomes 271.
        _studio.Camera.Transform.SetPose(new(1250.7f, -3.2f, 88.9f), Quaternion.Euler(0, 271.6f, 0));
        // With the folder gone, the first shot has to make the whole path again.
        Directory.Delete(Application.Folders.Documents, recursive: true);

        // The host is not stepped between the shots, so time and place are the same and the names
        // would clash without the numbers (2) and (3).
        for (var i = 0; i < 3; i++)
            Shotter.TakeScreenshotAndSave();

        var name = $"{Folder}/Grab {Time.Clock.GetLocalNow():yyyyMMddHHmmss} w1920h1080 x1250y-3z88r271";
        // In ordinal order a space comes before a dot, so the numbered files stand ahead of the
        // plain one.
        Assert.Equal(
            [$"{name} (2){extension}", $"{name} (3){extension}", name + extension],
            Directory.GetFiles(Folder).Order(StringComparer.Ordinal));
        Assert.Equal(content, File.ReadAllText(name + extension));
    }

    [Fact]
    public void The_key_and_the_button_each_save_a_shot_and_say_so_for_a_while()
    {
        _studio.Host.Tap(Key.F12);
        Assert.True(SaysSaved);
        // Long enough for the message to go, so the one seen after the button must be new.
        _studio.Host.Run(3);
        Assert.False(SaysSaved);

        _studio.Toggle();
        _studio.Host.Click("Take Photo");

        Assert.True(SaysSaved);
        Assert.Equal(["Png Color 1280x720", "Png Color 1280x720"], Directory.GetFiles(Folder).Select(File.ReadAllText));
    }

    [Theory]
    [InlineData("No space left", "The disk is full")]
    [InlineData("is too large", "Too large for this device")]
    [InlineData("could not be saved", "The folder cannot be made")]
    public void A_failed_shot_is_an_error_leaves_no_trace_and_tells_the_player_why(string error, string reason)
    {
        _studio.Encoder.IsDiskFull = error == "No space left";
        if (error == "is too large")
            (Shotter.m_useScreenSize, Shotter.m_screenshotResolution) = (false, ScreenshotResolution.Resolution7680X4320);
        if (error == "could not be saved")
        {
            // A file stands where the shotter needs a folder, so the path below it cannot be made.
            File.WriteAllText(Path.Combine(Application.Folders.Documents, "In the way"), "");
            Shotter.m_buildTargetDirectory = "In the way/Quenli";
        }

        _studio.Host.Tap(Key.F12);

        Assert.Equal(1, _studio.Host.Log.Expect(LogLevel.Error, error));
        // Also rules out a draft left behind by the failed attempt.
        Assert.Empty(Directory.GetFiles(Folder));
        // A camera still bound to the shot's texture would no longer draw to the screen.
        Assert.Null(_studio.Camera.Target);
        Assert.False(SaysSaved);
        Assert.Superset(new HashSet<string> { "Photo not saved", reason }, _studio.Host.ShownTexts().ToHashSet());

        // With the cause removed, the next shot must work and its message must replace the one
        // about the failure.
        _studio.Encoder.IsDiskFull = false;
        (Shotter.m_useScreenSize, Shotter.m_buildTargetDirectory) = (true, "Tessaroc/Quenli");
        _studio.Host.Tap(Key.F12);
        Assert.True(SaysSaved);
        Assert.DoesNotContain("Photo not saved", _studio.Host.ShownTexts());
    }

    // Pressed while the island loads, the key would save the underside of a truck against an empty sky.
    [Fact]
    public void No_shot_is_taken_before_the_scene_is_drawn_or_while_the_loading_screen_shows()
    {
        // The studio from the field is ended first, as the new one has to ask for a shot before
        // its first frame. Storing the new one in the field leaves it to Dispose.
        _studio.Dispose();
        var studio = _studio = new Studio(weather: false, arrange: _ => Find.First<ScreenShotter>()!.m_takeShot = true);
        var cover = Widgets.Canvas("Cover", 100).Object.Add(new QuenliLoadingScreen());
        cover.m_canvas = cover.Object.Get<Canvas>();
        studio.Host.Step();

        studio.Host.Tap(Key.F12);
        Assert.DoesNotContain("Photo saved", studio.Host.ShownTexts());
        // Only the canvas is switched off and the loading screen object stays, so it is the
        // visible cover that counts.
        cover.m_canvas!.Enabled = false;
        studio.Host.Tap(Key.F12);

        Assert.Contains("Photo saved", studio.Host.ShownTexts());
        // One file, so neither the early request nor the key pressed under the cover was saved up
        // and carried out later.
        Assert.Single(Directory.GetFiles(Folder));
    }

    // A stop in the middle of a shot leaves a draft under the shot's name, which nobody else would ever remove.
    [Fact]
    public void Unfinished_shots_are_removed_when_the_folder_is_next_opened_and_on_a_clean_stop()
    {
        var stale = Path.Combine(Folder, "Grab 20260305123456 w1920h1080 x1y2z3r4.png.draft");
        // Has the ending of a draft but not the name of a shot, so it belongs to someone else and
        // must survive.
        var theirs = Path.Combine(Folder, "holiday.png.draft");
        File.WriteAllText(stale, "");
        File.WriteAllText(theirs, "");
        // Switching the shotter off and on makes it open its folder again, which is when old
        // drafts are cleared.
        Shotter.Enabled = false;
        Shotter.Enabled = true;
        Assert.Equal([theirs], Directory.GetFiles(Folder));

        File.WriteAllText(stale, "");
        Shotter.Object.Destroy();
        // Destroy takes effect in the next step, and the draft goes with it.
        _studio.Host.Step();
        Assert.Equal([theirs], Directory.GetFiles(Folder));
    }

    /// <summary>
    /// On a shot of 20 by 20 the mark ends before x 10 and starts at y 8. One of 4 by 2 covers x 6
    /// to 9 and y 8 to 9. One of 500 by 500 is cut to x 0 to 9 and y 8 to 19 and must not write
    /// outside the shot.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 6, 9)]
    [InlineData(500, 500, 0, 19)]
    public void A_watermark_is_blended_into_the_corner_and_cut_off_at_the_edges(int width, int height, int left, int top)
    {
        var shot = new PixelTexture(20, 20, PixelFormat.Hdr).Fill((_, _) => Color.Black);

        ScreenShotter.AddWatermark(
            shot, new PixelTexture(width, height, PixelFormat.Hdr).Fill((_, _) => new Color(1, 1, 1, 0.5f)));

        for (var i = 0; i < 400; i++)
        {
            // The quotient is the row and the remainder the column: 165 is y 8 and x 5.
            var (y, x) = Math.DivRem(i, 20);
            // White at half opacity over black gives 0.5, and pixels outside the mark must still
            // be 0.
            Assert.Equal(x >= left && x < 10 && y >= 8 && y <= top ? 0.5f : 0, shot[x, y].R);
        }
    }
}
