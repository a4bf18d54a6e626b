namespace QuenliRoads.Desktop;

/// <summary>The window and everything that goes with it, for one run.</summary>
public sealed class DesktopDevices : IDisposable
{
    /// <summary>Where, beside the program, the states to compile ahead are kept.</summary>
    public const string AheadFolder = "CompileAhead";

    private readonly GlDevice _graphics;
    private readonly SkiaPaintDevice _paint;

    /// <exception cref="DeviceException">There is no font, no display, or no OpenGL 3.3 on it.</exception>
    public DesktopDevices(string title, int width, int height)
    {
        // Before the window, so that a game that cannot draw text never shows one.
        _paint = new SkiaPaintDevice();
        Window = new DesktopWindow(title, width, height);
        _graphics = new GlDevice(Window);
    }

    public DesktopWindow Window { get; }

    /// <summary>How many shader programs the driver has been given so far.</summary>
    public int CompiledPrograms => _graphics.ProgramCount;

    /// <summary>
    /// Has the driver compile, beside the first scene, what the game went on to draw at the quality in force when it was
    /// recorded, so that the next scene loads with its programs in the driver's cache.
    /// </summary>
    /// <param name="folder">Where the states are kept; by default, beside the program.</param>
    public void CompileAhead(string? folder = null) =>
        _graphics.CompileAhead(folder ?? Path.Combine(AppContext.BaseDirectory, AheadFolder));

    /// <summary>Whether states are being compiled ahead, or will be after the first frame.</summary>
    public bool IsCompilingAhead => _graphics.IsCompilingAhead;

    /// <summary>Keeps every state drawn from now on, for <see cref="SaveDrawn"/>.</summary>
    public void RecordDraws() => _graphics.RecordDraws();

    /// <summary>Writes the states drawn since <see cref="RecordDraws"/> into a folder, in a file for the quality in force.</summary>
    public void SaveDrawn(string folder) => _graphics.SaveDrawn(folder);

    public HostSetup Equip(HostSetup setup) => setup with
    {
        Window = Window,
        Graphics = _graphics,
        GpuTimer = _graphics.CreateTimer(),
        PaintDevice = _paint,
        ImageEncoder = new ImageEncoder(),
    };

    public void Dispose()
    {
        _graphics.Dispose();
        Window.Dispose();
    }
}
