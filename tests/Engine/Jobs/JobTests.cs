/*
 * Chains jobs through their after argument and checks order, allocation and how failures travel,
 * with Work turning a delegate into a job.
 */
namespace QuenliRoads.Engine.Tests;

public class JobTests
{
    [Fact]
    public void Batches_run_after_the_job_they_depend_on_and_scheduling_allocates_nothing()
    {
        var (sums, copies) = (new int[500], new int[500]);
        // Each index reads the one before it, so this job is right only when run in order. Run r
        // leaves r + index in each slot.
        var add = new Work(index => sums[index] = (index == 0 ? sums[0] : sums[index - 1]) + 1);
        var copy = new Work(index => copies[index] += sums[index]);
        // This first run comes before the measurement, so one-time allocations are not counted.
        copy.ScheduleInBatches(500, 32, after: add.ScheduleInOrder(500)).Complete();

        var before = Allocated.SoFar();
        for (var run = 1; run < 20; run++)
            copy.ScheduleInBatches(500, 32, after: add.ScheduleInOrder(500)).Complete();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Twenty runs add up to (1 + 2 + ... + 20) + 20 * index, which is 210 + 20 * index. A copy
        // that started too early would read an older, smaller sum.
        Assert.Equal(Enumerable.Range(0, 500).Select(index => 210 + 20 * index), copies);
    }

    [Fact]
    public void A_failure_reaches_whoever_waits_further_down_the_chain()
    {
        var failing = new Work(_ => throw new FormatException()).ScheduleInOrder(1);

        // The waiting job has no indices to execute, yet completing it must still throw what its
        // predecessor threw.
        Assert.Throws<FormatException>(new Work(_ => { }).ScheduleInBatches(0, 8, after: failing).Complete);
    }

    private sealed class Work(Action<int> execute) : Job
    {
        public override void Execute(int index) => execute(index);
    }
}
