using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace QuenliRoads.Journeys.Tests;

/// <summary>
/// A player at the real program, on a display and in a home folder of their own. A journey never sleeps for a time: it
/// waits for what it expects to see. Points are pixels from the top left.
/// </summary>
public sealed class Journey : IDisposable
{
    // Only ever reached by a failure, so it can be generous towards a busy machine.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(30);

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("quenli-roads-home-");
    private readonly VirtualDisplay _display = new();
    private readonly ConcurrentQueue<string> _log = [];
    private Process? _game;

    public string Home => _home.FullName;

    public string PreferencesPath => Path.Combine(Home, "config", "quenli-roads", "preferences.json");

    /// <summary>The lines that the latest launch has logged.</summary>
    public IReadOnlyCollection<string> Log => _log;

    public Screenshot Screen => _display.Capture();

    private Process Game => _game ?? throw new InvalidOperationException("The game has not been launched.");

    /// <summary>Starts the game, and waits for its first picture.</summary>
    public void Launch(params string[] options)
    {
        EndGame();
        _log.Clear();
        WaitUntil(screen => screen.ColorCount(Screenshot.Whole) == 1);
        _game = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "quenli-roads"), options)
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = _display.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["HOME"] = Home,
                ["XDG_CONFIG_HOME"] = Path.Combine(Home, "config"),
                ["XDG_DATA_HOME"] = Path.Combine(Home, "data"),
                ["ALSOFT_DRIVERS"] = "null",
            },
        })!;
        _game.ErrorDataReceived += (_, line) => _log.Enqueue(line.Data ?? "");
        _game.BeginErrorReadLine();
        WaitUntil(screen => screen.ColorCount(Screenshot.Whole) > 1);

        // There is no window manager to hand out the focus.
        _display.Send("search --sync --onlyvisible --name Quenli windowfocus --sync");
    }

    public void MoveMouse(Vector2 point) => _display.Send($"mousemove {(int)point.X} {(int)point.Y}");

    /// <summary>The game takes in a frame's input at once, so wait for a click's effect before moving on.</summary>
    public void Click(Vector2 point) => _display.Send($"mousemove {(int)point.X} {(int)point.Y} click 1");

    /// <summary>Strikes keys by their X names, such as "Escape" or "shift+b".</summary>
    public void Press(string keys) => _display.Send($"key {keys}");

    public void Hold(string key) => _display.Send($"keydown {key}");

    public void Release(string key) => _display.Send($"keyup {key}");

    /// <summary>Returns the first screenshot that meets the condition.</summary>
    public Screenshot WaitUntil(Func<Screenshot, bool> condition, [CallerArgumentExpression(nameof(condition))] string wanted = "")
    {
        for (var waiting = Stopwatch.StartNew(); ; Thread.Sleep(Glance))
        {
            var screen = Screen;
            if (condition(screen))
                return screen;

            if (waiting.Elapsed > Patience || _game is { HasExited: true })
            {
                var evidence = Path.Combine(AppContext.BaseDirectory, $"failure-{_home.Name}.png");
                screen.Save(evidence);
                Assert.Fail($"Never saw: {wanted}\nThe screen is in {evidence}. The log:\n{string.Join('\n', _log.TakeLast(30))}");
            }
        }
    }

    public void WaitForColor(Vector2 point, Color color) => WaitUntil(screen => screen.Shows(point, color), $"{color} at {point}");

    public void WaitForLog(string text) => WaitUntil(_ => _log.Any(line => line.Contains(text)), $"the log line \"{text}\"");

    /// <summary>Asserts that the game ends by itself, in good order.</summary>
    public void WaitForExit()
    {
        Assert.True(Game.WaitForExit(Patience), "The game did not quit.");

        // Without a time-out, this also waits for the last lines of the log.
        Game.WaitForExit();
        AssertNoErrors();
        Assert.Equal(0, Game.ExitCode);
    }

    public void AssertNoErrors() => Assert.DoesNotContain(_log, line => line.StartsWith("error:", StringComparison.Ordinal));

    public void Dispose()
    {
        EndGame();
        _display.Dispose();
        _home.Delete(recursive: true);
    }

    private void EndGame()
    {
        _game?.Kill();
        _game?.WaitForExit();
        _game?.Dispose();
        _game = null;
    }
}
