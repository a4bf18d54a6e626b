/*
 * Keeps the running routines in one list, which Start appends to and Resume walks and then prunes.
 */
namespace QuenliRoads.Engine;

/// <summary>Resumes routines and delayed calls in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public static RoutineScheduler Current => PerRun<RoutineScheduler>.Value;

    public Routine Start(Component owner, IEnumerable<Wait> steps, bool isDelayedCall)
    {
        var routine = new Routine(owner, steps, isDelayedCall);
        // Delayed calls start even on an inactive object; a routine there comes back already
        // stopped, with none of its steps run.
        if (!isDelayedCall && !owner.Object.IsActive)
        {
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void Resume(bool atEndOfFrame)
    {
        // The count is fixed beforehand, so routines started during the walk wait for the next
        // call.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].ResumeIfDue(atEndOfFrame);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
