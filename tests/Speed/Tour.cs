/*
 * Drives a car through a closed circuit of stops and keeps the time and managed allocation of each
 * recorded frame. Drive hands Record to the driver as its watcher; Record measures the difference
 * from the last readings and then replaces them. Milliseconds reads the collected frames
 * afterwards, so it needs a drive that has recorded at least one.
 */
using System.Diagnostics;
namespace QuenliRoads.Speed;

/// <summary>Drives round the island, and records what each frame takes.</summary>
internal sealed class Tour(TestHost host)
{
    private static readonly Place[] _stops =
        [Island.Depot, Island.Harbour, Island.Sawmill, Island.Farm, Island.MountainStation, Island.ForestCamp];

    private long _lastTimestamp;
    private long _lastAllocated;

    /// <summary>
    /// Room is set aside up front, because a list that grew during the drive would add its own
    /// allocation to the next frame's figure.
    /// </summary>
    public List<Frame> Frames { get; } = new(capacity: 100_000);

    /// <summary>
    /// A missing screen or canvas gives null, and null == false is false, so the world does not
    /// count as ready before the screen exists.
    /// </summary>
    public static bool IsWorldReady => Find.First<QuenliLoadingScreen>()?.m_canvas?.Enabled == false;

    public void Drive(double seconds)
    {
        var driver = new TestDriver(
            host, Find.First<CarController>()!, () => TerrainLoaderManager.Instance.GetOrigin())
        { Watch = Record };
        var end = Time.Elapsed + seconds;
        for (var leg = 0; Time.Elapsed < end; leg++)
        {
            // The modulo closes the circuit: leg 5 runs from the sixth stop back to the first. The
            // readings are renewed after the route is found, so that work is not charged to a
            // frame.
            var route = Island.Route(_stops[leg % _stops.Length], _stops[(leg + 1) % _stops.Length]);
            (_lastTimestamp, _lastAllocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            driver.Follow(
                route, until: () => Time.Elapsed >= end || Vector3.Distance(driver.Position, route[^1]) < Place.YardRadius);
        }
    }

    /// <summary>
    /// Rounds the index down: with 4 frames, 0.5 gives (int)1.5 = 1, the second shortest, and 1
    /// gives the longest. Throws if there are no frames.
    /// </summary>
    public double Milliseconds(double share) =>
        Frames.Select(frame => frame.Milliseconds).Order().ElementAt((int)((Frames.Count - 1) * share));

    private void Record()
    {
        var (now, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        var milliseconds = Stopwatch.GetElapsedTime(_lastTimestamp, now).TotalMilliseconds;
        Frames.Add(new Frame(milliseconds, allocated - _lastAllocated));
        (_lastTimestamp, _lastAllocated) = (now, allocated);
    }

    public readonly record struct Frame(double Milliseconds, long AllocatedBytes);
}
