/*
 * Drains the system's event queue into an InputFeed and handles window events on the way. Poll
 * offers each event to the gamepad half of the class first, then sorts the rest by type: keys and
 * mouse buttons are named through KeyMap and passed on by Report, while mouse positions are
 * converted by ToPixels. Size changes go to Measure, which sets the Width and Height that later
 * events in the same poll are converted with.
 */
using SDL;
using static SDL.SDL3;

namespace QuenliRoads.Desktop;

public sealed unsafe partial class DesktopWindow
{
    // The Enter of an Alt+Enter, whose release the game never hears of either.
    private SDL_Scancode _switchKey;

    public void Poll(InputFeed feed)
    {
        // SDL fills this one struct in place for each event, so what is read from it must be used
        // before the next turn of the loop.
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (PollPad(feed, next))
                continue;

            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    Application.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    Measure();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    feed.SetFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                // This case and the next have to stand above the general key case, which would
                // otherwise report the switch to the game as an ordinary Enter.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when IsFullscreenSwitch(next.key):
                    _switchKey = next.key.scancode;
                    SetFullscreen(!IsFullscreen);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_UP when next.key.scancode == _switchKey:
                    // Forgetting the key lets the release of a later plain Enter through to the
                    // feed.
                    _switchKey = SDL_Scancode.SDL_SCANCODE_UNKNOWN;
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                    Report(feed, KeyMap.KeyAt(next.key.scancode), next.key.down);
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    feed.Type(next.text.GetText() ?? "");
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    feed.MoveMouse(ToPixels(next.motion.x, next.motion.y), new Vector2(next.motion.xrel, -next.motion.yrel));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                    // The button event carries its own position, so the pointer is moved there
                    // before the press is reported, with no motion added.
                    feed.MoveMouse(ToPixels(next.button.x, next.button.y), Vector2.Zero);
                    Report(feed, KeyMap.KeyOf(next.button.Button), next.button.down);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    feed.Scroll(next.wheel.y);
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
                    // SDL gives a finger's place as fractions from the top left: in a frame of
                    // 1600 x 800, (0.25, 0.25) becomes (400, 600).
                    feed.PlaceFinger(
                        (long)next.tfinger.fingerID, new Vector2(next.tfinger.x * Width, (1 - next.tfinger.y) * Height));
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                    feed.LiftFinger((long)next.tfinger.fingerID);
                    break;
            }
        }

        WarnOfSizeOnce();
    }

    // Alt+Enter belongs to the window, so the game never sees that Enter; a held key's repeats switch nothing.
    private static bool IsFullscreenSwitch(SDL_KeyboardEvent key) =>
        key.scancode is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER && !key.repeat
        && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;

    /// <summary>
    /// Keys that KeyMap has no name for arrive as Key.None and go no further.
    /// </summary>
    private static void Report(InputFeed feed, Key key, bool isDown)
    {
        if (key == Key.None)
            return;

        if (isDown)
            feed.Press(key);
        else
            feed.Release(key);
    }

    // The system counts points from the top left; the engine counts pixels of the frame from the bottom left.
    private Vector2 ToPixels(float x, float y)
    {
        // Points become window pixels by the density, then frame pixels by the drawn share. With
        // density 2, a 1600 x 1200 window and an 800 x 600 frame, point (100, 50) becomes (100,
        // 550).
        var density = SDL_GetWindowPixelDensity(_window);
        var (across, up) = ((float)Width / PixelWidth, (float)Height / PixelHeight);
        return new Vector2(x * density * across, Height - y * density * up);
    }
}
