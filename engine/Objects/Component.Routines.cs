namespace QuenliRoads.Engine;

public abstract partial class Component
{
    /// <summary>A routine belongs to the round in which it began; moving on to the next round stops them all.</summary>
    internal int RoutineRound { get; private set; }

    internal int DelayedCallRound { get; private set; }

    /// <summary>Runs the steps up to their first wait now, and the rest in later frames while the object stays active.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => RoutineScheduler.Current.Start(this, steps, isDelayedCall: false);

    public void StopRoutines() => RoutineRound++;

    /// <summary>Calls after some scaled time, even if the object has become inactive by then.</summary>
    public Routine CallAfter(float seconds, Action call)
    {
        return RoutineScheduler.Current.Start(this, Steps(), isDelayedCall: true);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    /// <summary>
    /// Calls after <paramref name="delay"/> and then every <paramref name="period"/> seconds of scaled time, counted from
    /// the start, so that the rate holds at any frame rate: a frame that is longer than the period makes each call that fell
    /// due in it.
    /// </summary>
    public Routine CallEvery(float delay, float period, Action call)
    {
        return RoutineScheduler.Current.Start(this, Steps(), isDelayedCall: true);

        IEnumerable<Wait> Steps()
        {
            // Counted from one start rather than from each call, which would lose the rest of every frame to the next wait.
            var due = Time.Elapsed + delay;
            while (true)
            {
                yield return Wait.Until(due);

                // A period of nothing calls once a frame.
                do
                {
                    call.InvokeGuarded(this);
                    due += period;
                }
                while (period > 0 && due <= Time.Elapsed);
            }
        }
    }

    public void CancelDelayedCalls() => DelayedCallRound++;
}
