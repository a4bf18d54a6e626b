using System.Runtime.InteropServices;

namespace QuenliRoads.Engine;

/// <summary>What the game runs on.</summary>
public static class Machine
{
    private const string ProcessorTable = "/proc/cpuinfo";

    public static bool IsHandheld => Host.Current.Setup.IsHandheld;

    public static string Name => Environment.MachineName;

    /// <summary>The kind of machine, by its architecture.</summary>
    public static string Model => $"{RuntimeInformation.OSArchitecture} PC";

    /// <summary>One word for the family of operating systems.</summary>
    public static string Platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "MacOS" : "Linux";

    public static string SystemDescription => RuntimeInformation.OSDescription;

    public static string Processor => field ??= ReadProcessorName();

    public static int ProcessorCount => Environment.ProcessorCount;

    public static long MemoryBytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;

    /// <summary>The memory that this process holds. The system is asked at most once a second.</summary>
    public static long ReservedMemoryBytes => PerRun<MemoryGauge>.Value.Read();

    private static string ReadProcessorName()
    {
        var line = File.Exists(ProcessorTable)
            ? File.ReadLines(ProcessorTable).FirstOrDefault(line => line.StartsWith("model name", StringComparison.Ordinal))
            : null;
        return line?.Split(':', 2)[^1].Trim() ?? RuntimeInformation.ProcessArchitecture.ToString();
    }

    private sealed class MemoryGauge
    {
        private double _nextReading;
        private long _bytes;

        public long Read()
        {
            if (Time.UnscaledElapsed >= _nextReading)
                (_bytes, _nextReading) = (Environment.WorkingSet, Time.UnscaledElapsed + 1);
            return _bytes;
        }
    }
}
