using SDL;
using static SDL.SDL3;

namespace QuenliRoads.Desktop;

/// <summary>
/// An OpenGL context that shares the window's objects, for one other thread to work in. Made and disposed of on the main
/// thread; current on its own thread in between.
/// </summary>
internal sealed unsafe class SharedContext : IDisposable
{
    // A context has to be current on something, and the game's window is current on the main thread meanwhile.
    private readonly SDL_Window* _surface;
    private readonly SDL_GLContextState* _context;

    private SharedContext(SDL_Window* surface, SDL_GLContextState* context)
    {
        _surface = surface;
        _context = context;
    }

    /// <summary>None where the system cannot make one. Call with the window's context current, as it is again afterwards.</summary>
    public static SharedContext? Create(SDL_Window* window, SDL_GLContextState* windowContext)
    {
        var surface = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var context = surface is null ? null : SDL_GL_CreateContext(surface);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);

        // Making a context makes it current.
        SDL_GL_MakeCurrent(window, windowContext);
        if (context is not null)
            return new SharedContext(surface, context);

        if (surface is not null)
            SDL_DestroyWindow(surface);
        return null;
    }

    public bool MakeCurrent() => SDL_GL_MakeCurrent(_surface, _context);

    /// <summary>Leaves the thread with no context, so that this one can be disposed of elsewhere.</summary>
    public void Release() => SDL_GL_MakeCurrent(_surface, null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_surface);
    }
}
