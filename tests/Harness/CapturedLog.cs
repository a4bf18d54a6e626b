namespace QuenliRoads.Harness;

/// <summary>What a run has logged. An error must be claimed with <see cref="Expect"/>, or it fails the test.</summary>
public sealed class CapturedLog
{
    private readonly Lock _lock = new();
    private readonly List<LogEntry> _entries = [];

    public IReadOnlyList<string> Infos => At(LogLevel.Info);

    public IReadOnlyList<string> Warnings => At(LogLevel.Warning);

    public IReadOnlyList<string> Errors => At(LogLevel.Error);

    /// <summary>
    /// Asserts that the text was logged at that level, strikes those entries off, and returns how many they were.
    /// </summary>
    public int Expect(LogLevel level, string text)
    {
        lock (_lock)
        {
            var count =
                _entries.RemoveAll(entry => entry.Level == level && entry.Message.Contains(text, StringComparison.Ordinal));
            Assert.True(count > 0, $"No {level} with \"{text}\" in:\n{string.Join('\n', _entries)}");
            return count;
        }
    }

    internal void Add(LogEntry entry)
    {
        lock (_lock)
            _entries.Add(entry);
    }

    private string[] At(LogLevel level)
    {
        lock (_lock)
            return [.. _entries.Where(entry => entry.Level == level).Select(entry => entry.Message)];
    }
}
