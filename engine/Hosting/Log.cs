/*
 * Hands each message, with its level, to the sink in the running host's setup, on the calling
 * thread.
 */
namespace QuenliRoads.Engine;

/// <summary>The engine's log. Safe to use from any thread.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, object? source) =>
        Error(source is null ? exception.ToString() : $"{source}: {exception}");

    /// <summary>
    /// Running is null between runs, so a message is then dropped, where Host.Current would throw.
    /// </summary>
    private static void Write(LogLevel level, string message) => Host.Running?.Setup.LogSink(new LogEntry(level, message));
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message)
{
    /// <summary>
    /// A Warning with the message "low" reads "warning: low".
    /// </summary>
    public override string ToString() => $"{Level.ToString().ToLowerInvariant()}: {Message}";
}
