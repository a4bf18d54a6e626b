namespace QuenliRoads.Desktop;

/// <summary>The window and everything that goes with it, for one run.</summary>
public sealed class DesktopDevices : IDisposable
{
    private readonly GlDevice _graphics;

    /// <exception cref="DeviceException">There is no display, or no OpenGL 3.3 on it.</exception>
    public DesktopDevices(string title, int width, int height)
    {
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
        PaintDevice = new SkiaPaintDevice(),
        ImageEncoder = new ImageEncoder(),
    };

    public void Dispose() => Window.Dispose();
}
