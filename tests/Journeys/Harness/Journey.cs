using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace QuenliRoads.Journeys.Tests;

/// <summary>
/// A player at the real program, on a display and in a home folder of their own. A journey never sleeps for a time: it
/// waits for what it expects to see. Points are pixels from the top left.
/// </summary>
public sealed class Journey : IDisposable
{
    // Only ever reached by a failure. A machine with every core taken by other work can be slower than a quiet one by many
    // times, and a slow frame must never fail a journey, so it catches a hang and nothing else.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(30);

    private readonly DirectoryInfo _home;
    private readonly ConcurrentQueue<string> _log = [];
    private VirtualDisplay? _display;
    private Process? _game;
    private string? _window;

    public Journey()
    {
        Needs.Screen();
        Needs.Programs("Xvfb", "xdotool");
        _home = Directory.CreateTempSubdirectory("quenli-roads-home-");
    }

    public string Home => _home.FullName;

    public string PreferencesPath => Path.Combine(Home, "config", "quenli-roads", "preferences.json");

    /// <summary>Changes to the environment of the next launch; none removes a variable.</summary>
    public Dictionary<string, string?> Variables { get; } = [];

    /// <summary>The lines that the latest launch has logged.</summary>
    public IReadOnlyCollection<string> Log => _log;

    public Screenshot Screen => Display.Capture();

    private Process Game => _game ?? throw new InvalidOperationException("The game has not been launched.");

    private VirtualDisplay Display => _display ?? throw new InvalidOperationException("The game has not been launched.");

    /// <summary>
    /// The game's window. A search gives up when a window that it looks at goes away under it, as the game's hidden helper
    /// windows do, so it is asked again until it names the window.
    /// </summary>
    private string Window => _window ??= Await(FindWindow, "the game's window");

    /// <summary>Starts the game, and waits for its first picture.</summary>
    public void Launch(params string[] options)
    {
        Start(options);
        WaitUntil(screen => screen.ColorCount(Screenshot.Whole) > 1);

        // There is no window manager to hand out the focus.
        Display.Send($"windowfocus --sync {Window}");
    }

    /// <summary>Starts the game, and waits for nothing.</summary>
    public void Start(params string[] options)
    {
        Kill();
        _log.Clear();

        // A display of its own for each launch, so that no picture is left over from the one before.
        _display = new();
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "quenli-roads"), options)
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = _display.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["HOME"] = Home,
                ["XDG_CONFIG_HOME"] = Path.Combine(Home, "config"),
                ["XDG_DATA_HOME"] = Path.Combine(Home, "data"),
                ["ALSOFT_DRIVERS"] = "null",
            },
        };
        foreach (var (name, value) in Variables)
            start.Environment[name] = value;

        _game = Process.Start(start)!;
        _game.ErrorDataReceived += (_, line) => _log.Enqueue(line.Data ?? "");
        _game.BeginErrorReadLine();
    }

    public void Resize(int width, int height) => Display.Send($"windowsize {Window} {width} {height}");

    public void MoveMouse(Vector2 point) => Display.Send($"mousemove {(int)point.X} {(int)point.Y}");

    /// <summary>The game takes in a frame's input at once, so wait for a click's effect before moving on.</summary>
    public void Click(Vector2 point) => Display.Send($"mousemove {(int)point.X} {(int)point.Y} click 1");

    /// <summary>Presses at one point and moves to another, and lets go once the drag has had its effect.</summary>
    public void Drag(Vector2 from, Vector2 to, Func<Screenshot, bool> until)
    {
        HoldMouse(from);
        MoveMouse(to);
        WaitUntil(until);
        ReleaseMouse();
    }

    public void HoldMouse(Vector2 point) => Display.Send($"mousemove {(int)point.X} {(int)point.Y} mousedown 1");

    public void ReleaseMouse() => Display.Send("mouseup 1");

    /// <summary>Strikes keys by their X names, such as "Escape" or "shift+b".</summary>
    public void Press(string keys) => Display.Send($"key {keys}");

    public void Hold(string key) => Display.Send($"keydown {key}");

    public void Release(string key) => Display.Send($"keyup {key}");

    /// <summary>Returns the first screenshot that meets the condition.</summary>
    public Screenshot WaitUntil(
        Func<Screenshot, bool> condition, [CallerArgumentExpression(nameof(condition))] string wanted = "") =>
        Await(() => Screen is var screen && condition(screen) ? screen : null, wanted);

    private string? FindWindow() =>
        Display.Ask("search --onlyvisible --name Quenli")?.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();

    private T Await<T>(Func<T?> attempt, string wanted)
        where T : class
    {
        for (var waiting = Stopwatch.StartNew(); ; Thread.Sleep(Glance))
        {
            if (attempt() is { } result)
                return result;

            if (waiting.Elapsed > Patience || _game is { HasExited: true })
            {
                var evidence = Path.Combine(AppContext.BaseDirectory, $"failure-{_home.Name}.png");
                Screen.Save(evidence);
                Assert.Fail(string.Join('\n', [$"Never saw: {wanted}", $"The screen is in {evidence}.", .. _log.TakeLast(30)]));
            }
        }
    }

    public void WaitForColor(Vector2 point, Color color) =>
        WaitUntil(screen => screen.Shows(point, color), $"{color} at {point}");

    public void WaitForLog(string text) => WaitUntil(_ => _log.Any(line => line.Contains(text)), $"the log line \"{text}\"");

    /// <summary>
    /// Waits until the preferences file holds a value. The game writes the file soon after a setting changes, so this tells
    /// that a click on a setting has landed, where the picture could show the hover on it first.
    /// </summary>
    public void WaitForPreference(string key, double value) =>
        WaitUntil(_ => Preference(key) == value, $"{key} at {value} in the preferences");

    /// <summary>A value in the preferences file as it stands; none while the file or the value is not there.</summary>
    public double? Preference(string key)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(PreferencesPath))?[key]?.GetValue<double>();
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Asserts that the game ends by itself, in good order.</summary>
    public void WaitForExit(int exitCode = 0)
    {
        Assert.True(Game.WaitForExit(Patience), "The game did not quit.");

        // Without a time-out, this also waits for the last lines of the log.
        Game.WaitForExit();
        AssertNoErrors();
        Assert.Equal(exitCode, Game.ExitCode);
    }

    public void AssertNoErrors() => Assert.DoesNotContain(_log, line => line.StartsWith("error:", StringComparison.Ordinal));

    public void Dispose()
    {
        Kill();
        _home.Delete(recursive: true);
    }

    public void Kill()
    {
        _game?.Kill();
        _game?.WaitForExit();
        _game?.Dispose();
        _display?.Dispose();
        (_game, _display, _window) = (null, null, null);
    }
}
