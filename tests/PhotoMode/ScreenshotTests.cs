using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.PhotoModeTests;

public sealed class ScreenshotTests : IDisposable
{
    private readonly Studio _studio = new(weather: false, device: new GraphicsInfo("Test", "Card", MaxTextureSize: 4096));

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
        _studio.Camera.Transform.SetPose(new(1250.7f, -3.2f, 88.9f), Quaternion.Euler(0, 271.6f, 0));
        Directory.Delete(Application.Folders.Documents, recursive: true);

        for (var i = 0; i < 3; i++)
            Shotter.TakeScreenshotAndSave();

        var name = $"{Folder}/Grab {Time.Clock.GetLocalNow():yyyyMMddHHmmss} w1920h1080 x1250y-3z88r271";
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
        _studio.Host.Run(3);
        Assert.False(SaysSaved);

        _studio.Toggle();
        _studio.Host.Click("Take Photo");

        Assert.True(SaysSaved);
        Assert.Equal(["Png Color 1280x720", "Png Color 1280x720"], Directory.GetFiles(Folder).Select(File.ReadAllText));
    }

    [Theory]
    [InlineData("No space left")]
    [InlineData("is too large")]
    [InlineData("could not be saved")]
    public void A_failed_shot_is_an_error_and_leaves_no_trace(string error)
    {
        _studio.Encoder.IsDiskFull = error == "No space left";
        if (error == "is too large")
            (Shotter.m_useScreenSize, Shotter.m_screenshotResolution) = (false, ScreenshotResolution.Resolution7680X4320);
        if (error == "could not be saved")
        {
            File.WriteAllText(Path.Combine(Application.Folders.Documents, "In the way"), "");
            Shotter.m_buildTargetDirectory = "In the way/Quenli";
        }

        _studio.Host.Tap(Key.F12);

        Assert.Equal(1, _studio.Host.Log.Expect(LogLevel.Error, error));
        Assert.Empty(Directory.GetFiles(Folder));
        Assert.Null(_studio.Camera.Target);
        Assert.False(SaysSaved);
    }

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
            var (y, x) = Math.DivRem(i, 20);
            Assert.Equal(x >= left && x < 10 && y >= 8 && y <= top ? 0.5f : 0, shot[x, y].R);
        }
    }
}
