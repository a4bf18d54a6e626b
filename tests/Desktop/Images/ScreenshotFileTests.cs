/*
 * Takes a screenshot by key press in a real window, then checks the saved file with other
 * programs. The scene is a red block in the top left quarter over a blue background, beneath a
 * white UI cover, so one line of corner colours tells orientation and whether the UI got in.
 */
using QuenliRoads.World;
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.Desktop.Tests;

/// <summary>From the camera through OpenGL to the disk, and back in through other programs.</summary>
public sealed class ScreenshotFileTests : IDisposable
{
    /// <summary>
    /// Brighter than white: formats limited to 1 show it as plain red, while an EXR file must keep
    /// the 6.
    /// </summary>
    private const float Glare = 6;

    private readonly GlTestHost _gl = new();

    public void Dispose() => _gl.Dispose();

    [Theory]
    [InlineData(ImageFileType.Png, ScreenshotResolution.Resolution1366X768, "1366x768")]
    [InlineData(ImageFileType.Jpg, ScreenshotResolution.Resolution800X600, "800x600")]
    [InlineData(ImageFileType.Tga, ScreenshotResolution.Resolution640X480, "640x480")]
    [InlineData(ImageFileType.Exr, ScreenshotResolution.Resolution640X480, "640x480")]
    public void A_shot_has_its_size_is_upright_and_leaves_out_the_ui(ImageFileType type, ScreenshotResolution preset, string size)
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { Background = new(0, 0, 1) });
        // Spans x -20 to 0 and y 0 to 20, so its corner meets the middle of the view and it fills
        // just one quarter.
        var topLeft = new MeshBuilder().Box(new(-10, 10, 5), new(20, 20, 1)).Build();
        SceneObject.Create("Lamp").AddMesh(topLeft, Materials.Unlit().With("_Color", new Vector4(Glare, 0, 0, 1)));
        Widgets.Canvas("UI").Image("Cover", Color.White).Stretched();
        // With the screen size in use, the shot would not follow the preset, which differs from
        // the 320 x 180 window.
        camera.Object.Add(new ScreenShotter { m_imageFormat = type, m_screenshotResolution = preset, m_useScreenSize = false });
        _gl.Host.Step();

        _gl.Host.Tap(Key.F12);

        var file = Assert.Single(Directory.GetFiles(Application.Folders.Documents, "*", SearchOption.AllDirectories));
        Assert.Equal($"{size} true 100 001 001 001", OtherProgram.Describe(file));
        // A quarter of 640 x 480 is 320 x 240 pixels; the lower bound allows for some lost along
        // the block's edges.
        if (type == ImageFileType.Exr)
            Assert.InRange(OtherProgram.CountInExr(file, Glare), 300 * 220, 320 * 240);
    }
}
