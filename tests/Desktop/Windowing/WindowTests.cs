using SDL;
using static SDL.SDL3;

namespace QuenliRoads.Desktop.Tests;

/// <summary>What the window does when the system or the player changes it.</summary>
public sealed unsafe class WindowTests : IDisposable
{
    private readonly GlTestHost _gl = new();

    public WindowTests()
    {
        SceneObject.Create("Camera").At(new(0, 0, -5)).Add(new Camera());
        SceneObject.Create("Block").AddMesh(new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build(), Materials.Unlit());
    }

    // The threads that compile shaders have hidden windows of their own, of no size to speak of.
    private static SDL_Window* Handle
    {
        get
        {
            var windows = SDL_GetWindows()!;
            var largest = windows[0];
            for (var i = 1; i < windows.Count; i++)
                largest = Area(windows[i]) > Area(largest) ? windows[i] : largest;
            return largest;
        }
    }

    public void Dispose() => _gl.Dispose();

    private static int Area(SDL_Window* window)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        return width * height;
    }

    // An unmapped window is drawn for nobody, and kept the whole frame rate of a window in view.
    [Fact]
    public void A_hidden_window_counts_as_minimised()
    {
        SDL_HideWindow(Handle);
        SDL_SyncWindow(Handle);
        _gl.Host.Step();
        Assert.True(_gl.Window.IsMinimised);

        SDL_ShowWindow(Handle);
        SDL_SyncWindow(Handle);
        _gl.Host.Step();
        Assert.False(_gl.Window.IsMinimised);
    }

    [Theory]
    [InlineData(32767, 1)]
    [InlineData(10000, 4000)]
    public void A_window_larger_than_the_device_can_draw_is_drawn_smaller_with_one_warning(int width, int height)
    {
        Resize(width, height);
        _gl.Host.Step(3);
        Resize(width, height + 1);
        var picture = _gl.Capture();

        var longest = Graphics.Device.Info.MaxTextureSize;
        Assert.InRange(Math.Max(Screen.Width, Screen.Height), 1, longest);
        Assert.InRange((long)Screen.Width * Screen.Height, 1, 7680L * 4320);
        Assert.Equal((Screen.Width, Screen.Height), (picture.Width, picture.Height));
        Assert.Contains("more than the graphics device can draw", Assert.Single(_gl.Host.Log.Warnings));

        Resize(320, 180);
        _gl.Host.Step();
        Assert.Equal((320, 180), (Screen.Width, Screen.Height));
    }

    // The window is laid over the display, by hand where no window manager does it, and put back where it was.
    [Fact]
    public void Alt_and_enter_switch_to_fullscreen_at_the_desktops_size_and_back()
    {
        var display = _gl.Window.Display;

        PressAltEnter();
        var picture = _gl.Capture();
        Assert.Equal((display.Width, display.Height), (Screen.Width, Screen.Height));
        Assert.Equal((display.Width, display.Height), (picture.Width, picture.Height));

        PressAltEnter();
        _gl.Host.Step();
        Assert.Equal((320, 180), (Screen.Width, Screen.Height));
        Assert.False(_gl.Window.IsFullscreen);
    }

    private void PressAltEnter()
    {
        SDL_Event press = default;
        press.key.type = SDL_EventType.SDL_EVENT_KEY_DOWN;
        press.key.windowID = SDL_GetWindowID(Handle);
        press.key.scancode = SDL_Scancode.SDL_SCANCODE_RETURN;
        press.key.mod = SDL_Keymod.SDL_KMOD_LALT;
        press.key.down = true;
        SDL_PushEvent(&press);
        _gl.Host.Step();
    }

    private void Resize(int width, int height)
    {
        SDL_SetWindowSize(Handle, width, height);
        SDL_SyncWindow(Handle);
        _gl.Host.Step();
        Assert.Equal((width, height), (_gl.Window.PixelWidth, _gl.Window.PixelHeight));
    }
}
