using SDL;
using static SDL.SDL3;

namespace QuenliRoads.Desktop;

/// <summary>A native window with an OpenGL 3.3 context.</summary>
public sealed unsafe partial class DesktopWindow : IWindow, IDisposable
{
    private const float UsualRefreshRate = 60;
    private const float UnscaledDpi = 96;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <exception cref="DeviceException">There is no display, or no OpenGL 3.3 on it.</exception>
    public DesktopWindow(string title, int width, int height)
    {
        // Fingers are reported as fingers, and the mouse as the mouse; neither stands in for the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DeviceException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);

        // Cameras draw off screen, so the window needs no depth of its own.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(title, width, height, Flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new DeviceException($"The game needs OpenGL 3.3, which this display does not offer: {SDL_GetError()}");

        SDL_GL_SetSwapInterval(0);
        SDL_StartTextInput(_window);
        StartPads();
        Measure();
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public float RefreshRate => SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window)) is var mode && mode is not null
        && mode->refresh_rate > 0
            ? mode->refresh_rate
            : UsualRefreshRate;

    public DisplayInfo Display => SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window)) is var mode && mode is not null
        ? new DisplayInfo(mode->w, mode->h, UnscaledDpi * SDL_GetWindowDisplayScale(_window))
        : new DisplayInfo(Width, Height, Dpi: 0);

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>Raised when a frame is complete and can still be read back, just before it is shown.</summary>
    public event Action? Presenting;

    public void Present()
    {
        Presenting?.Invoke();
        SDL_GL_SwapWindow(_window);
    }

    public void SetVerticalSync(int count) => SDL_GL_SetSwapInterval(count);

    public void SetCursor(bool isLocked, bool isVisible)
    {
        SDL_SetWindowRelativeMouseMode(_window, isLocked);
        _ = isVisible ? SDL_ShowCursor() : SDL_HideCursor();
    }

    public void SetKeepsAwake(bool keepsAwake) => _ = keepsAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void Dispose()
    {
        StopPads();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    internal static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>On the main thread; none where the system cannot make one.</summary>
    internal SharedContext? ShareContext() => SharedContext.Create(_window, _context);

    private void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
    }
}
