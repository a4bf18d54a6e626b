namespace QuenliRoads.Engine;

/// <summary>
/// Work over a range of indices that runs on the worker threads. A job object is made once and scheduled again and again,
/// so scheduling allocates nothing. Scheduled jobs wait for <see cref="Workers.Flush"/> or for their handle's completion.
/// </summary>
public abstract class Job
{
    // The workers' lock guards everything below.
    internal int Count { get; set; }
    internal int BatchSize { get; set; }
    internal int NextIndex { get; set; }
    internal int IndicesLeft { get; set; }
    internal long RunsScheduled { get; set; }
    internal long RunsFinished { get; set; }
    internal JobHandle Dependency { get; set; }
    internal Exception? Failure { get; set; }

    /// <summary>Runs the indices below <paramref name="count"/> in order, all on one worker.</summary>
    public JobHandle ScheduleInOrder(int count, JobHandle after = default) => Workers.Add(this, count, count, after);

    /// <summary>Runs the indices below <paramref name="count"/> in batches, spread over the workers.</summary>
    public JobHandle ScheduleInBatches(int count, int batchSize, JobHandle after = default) =>
        Workers.Add(this, count, batchSize, after);

    /// <summary>Does the work for one index.</summary>
    public abstract void Execute(int index);
}
