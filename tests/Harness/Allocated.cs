namespace QuenliRoads.Harness;

/// <summary>What this thread allocates, clear of the collector's own bookkeeping.</summary>
public static class Allocated
{
    /// <summary>
    /// The bytes that this thread has allocated so far, taken once no collection is running. A background collection begun
    /// by an earlier test pauses the threads again before it ends and takes back their allocation buffers; the unused rest of
    /// this thread's buffer then counts as allocated, a few kilobytes in whatever frame that happens. Under load such a
    /// collection outlasts the test that began it.
    /// </summary>
    public static long SoFar()
    {
        GC.Collect();
        return GC.GetAllocatedBytesForCurrentThread();
    }
}
