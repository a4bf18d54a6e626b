namespace QuenliRoads.Engine;

/// <summary>One scheduled run of a job. The default handle stands for work that is already done.</summary>
public readonly struct JobHandle
{
    private readonly long _run;

    internal JobHandle(Job job, long run)
    {
        Job = job;
        _run = run;
    }

    internal Job? Job { get; }

    internal bool IsFinished => Job is null || Job.RunsFinished >= _run;

    /// <summary>Waits for this run and the runs it depends on, and throws what any of them threw.</summary>
    public void Complete() => Workers.WaitFor(this);
}
