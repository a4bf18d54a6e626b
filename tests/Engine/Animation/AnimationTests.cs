/*
 * Checks timelines, animators and splines against results worked out by hand. The timeline and
 * animator tests build a scene object under a TestHost, let time pass with Run and then look at
 * what the callbacks left in local variables. The spline test needs no host, because it evaluates
 * the curve directly.
 */
namespace QuenliRoads.Engine.Tests;

public class AnimationTests
{
    [Theory]
    [InlineData(false, "start middle end")]
    [InlineData(true, "start middle end start middle")]
    public void A_timeline_raises_each_event_once_a_lap_and_stops_or_loops_at_its_end(bool loops, string expected)
    {
        using var host = new TestHost();
        var heard = new List<string>();
        var value = 0f;
        var events =
            new EventTrack((0, () => heard.Add("start")), (0.5f, () => heard.Add("middle")), (1, () => heard.Add("end")));
        var timeline = new Timeline(1, events, PropertyTrack.Steady(1, 10, 20, written => value = written));
        var director = SceneObject.Create("Director").Add(new TimelineDirector(timeline) { Loops = loops, PlaysOnEnable = true });

        // 1.6 seconds is one lap of the one-second timeline and 0.6 of the next, so a looping
        // track from 10 to 20 stands at 16. Without looping it holds its last value, 20.
        host.Run(1.6);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal(loops, director.IsPlaying);
        Assert.Equal(loops ? 16 : 20, value, 0.01f);
    }

    [Fact]
    public void An_animator_reports_the_end_only_of_a_state_that_played_out()
    {
        using var host = new TestHost();
        var closings = 0;
        var animator = SceneObject.Create("Door").Add(new Animator(
            new AnimatorState("Open") { Exits = [new("Closing", "Shut", true)] },
            new AnimatorState("Closing", 1) { Ended = () => closings++, Exits = [new("Open", "Shut", false)] }));

        // Closing lasts one second. The two visits of 0.9 seconds add up to 1.8, yet neither plays
        // out, because each entry starts the state's time afresh.
        foreach (var (shut, seconds) in new[] { (true, 0.9), (false, 0.1), (true, 0.9) })
        {
            animator.SetSwitch("Shut", shut);
            host.Run(seconds);
        }

        Assert.Equal(0, closings);
        // The switch stays set, so the animator remains in Closing long past its end, which must
        // still be reported once and not again in later frames.
        host.Run(3);
        Assert.Equal(1, closings);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spline_is_travelled_at_a_steady_speed_however_its_points_are_spaced(bool closed)
    {
        var spline = new Spline([new(0, 0, 0), new(6, 0, -3), new(20, 3, 10), new(-8, 0, 20)], closed);
        const int steps = 200;

        for (var step = 0; step < steps; step++)
        {
            var (here, next) = (spline.Evaluate((float)step / steps), spline.Evaluate((step + 1f) / steps));
            // The move along the tangent, divided by the length one step should cover, is 1 at a
            // steady speed; the range leaves a tenth for curvature.
            Assert.InRange(Vector3.Dot(next.Position - here.Position, here.Tangent) * steps / spline.Length, 0.9f, 1.1f);
        }

        var end = closed ? Vector3.Zero : new Vector3(-8, 0, 20);
        Assert.Equal(0, Vector3.Distance(end, spline.Evaluate(1).Position), 0.001f);
        // A quarter beyond the length wraps round to 0.25 on a closed spline and is held at 1 on
        // an open one.
        Assert.Equal(closed ? 0.25f : 1, spline.ParameterAt(spline.Length * 1.25f), 0.001f);
    }
}
