using SDL;
using static SDL.SDL3;

namespace QuenliRoads.Desktop;

/// <summary>A native window with an OpenGL 3.3 context.</summary>
public sealed unsafe partial class DesktopWindow : IWindow, IDisposable
{
    private const float UsualRefreshRate = 60;
    private const float UnscaledDpi = 96;

    // Beyond the pixels of an 8K display, each of the frame's targets would take gigabytes, which no device is glad to give.
    private const long MostPixels = 7680 * 4320;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private int _longestSide = int.MaxValue;
    private bool _hasWarnedOfSize;
    private (int X, int Y, int Width, int Height)? _windowed;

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

    /// <summary>The size that frames are drawn at: the window's own, unless that is more than the device can draw.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The window's own size in pixels, over which a frame is stretched when it had to be drawn smaller.</summary>
    public int PixelWidth { get; private set; }

    public int PixelHeight { get; private set; }

    public bool IsFullscreen { get; private set; }

    public float RefreshRate => SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window)) is var mode && mode is not null
        && mode->refresh_rate > 0
            ? mode->refresh_rate
            : UsualRefreshRate;

    public DisplayInfo Display => SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window)) is var mode && mode is not null
        ? new DisplayInfo(mode->w, mode->h, UnscaledDpi * SDL_GetWindowDisplayScale(_window))
        : new DisplayInfo(Width, Height, Dpi: 0);

    /// <summary>A window that nobody can see, hidden or covered as much as minimised, needs no frames at full speed.</summary>
    public bool IsMinimised => (SDL_GetWindowFlags(_window) & Unseen) != 0;

    private static SDL_WindowFlags Unseen =>
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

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

    /// <summary>Borderless at the desktop's size, or a window again. Frames follow the new size from the next one.</summary>
    public void SetFullscreen(bool isFullscreen)
    {
        if (isFullscreen == IsFullscreen)
            return;

        IsFullscreen = isFullscreen;
        if (isFullscreen)
        {
            // No display mode of its own: the desktop's is kept, so that switching is quick and other windows stay as they are.
            var isGranted = SDL_SetWindowFullscreenMode(_window, null) && SDL_SetWindowFullscreen(_window, true)
                && SDL_SyncWindow(_window);
            if (!isGranted)
            {
                SDL_SetWindowFullscreen(_window, false);
                SDL_SyncWindow(_window);
                ArrangeByHand(true);
            }
        }
        else if (_windowed is not null)
        {
            ArrangeByHand(false);
        }
        else
        {
            SDL_SetWindowFullscreen(_window, false);
            SDL_SyncWindow(_window);
        }

        Measure();
    }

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

    // Without a window manager to grant the request, the window is made borderless and laid over the display by hand, and
    // put back by hand.
    private void ArrangeByHand(bool isFullscreen)
    {
        SDL_Rect display;
        if (isFullscreen && SDL_GetDisplayBounds(SDL_GetDisplayForWindow(_window), &display))
        {
            int x, y, width, height;
            SDL_GetWindowPosition(_window, &x, &y);
            SDL_GetWindowSize(_window, &width, &height);
            _windowed = (x, y, width, height);
            SDL_SetWindowBordered(_window, false);
            SDL_SetWindowPosition(_window, display.x, display.y);
            SDL_SetWindowSize(_window, display.w, display.h);
        }
        else if (!isFullscreen && _windowed is var (x, y, width, height))
        {
            SDL_SetWindowBordered(_window, true);
            SDL_SetWindowPosition(_window, x, y);
            SDL_SetWindowSize(_window, width, height);
            _windowed = null;
        }

        SDL_SyncWindow(_window);
    }

    /// <summary>The longest side that the graphics device can draw a target with.</summary>
    internal void LimitDrawing(int longestSide)
    {
        _longestSide = longestSide;
        Measure();
    }

    private void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        (PixelWidth, PixelHeight) = (Math.Max(width, 1), Math.Max(height, 1));

        var scale = Math.Min(1, Math.Min((double)_longestSide / Math.Max(PixelWidth, PixelHeight),
            Math.Sqrt((double)MostPixels / ((long)PixelWidth * PixelHeight))));
        (Width, Height) = (Math.Max((int)(PixelWidth * scale), 1), Math.Max((int)(PixelHeight * scale), 1));
    }

    // Called as the run polls, since the log has nobody to tell before the run begins.
    private void WarnOfSizeOnce()
    {
        if (_hasWarnedOfSize || (Width, Height) == (PixelWidth, PixelHeight))
            return;

        _hasWarnedOfSize = true;
        Log.Warning($"The window is {PixelWidth} x {PixelHeight} pixels, more than the graphics device can draw, " +
            $"so frames are drawn at {Width} x {Height} and stretched to fill it.");
    }
}
