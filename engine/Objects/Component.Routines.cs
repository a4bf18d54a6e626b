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

    /// <summary>Calls after <paramref name="delay"/> and then every <paramref name="period"/> seconds of scaled time.</summary>
    public Routine CallEvery(float delay, float period, Action call)
    {
        return RoutineScheduler.Current.Start(this, Steps(), isDelayedCall: true);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(delay);
            while (true)
            {
                call.InvokeGuarded(this);
                yield return Wait.Seconds(period);
            }
        }
    }

    public void CancelDelayedCalls() => DelayedCallRound++;
}
