namespace QuenliRoads.Desktop;

/// <summary>The window and everything that goes with it, for one run.</summary>
public sealed class DesktopDevices : IDisposable
{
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

    public HostSetup Equip(HostSetup setup) => setup with
    {
        Window = Window,
        Graphics = _graphics,
        GpuTimer = _graphics.CreateTimer(),
        PaintDevice = _paint,
        ImageEncoder = new ImageEncoder(),
    };

    public void Dispose() => Window.Dispose();
}
