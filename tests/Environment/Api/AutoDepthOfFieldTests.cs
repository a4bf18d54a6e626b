/*
 * Checks that the component drives the focus distance of a depth-of-field lens by its tracking
 * mode, and that it gives up when there is no lens. The camera looks from the origin at a box on
 * the z axis; the focus is compared after enough time for it to ease into place.
 */
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.Environment.Tests;

public sealed class AutoDepthOfFieldTests : IDisposable
{
    private readonly TestHost _host = new(configure: setup => setup with { Pipeline = PipelineKind.BuiltIn });
    private readonly DepthOfField _lens = new();
    private readonly SceneObject _subject = SceneObject.Create("Subject").At(new(0, 0, 10.5f)).Add(new BoxCollider()).Object;
    private readonly SceneObject _camera = SceneObject.Create("Camera").Add(new Camera()).Object;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The box's near face is at 10, so a ray hit plus the offset of 2 gives 12, while following
    /// the object uses its centre, 10.5 + 2. A subject tagged Player is passed over, and the right
    /// button is never pressed; both end at 100.
    /// </summary>
    [Theory]
    [InlineData(DOFTrackingType.FollowScreen, "", 12)]
    [InlineData(DOFTrackingType.FollowScreen, "Player", 100)]
    [InlineData(DOFTrackingType.FollowTarget, "", 12.5f)]
    [InlineData(DOFTrackingType.FixedOffset, "", 2)]
    [InlineData(DOFTrackingType.LeftMouseClick, "", 12)]
    [InlineData(DOFTrackingType.RightMouseClick, "", 100)]
    public void The_focus_eases_to_what_is_tracked_and_stays_when_that_is_gone(DOFTrackingType tracking, string tag, float focus)
    {
        SceneObject.Create("Post FX").Add(new Volume { Profile = new(_lens) });
        _subject.Tag = tag;
        _camera.Add(new AutoDepthOfField
        {
            m_trackingType = tracking,
            m_targetObject = _subject,
            m_focusOffset = 2,
            m_debug = true,
        });
        _host.Input.Press(Key.MouseLeft);
        _host.MoveMouse(Screen.Size / 2);
        _host.Step(2);

        // The subject goes after two frames, before the easing has run its time, so the focus must
        // still reach the distance found earlier.
        _subject.DestroyNow();
        _host.Run(4);

        Assert.Equal(focus, _lens.FocusDistance.Value, 0.01f);
    }

    [Fact]
    public void Without_a_lens_it_says_so_and_switches_itself_off()
    {
        var focus = _camera.Add<AutoDepthOfField>();

        // No volume was added, so one frame is enough for the component to log this and disable
        // itself.
        _host.Step();

        _host.Log.Expect(LogLevel.Info, "unable to global post processing profile");
        Assert.False(focus.Enabled);
    }
}
