/*
 * Steps through an enumerator of waits: Begin runs it to its first yield, and ResumeIfDue advances
 * it once the current wait is over. It ends when the steps run out, throw or are stopped, or when
 * its owner is destroyed or moves to another round.
 */
namespace QuenliRoads.Engine;

/// <summary>A sequence of steps that a component runs across frames, on the main thread.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private readonly bool _isDelayedCall;
    /// <summary>
    /// The owner's round at the start; once the owner's number differs, the routine counts as ended
    /// without being visited.
    /// </summary>
    private readonly int _round;
    private bool _hasEnded;
    private int _lastFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps, bool isDelayedCall)
    {
        _owner = owner;
        _steps = steps.GetEnumerator();
        _isDelayedCall = isDelayedCall;
        _round = OwnersRound;
    }

    public bool IsRunning => !_hasEnded && !_owner.IsDestroyed && _round == OwnersRound;

    private int OwnersRound => _isDelayedCall ? _owner.DelayedCallRound : _owner.RoutineRound;

    public void Stop() => _hasEnded = true;

    internal void Begin() => Resume(onlyIfWaitIsOver: false);

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        // NextFrame counts as over at once, so the frame check is what keeps a routine begun in
        // frame 10 from resuming before frame 11.
        if (IsRunning && _steps.Current.IsEndOfFrame == atEndOfFrame && (atEndOfFrame || _lastFrame != Time.Frame))
            Resume(onlyIfWaitIsOver: true);
    }

    private void Resume(bool onlyIfWaitIsOver)
    {
        try
        {
            // A wait's condition is caller code, so it runs inside the try.
            if (onlyIfWaitIsOver && !_steps.Current.IsOver)
                return;

            _lastFrame = Time.Frame;
            if (!_steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, _owner);
        }
    }
}
