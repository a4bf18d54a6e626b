/*
 * Pins down when components receive their callbacks, how destruction and activation take effect,
 * and how routines, pauses and parenting behave. Most tests attach a Recorder, which writes its
 * object's name and the callback to the shared _calls list, then step the host and compare the
 * list. The order of entries is therefore part of what is tested, not merely their presence.
 */
namespace QuenliRoads.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void What_is_built_together_wakes_together_and_then_runs_in_the_frames_order()
    {
        var root = new Template("a", root =>
        {
            root.Add(new Recorder(_calls));
            root.CreateChild("b").Add(new Recorder(_calls));
            // Nothing may wake while the template is still being built, or a would wake before its
            // child exists.
            Assert.Empty(_calls);
        }).Spawn();
        // Waking and enabling belong to Spawn; this one frame brings the start, a single fixed
        // step and both updates.
        _host.Step();
        root.DestroyNow();

        Assert.Equal(
            "a wake, b wake, a enable, b enable, a start, b start, a fixed, b fixed, a update, b update, a late, b late, "
            + "a disable, b disable, a destroy, b destroy",
            string.Join(", ", _calls));
    }

    [Fact]
    public void An_inactive_object_wakes_when_its_parent_is_activated_and_is_found_only_then()
    {
        var parent = SceneObject.Create("parent");
        parent.SetActive(false);
        var child = parent.CreateChild("child").Add(new Recorder(_calls));
        // A frame passes to show that waking depends on the parent being active and not on time.
        _host.Step();
        Assert.Empty(_calls);
        Assert.Null(Find.Named("child"));
        Assert.Same(child, Find.First<Recorder>(includeInactive: true));

        parent.SetActive(true);

        // Activation wakes the child within the call itself. Start is absent because no frame has
        // followed.
        Assert.Equal(["child wake", "child enable"], _calls);
        Assert.Same(child.Object, Find.Named("child"));
    }

    [Fact]
    public void A_destroyed_object_lasts_the_frame_and_is_absent_afterwards()
    {
        var doomed = SceneObject.Create("doomed");
        doomed.Tag = "Cargo";
        var recorder = doomed.Add(new Recorder(_calls));

        doomed.Destroy();
        // Destroy only marks the object, so it stays usable until the frame ends; OrNull turns a
        // destroyed object into a real null.
        Assert.NotNull(recorder.OrNull());
        _host.Step();

        Assert.All<EngineObject>([doomed, recorder, doomed.Transform], gone => Assert.Null(gone.OrNull()));
        Assert.Null(Find.Tagged("Cargo", includeInactive: true));
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void A_failing_callback_is_logged_by_name_and_the_frame_goes_on()
    {
        // The faulty object is made first, so the other's update shows that the frame carried on
        // past the exception.
        SceneObject.Create("faulty").Add(new Recorder(_calls) { FailsAt = "update" });
        SceneObject.Create("sound").Add(new Recorder(_calls));

        _host.Step();

        _host.Log.Expect(LogLevel.Error, "'faulty'");
        Assert.Contains("sound update", _calls);
    }

    [Fact]
    public void A_stall_takes_a_bounded_number_of_steps()
    {
        SceneObject.Create("a").Add(new Recorder(_calls));
        _host.Step();
        _calls.Clear();
        // The cap on a frame's time is lifted out of the way, so that the limit on the number of
        // steps is what holds. Ten steps would cover the five seconds only if each were half a
        // second long.
        Time.MaximumDelta = 120;

        _host.FrameTime = 5;
        _host.Step();

        Assert.Equal(10, _calls.Count(call => call == "a fixed"));
    }

    [Fact]
    public void Routines_wait_in_scaled_or_unscaled_time_and_stop_with_their_object_while_delayed_calls_go_on()
    {
        // The owner records into a list of its own, so its lifecycle calls stay out of _calls.
        var owner = SceneObject.Create("owner").Add(new Recorder([]));
        owner.StartRoutine(Note("scaled", Wait.Seconds(1)));
        owner.StartRoutine(Note("unscaled", Wait.UnscaledSeconds(1)));
        owner.CallAfter(1, () => _calls.Add("delayed"));

        Pauses.Hold(this);
        _host.Run(2);
        // Two seconds have gone by in unscaled time but none in scaled time, on which the delayed
        // call waits as well.
        Assert.Equal(["unscaled"], _calls);

        Pauses.Release(this);
        // Deactivating the owner before its scaled second has passed ends that routine, while the
        // delayed call still comes due.
        owner.Object.SetActive(false);
        _host.Run(2);
        Assert.Equal(["unscaled", "delayed"], _calls);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_pose_when_it_leaves()
    {
        var parent = SceneObject.Create("parent").At(new(10, 0, 0));
        var child = parent.CreateChild("child").At(Vector3.Forward).Transform;
        Assert.Equal(new Vector3(10, 0, 1), child.Position);

        parent.Transform.Euler = new(0, 90, 0);
        child.SetParent(null);

        // A yaw of 90 turns the child's offset from +Z to +X, which puts it at (11, 0, 0). Without
        // a parent, local and scene position are the same.
        Assert.True(Vector3.Distance(new(11, 0, 0), child.LocalPosition) < 1e-5f);
        Assert.Equal(90, child.Euler.Y, 0.01f);
    }

    /// <summary>
    /// The text is added only when the routine is resumed after its wait, so a stopped routine
    /// leaves no trace.
    /// </summary>
    private IEnumerable<Wait> Note(string text, Wait wait)
    {
        yield return wait;
        _calls.Add(text);
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        public string? FailsAt { get; init; }

        protected override void OnWake() => Record("wake");

        protected override void OnEnable() => Record("enable");

        protected override void OnStart() => Record("start");

        protected override void OnFixedStep() => Record("fixed");

        protected override void OnUpdate() => Record("update");

        protected override void OnLateUpdate() => Record("late");

        protected override void OnDisable() => Record("disable");

        protected override void OnDestroy() => Record("destroy");

        /// <summary>
        /// The exception is thrown while the argument is evaluated, so a failing callback adds
        /// nothing to the list.
        /// </summary>
        private void Record(string call) => calls.Add(call == FailsAt ? throw new InvalidOperationException() : $"{Name} {call}");
    }
}
