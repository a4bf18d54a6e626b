/*
 * Carries out one run of the game, from opening the log and the devices to the exit code. Play
 * creates the object and Run sets everything up in order, then stays in the host's loop until
 * something quits it. While the loop runs, the host hands log entries to Write, the window's
 * Presenting event calls QuitAfterLastFrame, and two signal handlers can ask for the end. Write
 * leaves a mark in _hasLoggedError that Run reads when the loop is over.
 */
using System.Runtime.InteropServices;
using static System.Environment;

namespace QuenliRoads.App;

/// <summary>Joins the desktop's devices to the game's content, and runs them.</summary>
internal sealed class GameRun(LaunchOptions options)
{
    private const string FolderName = "quenli-roads";

    /// <summary>
    /// Volatile, so that an error logged on another thread is seen when Run picks the exit code.
    /// </summary>
    private volatile bool _hasLoggedError;
    private LogFile? _logFile;

    /// <summary>Returns the exit code.</summary>
    public static int Play(LaunchOptions options)
    {
        try
        {
            return new GameRun(options).Run();
        }
        catch (DeviceException missing)
        {
            Console.Error.WriteLine(missing.Message);
            return 1;
        }
    }

    private int Run()
    {
        var folders = FindFolders();
        // Declared first and so disposed last, which keeps the file open for entries logged while
        // the rest shuts down.
        using var logFile = _logFile = new LogFile(folders.Data);
        using var devices = new DesktopDevices("Quenli Roads", options.Size.Width, options.Size.Height);
        if (options.IsFullscreen)
            devices.Window.SetFullscreen(true);
        devices.CompileAhead();
        using var host = new Host(devices.Equip(GameSetup.Create(folders)) with
        {
            FirstScene = options.Scene,
            QualityOverride = options.Quality,
            Pipeline = options.Pipeline,
            IsHandheld = options.IsHandheld,
            Seed = Random.Shared.Next(),
            LogSink = Write,
        });
        using var sound = OpenAlDevice.Open();
        Audio.Device = sound;
        devices.Window.Presenting += QuitAfterLastFrame;
        using var stop = StopCleanlyOn(PosixSignal.SIGTERM);
        using var interrupt = StopCleanlyOn(PosixSignal.SIGINT);

        host.Start();
        host.Run();
        // The sound device is disposed before the host, so it is taken away here, before the host
        // closes.
        Audio.Device = null;
        return options.Frames is not null && _hasLoggedError ? 1 : 0;
    }

    // A stop asked for from outside ends the run after its frame, as quitting does, so that what is being written is finished
    // and the preferences are saved. A second one is not waited on.
    private static PosixSignalRegistration StopCleanlyOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // True holds back the signal's default action, which ends the process. It is set before
        // Quit, while a first signal still finds the run not quitting.
        context.Cancel = !Host.Current.IsQuitting;
        Application.Quit();
    });

    private static UserFolders FindFolders() => new(
        Path.Combine(Folder(SpecialFolder.ApplicationData), FolderName),
        Path.Combine(Folder(SpecialFolder.LocalApplicationData), FolderName),
        Folder(SpecialFolder.MyDocuments));

    /// <summary>
    /// Without DoNotVerify a folder that does not exist yet comes back as an empty string, and the
    /// combined path would be relative.
    /// </summary>
    private static string Folder(SpecialFolder folder) => GetFolderPath(folder, SpecialFolderOption.DoNotVerify);

    private void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            _hasLoggedError = true;
        Console.Error.WriteLine(entry);
        _logFile?.Write(entry);
    }

    private void QuitAfterLastFrame()
    {
        // Without --frames the right side is null, which no frame number equals, so the run goes
        // on.
        if (Time.Frame != options.Frames)
            return;

        Application.Quit();
        if (options.Screenshot is { } path)
            SaveScreenshot(path);
    }

    private static void SaveScreenshot(string path)
    {
        var picture = Graphics.ReadPixels(null);
        try
        {
            AtomicFile.Write(path, file => new ImageEncoder().Encode(picture, ImageFormat.Png, file), overwrite: true);
        }
        catch (Exception exception) when (FileFaults.Covers(exception))
        {
            Log.Error($"The screenshot could not be saved: {exception.Message}");
        }
    }
}
