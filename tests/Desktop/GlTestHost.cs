namespace QuenliRoads.Desktop.Tests;

/// <summary>
/// The test host on a real window and real OpenGL, for tests that look at pixels. Where neither will open, the test is skipped.
/// </summary>
public sealed class GlTestHost : IDisposable
{
    private readonly DesktopDevices _devices;
    private bool _wantsPicture;
    private PixelTexture? _picture;

    public GlTestHost(string? scene = null, Func<HostSetup, HostSetup>? configure = null, int width = 320, int height = 180)
    {
        Needs.Screen();
        try
        {
            _devices = new DesktopDevices("Test", width, height);
        }
        catch (DeviceException failure)
        {
            Needs.Skip(failure.Message);
        }

        _devices.Window.Presenting += () => _picture = _wantsPicture ? Graphics.ReadPixels(null) : null;
        Host = new TestHost(scene, setup => _devices.Equip(configure?.Invoke(setup) ?? setup));
    }

    public TestHost Host { get; }

    public DesktopWindow Window => _devices.Window;

    public DesktopDevices Devices => _devices;

    /// <summary>Runs one frame, and returns what the window then shows.</summary>
    public PixelTexture Capture()
    {
        _wantsPicture = true;
        Host.Step();
        _wantsPicture = false;
        return _picture!;
    }

    public void Dispose()
    {
        using (_devices)
            Host.Dispose();
    }
}
