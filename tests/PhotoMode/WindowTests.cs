/*
 * Drives the photo mode's window, tooltips and row builders with simulated input in a default
 * Studio. The field initializer builds the world before the constructor presses the key that opens
 * the window, so a test body starts with it open. xUnit makes a new instance for each test case
 * and disposes it afterwards, which gives each case its own world.
 */
namespace QuenliRoads.PhotoModeTests;

public sealed class WindowTests : IDisposable
{
    private readonly Studio _studio = new();

    public WindowTests() => _studio.Toggle();

    private TestHost Host => _studio.Host;

    public void Dispose() => _studio.Dispose();

    [Fact]
    public void Only_a_tab_without_rows_says_that_it_has_none()
    {
        string[] tabs = ["Camera", "Light", "Water", "Terrain", "Effects", "Quality", "General"];

        // The predicate clicks as it filters, so the tabs are opened one after another in the
        // order of the array.
        var empty = Array.FindAll(tabs, tab =>
        {
            Host.Click("Tabs/" + tab);
            return Host.ShownTexts().Contains("This render pipeline has no settings here.");
        });

        Assert.Equal(["Effects"], empty);
    }

    [Fact]
    public void The_window_can_be_dragged_but_not_off_the_screen()
    {
        // The drag overshoots the screen on both axes, so the window must stop in the top left
        // corner; Y grows upwards here. The second drag checks the opposite corner.
        Host.Drag("Photo Window/Titles", new(-5000, 5000));
        var area = Host.Ui("Photo Window").ScreenArea;
        Assert.Equal((0, Screen.Height), (area.X, area.Max.Y));

        Host.Drag("Photo Window/Titles", new(5000, -5000));
        area = Host.Ui("Photo Window").ScreenArea;
        Assert.Equal((Screen.Width, 0), (area.Max.X, area.Y));
    }

    /// <summary>
    /// A rest of 1 second is enough and 0.3 is too short. The third case waits long enough, but its
    /// mode leaves out UI rows.
    /// </summary>
    [Theory]
    [InlineData(1, InteractionMode.UI, true)]
    [InlineData(0.3, InteractionMode.UI, false)]
    [InlineData(1, InteractionMode.SceneObjects, false)]
    public void A_tooltip_shows_once_the_pointer_has_rested_and_goes_with_any_key(
        double seconds, InteractionMode mode, bool shown)
    {
        var manager = TooltipManager.Instance!;
        manager.m_interactionMode = mode;

        Host.MoveMouse(Host.PointOn("Camera Roll/Label"));
        Host.Run(seconds);
        Assert.Equal(shown, Host.ShownTexts().Contains("Tilts the horizon, in degrees."));

        Host.Tap(Key.K);
        Assert.False(manager.m_tooltip!.Object.IsActive);
    }

    [Fact]
    public void A_collider_in_the_scene_can_have_a_tooltip()
    {
        TooltipManager.Instance!.m_interactionMode = InteractionMode.Both;
        var sign = SceneObject.Create("Sign").At(Camera.Main!.Transform.Position + Vector3.Forward * 3);
        sign.Add<BoxCollider>();
        sign.Add(new TooltipTrigger { m_tooltipContent = "This way" });

        // The sign stands straight ahead of the camera, so the middle of the screen points at it.
        Host.MoveMouse(Screen.Size / 2);
        Host.Run(1);
        Assert.Contains("This way", Host.ShownTexts());

        Host.MoveMouse(Vector2.One);
        Assert.DoesNotContain("This way", Host.ShownTexts());
    }

    [Fact]
    public void The_builders_that_no_panel_uses_show_their_own_parts_and_report_the_initial_value()
    {
        var (panel, heard) = (Studio.Mode.m_transformSettings.m_camera!, new List<string>());
        PhotoModeUIHelper? slot = null;

        // The same slot and row name go to each builder in turn, so a call has to replace the row
        // that the previous one left.
        PhotoModeUtils.CreateField(ref slot, panel, "Row", "12", heard.Add);
        AssertShows("Label", "Field");
        PhotoModeUtils.CreateToggle(ref slot, panel, "Row", true, on => heard.Add($"{on}"));
        AssertShows("Label", "Toggle");
        PhotoModeUtils.CreateIntSlider(ref slot, panel, "Row", 7, "Seven", 5, 9, value => heard.Add($"{value}"));
        AssertShows("Label", "Slider", "Value");
        PhotoModeUtils.CreateVector(ref slot, panel, "Row", new Vector2(1, 2), heard.Add, heard.Add);
        AssertShows("Label", "X", "Y");
        PhotoModeUtils.CreateBannerImage(ref slot, panel, "Row", "Logo", [new() { m_name = "Logo", m_image = Icons.Play }]);
        AssertShows("Banner");
        PhotoModeUtils.CreateBannerImage(ref slot, panel, "Row", "Logo", []);
        AssertShows();

        // The slider reports its value 7 and not its caption, the vector reports its two parts as
        // text with one decimal, and the banners report nothing.
        Assert.Equal(["12", "True", "7", $"{1:N1}", $"{2:N1}"], heard);

        void AssertShows(params string[] parts)
        {
            // Single fails if an older row survives beside the new one. Skip(1) drops the row's
            // own visual and leaves its parts, whose order counts.
            var row = Assert.Single(panel.Object.GetAllInTree<PhotoModeUIHelper>(), row => row.Name == "Row");
            Assert.Equal(parts, row.Object.GetAllInTree<Visual>().Skip(1).Select(part => part.Name));
        }
    }

    /// <summary>
    /// A word of 69 has no blank to break at and is cut into 68 and 1. Of three words of 30, two
    /// and their blank make 61; the third would make 92, so it moves to the next line and the blank
    /// before it is dropped.
    /// </summary>
    [Theory]
    [InlineData("68", "68")]
    [InlineData("69", "68 1")]
    [InlineData("68 5", "68 5")]
    [InlineData("30 30 30", "61 30")]
    public void Metrics_wrap_at_a_blank_within_68_characters(string wordLengths, string lineLengths)
    {
        var text = string.Join(' ', wordLengths.Split().Select(length => new string('x', int.Parse(length))));

        Assert.Equal(
            lineLengths,
            string.Join(' ', PhotoModeUtils.UpdateWrap(text).Split(Environment.NewLine).Select(line => line.Length)));
    }
}
