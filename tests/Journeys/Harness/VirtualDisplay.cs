using System.Diagnostics;

namespace QuenliRoads.Journeys.Tests;

/// <summary>An X server of the test's own, with a mouse and a keyboard, whose picture can be read at any time.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly DirectoryInfo _frameFolder = Directory.CreateTempSubdirectory("quenli-roads-display-");
    private readonly Process _server;

    public VirtualDisplay()
    {
        // The server picks a free number itself, and prints it once it takes connections.
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _frameFolder.FullName, "-noreset", "-nocursor"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    public Screenshot Capture() => new(File.ReadAllBytes(Path.Combine(_frameFolder.FullName, "Xvfb_screen0")));

    /// <summary>Runs xdotool commands, such as "key Escape".</summary>
    public void Send(string commands) => Assert.True(Ask(commands) is not null, $"xdotool failed at: {commands}");

    /// <summary>Runs xdotool commands, and returns what they print, or nothing where they fail.</summary>
    public string? Ask(string commands)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output : null;
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its socket away.
        using (var signal = Process.Start("sh", ["-c", $"kill {_server.Id}"]))
            signal.WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
        _frameFolder.Delete(recursive: true);
    }
}
