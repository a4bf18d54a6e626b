/*
 * Advances the engine by one frame, which Run repeats until the host is quitting. Input is settled
 * first, then come the fixed steps, the updates and the drawing. Doomed objects are destroyed
 * after the picture is presented, and the clean-up calls follow.
 */
namespace QuenliRoads.Engine;

public sealed partial class Host
{
    /// <summary>One frame, in the order that everything else relies on.</summary>
    public void RunFrame()
    {
        var lifecycle = Lifecycle.Current;
        var clock = PerRun<FrameClock>.Value;
        var profiler = PerRun<FrameProfiler>.Value;

        clock.BeginFrame();
        profiler.BeginFrame();
        PerRun<SceneStage>.Value.Advance();

        // The window gets the feed just before BeginFrame drains it, so input delivered here
        // counts in this frame.
        Setup.Window.Poll(InputFeed);
        PerRun<InputState>.Value.BeginFrame(InputFeed);
        UiSystem.Current.RouteEvents();

        lifecycle.Run(Callback.Start);

        // A frame may take no fixed step or several.
        while (clock.TakeFixedStep())
        {
            lifecycle.Run(Callback.FixedStep);
            Simulation.Current.Step();
        }

        Simulation.Current.Interpolate();
        lifecycle.Run(Callback.Update);

        RoutineScheduler.Current.Resume(atEndOfFrame: false);

        TimelineDirector.AdvanceAll();
        lifecycle.Run(Callback.LateUpdate);
        Mixer.Current.Update(Time.UnscaledDelta);

        profiler.BeginRendering();
        PerRun<Renderer>.Value.RenderFrame();
        UiSystem.Current.Draw();
        profiler.EndRendering();

        RoutineScheduler.Current.Resume(atEndOfFrame: true);
        Setup.Window.Present();

        lifecycle.DestroyDoomed();
        Pauses.ForgetTheDestroyed();
        ObjectIndex.Current.Sweep();
        Renderer.ReleaseUnused();
        PerRun<PreferenceStore>.Value.SaveIfDue();
    }
}
