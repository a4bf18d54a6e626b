using System.Globalization;

namespace QuenliRoads.App;

/// <summary>
/// The log kept on disk, for a player who started the game from a launcher and has no terminal to read. Each run starts a new
/// file, and the one before is kept beside it.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private readonly Lock _lock = new();
    private readonly StreamWriter? _writer;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, "log.txt");
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, "log.1.txt"), overwrite: true);
            _writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception exception) when (FileFaults.Covers(exception))
        {
            Console.Error.WriteLine($"warning: The log is not kept in a file: {exception.Message}");
        }
    }

    /// <summary>Writes a line with the local time; a disk that fills up meanwhile costs the rest of the file and nothing else.</summary>
    public void Write(LogEntry entry)
    {
        lock (_lock)
        {
            try
            {
                _writer?.WriteLine(
                    string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}"));
            }
            catch (Exception exception) when (FileFaults.Covers(exception))
            {
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            try
            {
                _writer?.Dispose();
            }
            catch (Exception exception) when (FileFaults.Covers(exception))
            {
            }
        }
    }
}
