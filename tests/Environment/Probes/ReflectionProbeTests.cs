/*
 * Checks when ReflectionProbeManager renders probes, in what order, and which it culls, and where
 * ReflectionProbeUtils places a new one. The constructor sets up a hub with a camera at the origin
 * and a clock at 9:00, and listens for finished cameras to record each probe render with its time.
 * Tests add their probes first and then call StartManager, which discards the renders of the
 * start-up frames. What is in the list afterwards comes from the change the test makes.
 */
namespace QuenliRoads.Environment.Tests;

public sealed class ReflectionProbeTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly SceneProfile _profile = new() { m_quenliTimeOfDay = { m_todHour = 9, m_todMinutes = 0 } };
    private readonly Camera _camera = SceneObject.Create("Player").Add<Camera>();
    private readonly List<(string Probe, double Time)> _renders = [];

    public ReflectionProbeTests()
    {
        SceneObject.Create("Hub").Add(new QuenliGlobal { SceneProfile = _profile, m_mainCamera = _camera });
        // The camera that draws a probe is a child of that probe, so its parent's name tells which
        // one was rendered. The player's camera has no parent and is ignored.
        RenderHooks.CameraEnded += camera =>
        {
            // A probe is rendered as six faces in one frame.
            if (camera.Transform.Parent is { } probe && !_renders.Contains((probe.Name, Time.UnscaledElapsed)))
                _renders.Add((probe.Name, Time.UnscaledElapsed));
        };
    }

    /// <summary>
    /// Evaluated anew on each use, so it reflects the list at the time of the assertion.
    /// </summary>
    private IEnumerable<string> Rendered => _renders.Select(render => render.Probe);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Half_an_hour_later_the_probes_are_rendered_near_first_and_half_a_second_apart()
    {
        // Added out of order, so that the expected "Near", "Far" can only come from sorting by
        // distance.
        var (_, doomed, _) = (AddProbe("Far", 1000), AddProbe("Doomed", 2000), AddProbe("Near", 100));
        var manager = StartManager();

        _profile.m_quenliTimeOfDay.m_todMinutes = 30;
        _host.Step();
        Assert.True(manager.m_isProcessing);
        // Destroyed while it waits in the queue: it must be passed over without holding up the
        // others.
        doomed.Object.Destroy();
        // The queue has to empty while a pause is held, which is why render times are taken from
        // the unscaled clock.
        Pauses.Hold(this);
        _host.RunUntil(() => !manager.m_isProcessing);
        _host.Run(2);

        Assert.Equal(["Near", "Far"], Rendered);
        // The upper bound leaves room for the wait to end on a whole frame.
        Assert.InRange(_renders[1].Time - _renders[0].Time, 0.5, 0.6);
    }

    /// <summary>
    /// In the first row the light stays the same and in the last both probes are near, at 100 and
    /// 200, so neither renders. Only a change of light with probes at 100 and 1000 gives two
    /// renders.
    /// </summary>
    [Theory]
    [InlineData(false, 1000, 0)]
    [InlineData(true, 1000, 2)]
    [InlineData(true, 200, 0)]
    public void The_regular_cycle_needs_a_change_of_light_and_probes_both_near_and_far(
        bool lightChanges, float farthest, int renders)
    {
        AddProbe("First", 100);
        AddProbe("Second", farthest);
        StartManager();

        SceneLighting.Current.AmbientIntensity = lightChanges ? 0.5f : 1;
        // Nothing may happen in the first 38 seconds. By 88 seconds each probe has had its turn,
        // once.
        _host.Run(38);
        Assert.Empty(_renders);
        _host.Run(50);

        Assert.Equal(renders, _renders.Count);
    }

    [Fact]
    public void The_probes_of_a_terrain_are_culled_by_distance_and_rendered_once_on_return()
    {
        SceneObject.Create("Isle").Add(new Terrain { Data = new TerrainData(33, new Vector3(100)) });
        // The parent carries the terrain's name followed by "Reflection Probes". Nothing else set
        // up here links the probe to the terrain, so keep the two names in step.
        var probe = AddProbe("Culled", 700, SceneObject.Create("Isle Reflection Probes"));
        var manager = StartManager();
        Assert.False(probe.Enabled);

        // Brings the distance down from 700 to 600, which ends the culling. The 300 set below puts
        // the probe out of range again.
        _camera.Transform.Position = new(100, 0, 0);
        _host.Run(5);
        Assert.Equal(["Culled"], Rendered);

        manager.ReflectionProbeCullingDistance = 300;
        _host.Run(2);
        Assert.False(probe.Enabled);

        // Takes effect inside the setter: no frame is stepped before the probe is enabled.
        manager.UseReflectionProbeCuller = false;
        Assert.True(probe.Enabled);
    }

    /// <summary>
    /// With the sea active the probe stands 1.8 above the higher of ground and sea: 80 gives 81.8,
    /// while ground at 10 lies under the sea at 50 and gives 51.8. With it inactive the height is
    /// 550.2.
    /// </summary>
    [Theory]
    [InlineData(true, 80, 81.8f)]
    [InlineData(true, 10, 51.8f)]
    [InlineData(false, 80, 550.2f)]
    public void A_new_probe_stands_above_the_ground_the_sea_or_high_in_the_sky(bool seaLevelActive, float ground, float height)
    {
        var probe = ReflectionProbeUtils.CreateReflectionProbe(
            new(5, ground, 7), Vector3.One, null, new(), seaLevelActive, seaLevel: 50, null,
            isPremium: false, probeCulling: false);

        Assert.Equal(new(5, height, 7), probe.Transform.Position);
    }

    /// <summary>
    /// The camera is at the origin, so x is also the distance. Time slicing is off so that all
    /// faces of a probe finish in one frame, which the recording in the constructor relies on.
    /// </summary>
    private static ReflectionProbe AddProbe(string name, float x, SceneObject? parent = null) =>
        SceneObject.Create(name, parent).At(new(x, 0, 0)).Add(new ReflectionProbe { IsTimeSliced = false });

    private ReflectionProbeManager StartManager()
    {
        var manager = ReflectionProbeManager.GetOrCreateProbeManager();
        _host.Step(2);
        _renders.Clear();
        return manager;
    }
}
