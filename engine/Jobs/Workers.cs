/*
 * Runs jobs in batches on a few background threads, with one lock guarding the two lists and the
 * progress kept in each job. Add puts a job in the held list, where no worker looks until Flush,
 * called directly or by WaitFor, moves it to the released list. Workers claim index ranges under
 * the lock, execute them outside it and report back; the last batch to report finishes the run and
 * wakes the waiting threads.
 */
using System.Runtime.ExceptionServices;

namespace QuenliRoads.Engine;

/// <summary>
/// The threads that run jobs. They start with the first job and sleep between jobs for the rest of the process.
/// </summary>
public static class Workers
{
    // A few are enough for the jobs we have, and the rasteriser may want the other cores.
    private const int MostThreads = 3;

    private static readonly object _gate = new();
    private static readonly List<Job> _held = [];
    private static readonly List<Job> _released = [];

    static Workers()
    {
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount - 1, 1, MostThreads); i++)
            new Thread(Work) { Name = $"Job worker {i}", IsBackground = true }.Start();
    }

    /// <summary>Lets the workers start on everything scheduled so far.</summary>
    public static void Flush()
    {
        lock (_gate)
        {
            _released.AddRange(_held);
            _held.Clear();
            Monitor.PulseAll(_gate);
        }
    }

    internal static JobHandle Add(Job job, int count, int batchSize, JobHandle after)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        lock (_gate)
        {
            if (job.RunsFinished != job.RunsScheduled)
                throw new InvalidOperationException($"{job.GetType().Name} was scheduled again before its last run finished.");

            job.Count = job.IndicesLeft = count;
            job.BatchSize = Math.Max(batchSize, 1);
            job.NextIndex = 0;
            job.Dependency = after;
            job.Failure = null;
            _held.Add(job);
            return new JobHandle(job, ++job.RunsScheduled);
        }
    }

    internal static void WaitFor(JobHandle handle)
    {
        if (handle.Job is not { } job)
            return;

        // Without this, a job still held might never start, and the wait below might not end.
        Flush();
        lock (_gate)
        {
            while (!handle.IsFinished)
                Monitor.Wait(_gate);

            if (job.Failure is not { } failure)
                return;

            job.Failure = null;
            ExceptionDispatchInfo.Throw(failure);
        }
    }

    private static void Work()
    {
        while (true)
        {
            var (job, first, count) = TakeBatch();
            Exception? failure = null;
            try
            {
                for (var index = first; index < first + count; index++)
                    job.Execute(index);
            }
            catch (Exception exception)
            {
                // An index that throws skips the rest of its batch, but FinishBatch still counts
                // the whole batch, so waiters wake.
                failure = exception;
            }

            FinishBatch(job, count, failure);
        }
    }

    private static (Job Job, int First, int Count) TakeBatch()
    {
        lock (_gate)
        {
            while (true)
            {
                foreach (var job in _released)
                {
                    if (!job.Dependency.IsFinished)
                        continue;

                    var first = job.NextIndex;
                    // With Count 10 and BatchSize 4 the batches are 0-3, 4-7 and 8-9. A Count of 0
                    // gives one empty batch, which still finishes the run.
                    var count = Math.Min(job.BatchSize, job.Count - first);
                    job.NextIndex += count;
                    // Changing the list inside the foreach works only because the return comes
                    // before the enumerator moves again.
                    if (job.NextIndex == job.Count)
                        _released.Remove(job);
                    return (job, first, count);
                }

                Monitor.Wait(_gate);
            }
        }
    }

    private static void FinishBatch(Job job, int count, Exception? failure)
    {
        lock (_gate)
        {
            // The first failure recorded stays; a dependency's is preferred to this batch's own,
            // and so passes down a chain of jobs.
            job.Failure ??= job.Dependency.Job?.Failure ?? failure;
            job.IndicesLeft -= count;
            if (job.IndicesLeft > 0)
                return;

            job.RunsFinished++;
            Monitor.PulseAll(_gate);
        }
    }
}
